/*
 * Passes the player's choice of starter, and then the start, on to whoever listens to its two
 * events. Init connects the buttons that BuildLayout has made and resets the first level's
 * counters. The panel marks the chosen button itself but does not store the choice, so listeners
 * must keep the index.
 */
namespace Vantor;

/// <summary>The buttons over the starter scene.</summary>
public sealed partial class ChooseTavvikPanel : AUIPanel
{
    public ChooseTavvikButton[] allStarterButtons = [];
    public PushButton startButton = null!;
    private SceneObject m_tutorialSelect = null!;

    public event Action<int>? OnStarterTavvikButtonClick;
    public event Action? OnStartButtonClick;

    /// <summary>
    /// Needs the buttons from BuildLayout, and should run once for each panel, as it adds handlers
    /// and sends the first level's events.
    /// </summary>
    public void Init()
    {
        foreach (var button in allStarterButtons)
        {
            button.Init();
            button.onButtonClick += ButtonStarterOnClick;
        }

        SendFirstLevelEvents();
        gameData.currentLevelTimer = 0f;
        gameData.currentLevelReviveCount = 0;
        startButton.onClick += ButtonStartOnClick;
    }

    public void ButtonStarterOnClick(int index)
    {
        m_tutorialSelect.Destroy();
        // Goes through all the buttons, so that the previous choice loses its mark when a new one
        // is made.
        for (int i = 0; i < allStarterButtons.Length; i++) allStarterButtons[i].ShowSelected(i == index);
        OnStarterTavvikButtonClick?.Invoke(index);
    }

    public void ButtonStartOnClick()
    {
        // Listeners run first; clicks are then turned off, so that the start is not sent again by
        // another press.
        OnStartButtonClick?.Invoke();
        CanClick = false;
    }

    public void ClosePanel() => UIManager.OpenPanel<GamePanel>().Init();

    protected override void OnEnable()
    {
        base.OnEnable();
        UIManager.HideTopCanvas<MoneyTopCanvas>();
    }

    // The world is not placed yet, so its name comes from the catalogue.
    private static void SendFirstLevelEvents()
    {
        int index = GameManager.Instance.currentLevelIndex;
        AnalyticsManager.SendEvent("level_start", LevelAnalytics.Describe(index));
        AnalyticsManager.SendEvent("new_world_discovered", new() { ["new_world_index"] = 0 });
    }
}
