/*
 * Runs the popup from opening to closing. Init picks the content and reports the opening, OnEnable
 * pauses the game and snaps the mask shut, and ShowPopupCR unfolds it. HidePopupCR resumes the
 * game and folds it again. Both go through Unfold, which needs the open size and shade that
 * OnCreate has recorded. The analytics events carry the kind that Init stored.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;

namespace Vantor.UI;

/// <summary>Shows off one offer over a paused game, and leads to the shop.</summary>
public sealed partial class InAppShowcasePopup : AClosablePopup
{
    /// <summary>
    /// Index of the creature content in m_containerGOArray, and also the lowest kind value that
    /// uses it.
    /// </summary>
    private const int CreatureContent = 2;

    internal GameAssets.InAppPurchasableInfo? m_currentIapInfo;

    /// <summary>
    /// Used for opening only: it covers 80% of the way in the first half of the time, then slows
    /// down.
    /// </summary>
    private readonly Curve m_easeInCurve = Curve.Smooth(new(0f, 0f), new(0.5f, 0.8f), new(1f, 1f));

    private Image m_modal = null!;
    /// <summary>
    /// The shade when open, kept here because Unfold overwrites the live colour with a clear one.
    /// m_targetSizeDelta does the same for the mask.
    /// </summary>
    private Color m_modalColor;
    private RectTransform m_maskRect = null!;
    private Vector2 m_targetSizeDelta;
    private MoveAndFadeRectTransform m_moveAndFadeQuitBtn = null!;

    /// <summary>For the first kind, the second, and the creature packs.</summary>
    private SceneObject[] m_containerGOArray = [];

    private Image m_radialImage = null!, m_radialImage2 = null!, m_backgroundImage = null!, m_backgroundInnerOutlineImage = null!;
    private Image m_patternImage = null!, m_topShineImage = null!, m_bottomShadowImage = null!;
    private CreaturePackView m_creature = null!;
    private Label m_subLabel = null!;
    private CanvasGroup m_purchasedContainer = null!;
    private IAPType m_currentIapType;

    public void Init(IAPType iap)
    {
        // Values 0 and 1 pick a content of their own and higher values share the creature one: a
        // kind of value 7 gives Min(7, 2) = 2.
        int content = Math.Min((int)iap, CreatureContent);
        for (int i = 0; i < m_containerGOArray.Length; i++) m_containerGOArray[i].SetActive(i == content);
        (m_currentIapType, m_currentIapInfo) = (iap, gameAssets.GetIapPurchasableInfo(iap));
        (m_purchasedContainer.Alpha, m_purchasedContainer.Transform.LocalScale) = (1f, Vector3.One);
        // Must come after the kind is stored, since Report reads it from the field.
        Report("inappshowcasepopup_opened");
        // The other two posters were finished in BuildLayout, so only this content needs filling
        // in.
        if (content == CreatureContent) ShowCreature(new(iap));
    }

    public void OnClickShop()
    {
        InAppPanel.Open(UIManager);
        Report("inappshowcasepopup_gotoshop");
    }

    protected override void OnCreate()
    {
        // The mask must still have its built size here. After a fold, zero and a clear colour
        // would be recorded as the open state.
        base.OnCreate();
        (m_targetSizeDelta, m_modalColor) = (m_maskRect.SizeDelta, m_modal.Color);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Undone by UnpauseGame in HidePopupCR.
        PauseGame();
        m_moveAndFadeQuitBtn.SetVisible(false, instant: true);
        // Zero seconds sets the closed state at once, so the popup stays folded during any delay
        // in ShowPopupCR and the opening starts from nothing.
        Unfold(open: false, seconds: 0f);
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
    }

    protected override void OnTakeOver()
    {
        UIManager.HideTopCanvas<MoneyTopCanvas>();
        UIManager.sceneManager.HideBanner();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UIManager.ShowTopCanvas<MoneyTopCanvas>();

        // The shop is up by now, and wants the banner's room.
        if (UIManager.currentPanel is not APausingPanel) UIManager.sceneManager.ShowBanner();
    }

    protected override IEnumerator ShowPopupCR(float delay, bool instant)
    {
        CanClick = false;
        // Real seconds, because the game is paused while the popup is up. The tweens in Unfold are
        // unscaled to match.
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        m_moveAndFadeQuitBtn.SetVisible(true, instant);
        // An instant show starts no tween, so Unfold returns false and the wait is skipped.
        if (Unfold(open: true, instant ? 0f : m_showDuration)) yield return m_showDurationWFS;
        OnShowFinished();
    }

    protected override IEnumerator HidePopupCR(float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.RealSeconds(delay);
        // The game goes on as soon as the delay is over, while the card is still folding.
        UnpauseGame();
        m_moveAndFadeQuitBtn.SetVisible(false, instant);
        if (Unfold(open: false, instant ? 0f : m_hideDuration)) yield return m_hideDurationWFS;
        OnHideFinished();
    }

    protected override void OnHideFinished()
    {
        base.OnHideFinished();
        UIManager.GetPanel<GamePanel>().ResetAdPopupChrono();
    }

    protected override void OnCloseButtonPressed()
    {
        // Sent for the close button only; leaving through the shop button reports its own event.
        Report("inappshowcasepopup_closed");
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        base.OnCloseButtonPressed();
    }

    /// <returns>Whether it takes any time.</returns>
    private bool Unfold(bool open, float seconds)
    {
        // Closed means a mask of zero size and a clear shade, open means the values recorded in
        // OnCreate.
        var (size, shade) = open ? (m_targetSizeDelta, m_modalColor) : (Vector2.Zero, Color.Clear);
        // Earlier tweens are stopped even for an instant change. Otherwise a half-finished opening
        // would go on writing its own size over the new one.
        m_maskRect.KillTweens();
        m_modal.KillTweens();
        if (seconds <= 0f)
        {
            (m_maskRect.SizeDelta, m_modal.Color) = (size, shade);
            return false;
        }
        m_modal.TweenColor(shade, seconds).Eased(Ease.Linear).Unscaled().EndingOnKillAll();
        m_maskRect.TweenSizeDelta(size, seconds).Eased(open ? m_easeInCurve : Curve.Linear(0f, 1f)).Unscaled().EndingOnKillAll();
        return true;
    }

    private void ShowCreature(CreaturePack pack)
    {
        var element = pack.element;
        m_creature.Show(pack);
        m_subLabel.Color = Color.White;
        m_radialImage.Color = m_radialImage2.Color = m_creature.m_tavvikStrokeImg.Color = element.upgradeRadialMiddleColor;
        m_backgroundImage.Color = element.upgradeRadialEdgeColor;
        m_backgroundInnerOutlineImage.Color = element.upgradeOutlineColor;
        m_patternImage.Color = element.upgradePatternColor;
        m_topShineImage.Color = element.upgradeTopColor;
        m_bottomShadowImage.Color = element.upgradeShadowColor;
    }

    /// <summary>
    /// Before Init has run, this would send the enum's zero value as the kind.
    /// </summary>
    private void Report(string name) => AnalyticsManager.SendEvent(name, new() { ["inapp_type"] = m_currentIapType.ToString() });
}
