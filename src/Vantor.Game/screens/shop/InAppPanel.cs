/*
 * Runs the shop panel: it prepares the offers, pays out the daily coins and slides the page in and
 * out. OnCreate does the work needed once, Init readies the starter pack and scrolls to the top,
 * and OnEnable refreshes what depends on the save. The gift button calls ClaimFreeMoney directly,
 * while the video button gets there through the callback of the rewarded video. The video request
 * and both coroutines lower CanClick when they start.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;

namespace Vantor.UI;

/// <summary>The shop: the offers, and free coins once a day. The first lot is a gift, and each later one costs a video.</summary>
public sealed partial class InAppPanel : APausingPanel
{
    /// <summary>The video's placement, and the mark in the save that the gift has been taken.</summary>
    private const string FreeMoneyPlacement = "IAPPanel_Free_Money_RV";

    private const int AmountDigits = 3, AmountDecimals = 2;

    private RectTransform m_scrollViewRect = null!;
    private ScrollView m_list = null!;
    private InAppBtn m_startPackBtn = null!, m_unlockAllSlotsBtn = null!;

    /// <summary>By team slot, counted from 1; the trainer stands at 0.</summary>
    private SceneObject[] m_unlockPlusIconArray = [];

    private RectTransform m_tavvikParent = null!;
    private SceneObject m_claimableMoneyTitle = null!;
    private Label[] m_claimableMoneyArrayLabel = [];
    private PushButton m_rvClaimFreeMoneyButton = null!, m_claimFreeMoneyButton = null!;

    /// <summary>Below the screen, however tall the window is.</summary>
    private Vector2 m_startOffSet => new(0f, -UIManager.canvas.RectTransform.Rect.Size.Y);

    public static void Open(AUIManager ui)
    {
        ui.CloseActivePopupForPanel();
        ui.OpenPanel<InAppPanel>().Init();
    }

    public void Init()
    {
        m_startPackBtn.Init(IAPType.StarterPack, isTavvikInAppBtn: false);
        m_list.ScrollToStart();
    }

    public void CreateTavvikBtnList()
    {
        foreach (var kind in OfferArt.CreaturePacks)
        {
            // The card is placed under its parent before Init, which renames its button, fills in
            // the creature and colours the parts.
            InAppBtn.BuildCreature().Named($"{kind}").In(m_tavvikParent).Init(kind, isTavvikInAppBtn: true);
        }
    }

    public void UpdateClaimableMoneyAvailability()
    {
        // The mark in freeRVSaves decides between the buttons: without it the gift button shows,
        // with it the video button. When today's coins are gone, both are hidden along with the
        // block.
        bool available = gameData.IAPPanelDailyMoneyAvailable(), giftTaken = gameData.freeRVSaves.Contains(FreeMoneyPlacement);
        m_claimableMoneyTitle.SetActive(available);
        m_rvClaimFreeMoneyButton.SceneObject.SetActive(available && giftTaken);
        m_claimFreeMoneyButton.SceneObject.SetActive(available && !giftTaken);
        string amount = MathHelper.ConvertToEngineeringNotation(
            gameData.GetIAPPanelDailyMoneyAmount(), AmountDigits, AmountDecimals);
        foreach (var label in m_claimableMoneyArrayLabel) label.Text = $"+{amount}";
    }

    public void RVClaimFreeMoney()
    {
        // Lowered before the request, so that a callback arriving during the call can raise it
        // again without being overruled.
        CanClick = false;

        // A request that is refused never reports back.
        if (!UIManager.sceneManager.ShowRewardedVideo(OnRVClaimFreeMoneyEnd, FreeMoneyPlacement)) CanClick = true;
    }

    public void OnRVClaimFreeMoneyEnd(RewardedVideoEvent outcome)
    {
        // Any other outcome pays nothing, but clicks come back either way.
        if (outcome == RewardedVideoEvent.Rewarded) ClaimFreeMoney();
        CanClick = true;
    }

    public void ClaimFreeMoney()
    {
        // The mark is added once and never twice. The first claim adds it, and from then on the
        // panel offers the video button.
        if (!gameData.freeRVSaves.Contains(FreeMoneyPlacement)) gameData.freeRVSaves.Add(FreeMoneyPlacement);
        gameData.lastIAPDailyMoneyCollectionTime = ApplicationManager.utcTime;
        ApplicationManager.AddCurrency(Currency.Type.Soft, gameData.GetIAPPanelDailyMoneyAmount(), FeedbackFlags.Haptic);
        // Saved after the mark, the time and the coins have changed, so that one save holds all
        // three. The refresh comes last because it reads the new state.
        ApplicationManager.SaveGameDatas();
        UpdateClaimableMoneyAvailability();
    }

    public void OnClickExit() => UIManager.OpenPanel<GamePanel>();

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateTavvikBtnList();
        // Unlike the starter pack, which Init sets up again on each opening through Open, this
        // offer is set up once.
        m_unlockAllSlotsBtn.Init(IAPType.UnlockAllSlots, isTavvikInAppBtn: false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateClaimableMoneyAvailability();
        // The plus stays on slots above the number owned: with 2 slots, plates 0 to 2 show their
        // picture and plate 3 onwards keeps the plus.
        for (int i = 0; i < m_unlockPlusIconArray.Length; i++) m_unlockPlusIconArray[i].SetActive(gameData.nbrTeamSlot < i);
    }

    protected override IEnumerator ShowPanelCR(float delay, bool instant)
    {
        CanClick = false;
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
        if (delay != 0f) yield return Wait.Seconds(delay);
        // A slide still running from an earlier show or hide would fight the position set next.
        m_scrollViewRect.KillTweens();
        m_scrollViewRect.AnchoredPosition = instant ? Vector2.Zero : m_startOffSet;
        if (!instant)
        {
            m_scrollViewRect.TweenAnchored(Vector2.Zero, m_showDuration).Unscaled().EndingOnKillAll();
            // The page has to arrive before OnShowFinished is called; an instant show skips this
            // wait.
            yield return m_showDurationWFS;
        }
        OnShowFinished();
    }

    protected override IEnumerator HidePanelCR(float delay, bool instant)
    {
        CanClick = false;
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        if (delay != 0f) yield return Wait.Seconds(delay);
        m_scrollViewRect.KillTweens();
        // No start position is set, so a hide that interrupts a show slides down from wherever the
        // page has got to.
        if (!instant) m_scrollViewRect.TweenAnchored(m_startOffSet, m_hideDuration).Unscaled().EndingOnKillAll();
        yield return m_hideDurationWFS;
        OnHideFinished();
    }
}
