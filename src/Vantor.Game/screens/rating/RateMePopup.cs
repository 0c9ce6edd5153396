namespace Vantor.UI;

/// <summary>Asks for one to five stars. Any rating ends the asking, and the best one opens the store's page.</summary>
public sealed partial class RateMePopup : AUIPopup
{
    /// <summary>The saved count of postponed prompts, once the player has rated.</summary>
    public const int NeverAskAgain = -1;

    public const int NoRating = -1;
    public const int BestRating = 5;

    private const int NoStar = -1;
    private const int PostponedResult = 0;

    private RateMeStar[] m_starList = [];
    private PushButton m_rateBtn = null!;

    /// <summary>The index of the chosen star.</summary>
    public int Note
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < m_starList.Length; i++) m_starList[i].SetVisible(value >= i);
            m_rateBtn.isInteractable = value > NoStar;
        }
    }

    private static string m_storePackageId => ServiceSettings.current.packageId;

    /// <summary>Opens the prompt and notes when, since the wait for the next one counts from here.</summary>
    public static void Open(AUIManager ui)
    {
        ui.OpenPopup<RateMePopup>();
        gameData.lastRatingPopupUtcTime = ApplicationManager.utcTime;
    }

    public static string GetStoreUrl(string? otherStoreAppId, string storePackageId) => WebPages.StorePage(storePackageId);

    public void OnStarClicked(int starIndex) => Note = starIndex;

    public void OnLaterClicked()
    {
        if (gameData.ratingPromptUsed != NeverAskAgain)
        {
            Report(PostponedResult);
            gameData.ratingPromptUsed++;
            ApplicationManager.SaveGameDatas();
        }
        Close(0f, instant: true);
    }

    public void OnRateClicked()
    {
        int stars = gameData.givenRateOutOfFive = Note + 1;
        if (stars == BestRating) WebPages.Open(GetStoreUrl(null, m_storePackageId));
        Report(stars);
        gameData.ratingPromptUsed = NeverAskAgain;
        ApplicationManager.SaveGameDatas();
        Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PauseGame();
        Note = NoStar;
    }

    protected override void OnTakeOver() => UIManager.sceneManager.HideBanner();

    protected override void OnDisable()
    {
        base.OnDisable();
        (UIManager.currentPanel as SettingsPanel)?.Init();

        // A catch that goes on to the team editor brings the prompt up over that panel, which keeps the game stopped.
        if (UIManager.currentPanel is APausingPanel) return;
        UnpauseGame();
        UIManager.sceneManager.ShowBanner();
    }

    private static void Report(int result) => AnalyticsManager.SendEvent("rate_us", new()
    {
        ["show_reason"] = gameData.ratingPromptUsed == 0 ? "new_player" : "later_daily_rating",
        ["rate_result"] = result,
    });
}
