/*
 * Shows a creature's level and health in a pooled marker. Init sets it up for a creature, and
 * later calls tween its opacity, folding and fill, each first stopping the tweens it replaces.
 * MarkerSpacing reads openness and lift to find room for the bar, then moves it with SetLift.
 * Going back to the pool undoes visibility, folding, lift and tag, while Init resets the fills.
 */
using System.Globalization;

namespace Vantor;

/// <summary>A creature's level, and a health gauge that folds away behind it.</summary>
public sealed class LevelAndHealthBar : ACreatureMarker
{
    internal const float FoldedWidth = 80f;
    internal const float OpenWidth = 400f;
    private const float FoldedHeight = 40f;
    private const float OpenHeight = 90f;
    private const float FoldSlowness = 3f;
    private const float DropSeconds = 0.1f;
    private const float FillSeconds = 0.5f;

    internal RectTransform m_healthBarContainer = null!;
    internal RectTransform m_levelContainer = null!;
    internal Image m_healthGaugeFill = null!;

    /// <summary>Trails the fill, to show what a hit took.</summary>
    internal Image m_healthGaugeSubFill = null!;

    internal Image m_levelFill = null!;
    internal Label m_levelLabel = null!;
    /// <summary>
    /// The last ratio asked for, which the fills may still be moving towards.
    /// </summary>
    private float m_ratio;

    public enum ColorType
    {
        Ally,
        Enemy,
    }

    /// <summary>The creature's other marker, which rides on this one.</summary>
    internal ACreatureMarker? tag { get; set; }

    /// <summary>Screen pixels above its place.</summary>
    internal float lift => m_uiFollower.m_pixelOffset.Y;

    /// <summary>0 folded, 1 open.</summary>
    internal float openness => (m_healthBarContainer.SizeDelta.X - FoldedWidth) / (OpenWidth - FoldedWidth);

    internal void SetLift(float pixels)
    {
        m_uiFollower.SetPixelOffset(Vector3.Up * pixels);
        // The tag gets the same offset, so that the pair moves as one.
        tag?.m_uiFollower.SetPixelOffset(Vector3.Up * pixels);
    }

    /// <summary>
    /// Leaves opacity and folding alone: a bar from the pool is transparent and folded until
    /// SetVisible and SetHealthVisible are called.
    /// </summary>
    public void Init(Transform target, float healthBarOffsetY, ColorType color, int level, float scaleFactor)
    {
        Transform.LocalScale = new(scaleFactor);
        Follow(target, healthBarOffsetY);
        m_healthGaugeFill.Color = m_levelFill.Color = ApplicationManager.config.quorrel.healthBarColorArray[(int)color];
        // Full at once: a bar taken back from the pool may still show its last creature's fall.
        m_healthGaugeFill.KillTweens();
        m_healthGaugeSubFill.KillTweens();
        m_ratio = m_healthGaugeFill.FillAmount = m_healthGaugeSubFill.FillAmount = 1f;
        UpdateLevel(level);
    }

    public void SetVisible(bool visible, float time)
    {
        m_canvasGroup.KillTweens();
        float alpha = visible ? 1f : 0f;
        if (time == 0f) m_canvasGroup.Alpha = alpha;
        else m_canvasGroup.TweenAlpha(alpha, time).Eased(Ease.OutSine);
    }

    public void SetHealthVisible(bool visible, float time)
    {
        // Stopped even when time is 0, or a running tween would overwrite the size set at once.
        m_healthBarContainer.KillTweens();
        m_levelContainer.KillTweens();
        var size = m_healthBarContainer.SizeDelta with { X = visible ? OpenWidth : FoldedWidth };
        var place = m_levelContainer.AnchoredPosition with { Y = visible ? OpenHeight : FoldedHeight };
        if (time == 0f)
        {
            (m_healthBarContainer.SizeDelta, m_levelContainer.AnchoredPosition) = (size, place);
            return;
        }

        // Folding takes three times as long as opening.
        if (!visible) time *= FoldSlowness;
        m_healthBarContainer.TweenSizeDelta(size, time).Eased(Ease.OutSine);
        m_levelContainer.TweenAnchored(place, time).Eased(Ease.OutSine);
    }

    public void UpdateHealthBar(float ratio)
    {
        // A healing area tells it every frame, also at full health.
        if (ratio == m_ratio) return;
        m_ratio = ratio;
        // Compared with the fill on show, not the last ratio, as a tween may be halfway.
        bool dropped = ratio < m_healthGaugeFill.FillAmount;
        m_healthGaugeFill.KillTweens();
        m_healthGaugeFill.TweenFill(ratio, dropped ? DropSeconds : FillSeconds).Eased(Ease.Linear);
        m_healthGaugeSubFill.KillTweens();
        // On a fall from 1 to 0.4 the main fill arrives in 0.1 s, while this one starts slowly and
        // takes 0.5 s. The gap between them is the loss. On a rise both take the same time.
        m_healthGaugeSubFill.TweenFill(ratio, FillSeconds).Eased(dropped ? Ease.InCubic : Ease.Linear);
    }

    public void UpdateLevel(int level) => m_levelLabel.Text = level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Skips the base's SetActive(true), so taking a bar does not by itself activate its container.
    /// </summary>
    public override void OnElementWasTakenFromPool() { }

    public override void OnElementWasPutInPool()
    {
        base.OnElementWasPutInPool();
        SetVisible(false, 0f);
        SetHealthVisible(false, 0f);
        // Must come before the tag is cleared, as it also takes the lift off the tag.
        SetLift(0f);
        tag = null;
    }
}

public sealed class LevelAndHealthBarDisplayPool : Pool<LevelAndHealthBar, LevelAndHealthBarDisplayPool>;
