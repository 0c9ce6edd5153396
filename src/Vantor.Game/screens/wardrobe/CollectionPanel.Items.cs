namespace Vantor.UI;

// Wearing an item, earning one by videos, and buying one at random.
public sealed partial class CollectionPanel
{
    private const string VideoPlacement = "rv_unlock_skin";
    private const int PriceDigits = 3, PriceDecimals = 3;

    private ParticleEmitter m_equipPS = null!;
    private PushButton m_equipBtn = null!;
    private PushButton m_buyBtn = null!;
    private Label m_priceText = null!;

    private SkinBtn? m_currentlyInPreviewBtn;

    /// <summary>Outlasts its button, to be highlighted again when its page comes back.</summary>
    private UnlockableContent? m_currentlyInPreviewUnlockableContent;

    /// <summary>The button whose video is awaited.</summary>
    private SkinBtn? m_currentRVBtn;

    private static bool canAffordRandomItem => gameData.currencyDictionary[Currency.Type.Soft] >= gameData.currentSkinPrice;

    private bool hasItemsForSale => gameData.RandomUnlockableContentRemainingCount(currentCategory) > 0;

    public void OnClickSkinBtn(SkinBtn button)
    {
        m_currentRVBtn = null;
        if (button.IsUnlocked)
        {
            Preview(button);
            button.EquipItem(true);
            DressPlayer();
        }
        else if (button.Content.claimType == ClaimType.RV)
        {
            // The previewed item keeps its mark while the video plays, whatever its outcome: the equip button still wears it.
            m_currentRVBtn = button;
            UIManager.sceneManager.ShowRewardedVideo(OnRVUnlockSkin, VideoPlacement);
        }
    }

    public void OnRVUnlockSkin(RewardedVideoEvent outcome)
    {
        // Forgotten first, since an item that costs more videos asks for the next one from in here.
        var button = m_currentRVBtn;
        m_currentRVBtn = null;

        // The end of any video gives the joystick back.
        if (SceneObject.IsActive) InputManager.StopJoystickInput();
        if (outcome != RewardedVideoEvent.Rewarded || button is null) return;

        if (gameData.UnlockContent(button.Content)) button.UnlockFxAndEquipNewItem();
        else button.UpdateBtnStatus();
        AnalyticsManager.SendEvent("skin_rv_unlock", new() { ["skin_name"] = AnalyticsName(button.Content) });
        OnClickSkinBtn(button);
        UpdateBottomBtn();
    }

    public void OnClickEquip() => m_currentlyInPreviewBtn?.EquipItem(true);

    public void OnEquip() => UpdateBottomBtn();

    public void OnClickBuyBtn()
    {
        if (!canAffordRandomItem || !hasItemsForSale) return;
        ApplicationManager.RemoveCurrency(Currency.Type.Soft, gameData.currentSkinPrice);
        gameData.currentSkinsBoughtAmount++;
        m_equipPS.Restart();

        var (item, _) = gameData.SelectRandomUnlockableContent(currentCategory);
        bool unlocked = gameData.UnlockContent(item);
        UpdateBottomBtn();
        if (!unlocked) return;

        int place = SetPageIndexAndReturnSkinBtnIndexInPageFromItem(item);
        AnalyticsManager.SendEvent("skin_bought_unlock", new()
        {
            ["skin_name"] = AnalyticsName(item),
            ["skin_bought_count"] = gameData.currentSkinsBoughtAmount,
        });
        if (place < 0) return;
        if (m_newRndUnlockedItemIsInAnotherPage) CreateAndShowPage(m_currentTypeIndex);
        if (isBuildingPage) StartRoutine(DelayUnlockFromAnotherPage(item));
        else Reveal(m_skinBtnList[place]);
    }

    private static string AnalyticsName(UnlockableContent item) => item.displayName.Replace(' ', '_');

    // The end of the panel's own opening lets clicks through again, so another tab may be chosen meanwhile. Its page
    // shows other items: the one bought then goes on without its button's show.
    private IEnumerator DelayUnlockFromAnotherPage(UnlockableContent item)
    {
        CanClick = false;
        while (isBuildingPage) yield return null;
        if (!IsHiding) CanClick = true;
        if (m_skinBtnList.Find(button => button.Content == item) is { } button) Reveal(button);
        else Wear(item);
    }

    private void Wear(UnlockableContent item)
    {
        gameData.SetCurrentUnlockableContent(item.unlockableContentType, gameData.GetContentIndex(item));
        DressPlayer();
        if (item.unlockableContentType != currentCategory) return;

        // Its own tab is back on another page, whose buttons still mark and preview what was worn before.
        m_currentlyInPreviewBtn?.SetHighlighted(false);
        (m_currentlyInPreviewBtn, m_currentlyInPreviewUnlockableContent) = (null, item);
        foreach (var shown in m_skinBtnList) shown.UpdateBtnStatus();
    }

    private void Reveal(SkinBtn button)
    {
        button.UnlockFxAndEquipNewItem();
        OnClickSkinBtn(button);
    }

    // Only ever an item that is owned, or the equip button would give away one that is half paid for.
    private void Preview(SkinBtn button)
    {
        m_currentlyInPreviewBtn?.SetHighlighted(false);
        (m_currentlyInPreviewBtn, m_currentlyInPreviewUnlockableContent) = (button, button.Content);
        button.SetHighlighted(true);
    }

    private void UpdateBottomBtn()
    {
        ulong price = gameData.currentSkinPrice;
        m_buyBtn.SceneObject.SetActive(hasItemsForSale);
        m_buyBtn.isInteractable = canAffordRandomItem;
        m_priceText.Text = price == 0
            ? Terms.Get("PriceFree")
            : MathHelper.ConvertToEngineeringNotation(price, PriceDigits, PriceDecimals);
    }
}
