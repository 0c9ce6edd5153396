/*
 * Shows one offer's poster and brings the dialog in with a bounce and a darkening shade. Init
 * chooses the poster by kind, and OnEnable plays the entrance from its start values each time. The
 * joystick is stopped in OnTakeOver and given back in OnDisable.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;

namespace Vantor.UI;

/// <summary>One offer's page, over a game that goes on.</summary>
public sealed partial class IAPPopup : AClosablePopup
{
    private const float m_startScale = 0.8f, m_duration = 0.8f;

    /// <summary>Asks the HUD to show an offer.</summary>
    public static Action<IAPType>? showIAPPopupAction;

    /// <summary>
    /// The scale goes from 0.8 to 1, so the 1.2 peak at 0.24 seconds gives 1.04 and the 0.96 dip at
    /// 0.48 seconds gives 0.992 before it settles.
    /// </summary>
    private readonly Curve m_scaleCurve = Curve.Smooth(new(0f, 0f), new(0.3f, 1.2f), new(0.6f, 0.96f), new(1f, 1f));
    private readonly Color m_modalStartColor = Palette.Shade.WithAlpha(0f), m_modalEndColor = Palette.Shade;

    /// <summary>By kind; not every kind has one.</summary>
    private SceneObject?[] m_iapPageGOArray = [];

    private MoveAndFadeRectTransform m_quitBtnMoveAndFade = null!;
    private Image m_modal = null!;
    private RectTransform m_containerRectTfm = null!;
    private Tween? m_containerTween, m_modalTween;

    public void Init(IAPType packType)
    {
        // Pages of other kinds are switched off in the same pass. A kind without a poster leaves
        // them all hidden.
        for (int i = 0; i < m_iapPageGOArray.Length; i++) m_iapPageGOArray[i]?.SetActive(i == (int)packType);
    }

    public void OnClickShop() => UIManager.CloseActivePopup();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Hidden at once first, so that the close button slides in again on every showing.
        m_quitBtnMoveAndFade.SetVisible(false, instant: true);
        m_quitBtnMoveAndFade.SetVisible(true);
        m_containerRectTfm.LocalScale = new(m_startScale);
        m_containerTween = m_containerRectTfm.TweenScale(1f, m_duration).Eased(m_scaleCurve);
        m_modal.Color = m_modalStartColor;
        m_modalTween = m_modal.TweenColor(m_modalEndColor, m_duration / 2f).Eased(Ease.Linear);
    }

    protected override void OnTakeOver() => InputManager.StopJoystickInput();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stops an entrance that was cut short from running on while the popup is hidden.
        m_containerTween?.Kill();
        m_modalTween?.Kill();
        InputManager.RestartJoystickInput();
    }
}
