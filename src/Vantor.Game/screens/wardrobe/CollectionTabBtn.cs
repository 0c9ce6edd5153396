/*
 * Draws one wardrobe tab and reports clicks on it by index, through a static event that
 * CollectionPanel listens to. Build puts a graphic inside a button; setting IsInteractable then
 * slides the graphic and fades its veil, so one flag covers both the look and the clicking.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A category's tab. The current one stands up, unveiled, and takes no click.</summary>
public sealed class CollectionTabBtn : Component
{
    /// <summary>Its height, and how much of that lies behind the card.</summary>
    internal const float Height = 150f, Tuck = 44f;

    private const float Width = 98f, Seconds = 0.3f;

    /// <summary>The graphic's height for the current tab, and for the others.</summary>
    private static readonly Vector2 m_graphicYPoses = new(22f, 0f);

    private static readonly RoundedSprite Shape = new(28f) { Outline = Shapes.ThinLine };

    public int tabIndex;

    private PushButton m_pushBtn = null!;
    internal Image m_blackVeilImg = null!;
    private Image m_tabIcon = null!;
    internal RectTransform m_graphicRectTfm = null!;
    private Tween? m_interactableSeq;

    public static event Action<int>? onClickTab;

    public bool IsInteractable
    {
        get => m_pushBtn.isInteractable;
        // True is a tab that can be chosen: height 0, veil at alpha 1. False is the current tab:
        // raised by 22, veil at alpha 0. Killing the old sequence keeps two of them from driving
        // the same graphic when tabs are switched within 0.3 seconds.
        set
        {
            m_pushBtn.isInteractable = value;
            m_interactableSeq?.Kill();
            float height = value ? m_graphicYPoses.Y : m_graphicYPoses.X;
            m_interactableSeq = Tween.Sequence()
                .Append(m_graphicRectTfm.TweenAnchoredY(height, Seconds).Eased(Ease.OutQuad))
                .Join(m_blackVeilImg.TweenAlpha(value ? 1f : 0f, Seconds).Eased(Ease.Linear))
                .EndingOnKillAll();
        }
    }

    public void SetIcon(Sprite icon) => m_tabIcon.Sprite = icon;

    public void OnClickTabBtn() => onClickTab?.Invoke(tabIndex);

    internal static CollectionTabBtn Build(int index)
    {
        var tab = new CollectionTabBtn { tabIndex = index };
        var graphic = Box(Shape, Palette.Gold,
            tab.m_blackVeilImg = Box(Shape, Palette.Muted).Stretched(),
            tab.m_tabIcon = Picture(null, 80f).At(Anchor.Top, 0f, -14f));
        // The graphic has the button's size but is moved on its own, so the tab rises while the
        // button itself stays put.
        graphic.Size(Width, Height).On(Anchor.Center).AsRect(out tab.m_graphicRectTfm);
        tab.m_pushBtn = BareButton(tab.OnClickTabBtn, graphic).Named($"Tab{index}Btn").Size(Width, Height).With(tab);
        return tab;
    }
}
