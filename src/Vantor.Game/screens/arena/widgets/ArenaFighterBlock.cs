/*
 * Shows one fighter's state in a card that covers half the screen's width. Build sets the side,
 * which decides the anchors and the direction in which the card leaves. SlideIn and SlideOut share
 * SlideTo, which replaces any running slide, while PutOffScreen jumps there without one. ShowLife
 * drives two bars, and the energy bar's fill is left to the callers.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The name, level, life and energy of one side's creature. It slides in to fill that half of the screen.</summary>
internal sealed class ArenaFighterBlock : Component
{
    private const float Height = 190f;
    private const float SlideSeconds = 0.5f, SlideDelay = 0.5f, TypingSeconds = 0.5f;
    private const float HealSeconds = 0.3f, TrailSeconds = 0.5f;

    internal Image m_lifeBar = null!, m_delayedLifeBar = null!, m_energyBar = null!;

    private Label m_tavvikName = null!, m_tavvikLV = null!;
    private Image m_type = null!;
    private bool m_isAlly;

    /// <summary>
    /// One full width beyond the resting place at 0, to the left for the ally and to the right for
    /// the other side. It is read from the laid-out size, so it follows the screen.
    /// </summary>
    private float offScreenX => m_isAlly ? -RectTransform.Size.X : RectTransform.Size.X;

    public void ClearTexts() => m_tavvikName.Text = m_tavvikLV.Text = "";

    public void SlideIn(string name, int level, Sprite element)
    {
        SlideTo(0f).Eased(Ease.OutCubic);
        // A name already shown is not typed again. After ClearTexts it is, even for the same
        // creature.
        if (m_tavvikName.Text != name)
        {
            m_tavvikName.KillTweens();
            m_tavvikName.TweenTyping(name, TypingSeconds).Unscaled();
        }
        m_tavvikLV.Text = Terms.Get("Arena_FighterLevel", ("LEVEL", level));
        m_type.Sprite = element;
    }

    public void SlideOut() => SlideTo(offScreenX);

    public void PutOffScreen()
    {
        // A slide still waiting or running would otherwise bring the block back.
        RectTransform.KillTweens();
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { X = offScreenX };
    }

    /// <summary>Damage shows at once, with a trail that follows it.</summary>
    public void ShowLife(float life, bool instant)
    {
        m_lifeBar.KillTweens();
        m_delayedLifeBar.KillTweens();
        // Life is a share of the full bar. Going from 0.8 to 0.5, the front bar drops at once
        // while the trail takes half a second; from 0.5 to 0.8 both bars grow.
        if (instant || life <= m_lifeBar.FillAmount) m_lifeBar.FillAmount = life;
        else m_lifeBar.TweenFill(life, HealSeconds).Unscaled();
        if (instant) m_delayedLifeBar.FillAmount = life;
        else m_delayedLifeBar.TweenFill(life, TrailSeconds).Unscaled();
    }

    public static ArenaFighterBlock Build(bool isAlly, float y)
    {
        var block = Widget("Fighter", new ArenaFighterBlock { m_isAlly = isAlly }).Size(0f, Height).At(Anchor.Top, 0f, y);
        // The width of 0 is added to the span between the anchors. Moving one anchor from the top
        // centre to a corner therefore makes the block exactly half as wide as its parent.
        if (isAlly) block.RectTransform.AnchorMin = Anchor.TopLeft;
        else block.RectTransform.AnchorMax = Anchor.TopRight;
        block.m_lifeBar = Box(Shapes.GlossyPill, Palette.Green).Named("Life").Stretched(Shapes.ThinLine);
        block.m_lifeBar.Fill = ImageFill.FromLeft;
        var card = Card(
            Row(
                block.m_type = Picture(null, 58f),
                block.m_tavvikName = Inked(42f).Justified(TextAlign.Left).Wide(),
                block.m_tavvikLV = Caption()).Gap(10f).Wide(),
            Gauge(Palette.Red, out block.m_delayedLifeBar, block.m_lifeBar).Height(46f),
            Gauge(Palette.Gold, out block.m_energyBar).Height(28f));
        return block.Holds(card.Gap(5f).Pad(new(26f, 26f, 12f, 24f))
            .Stretched(isAlly ? new(24f, 8f, 0f, 0f) : new(8f, 24f, 0f, 0f)));
    }

    private Tween SlideTo(float x)
    {
        RectTransform.KillTweens();
        return RectTransform.TweenAnchoredX(x, SlideSeconds).Delayed(SlideDelay).Unscaled();
    }
}
