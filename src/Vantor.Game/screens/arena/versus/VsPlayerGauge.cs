/*
 * Adds a shared bar to the two score blocks. Build lays the bar out, OnCreate records its size,
 * Init puts it back to the middle, and UpdateValues moves it along with a score. OnCreate has to
 * run before the other two, because they take the bar's height from the recorded size.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The two players over a bar that shows the player's share.</summary>
public sealed class VsPlayerGauge : AVsWidget
{
    // The bar is laid out in percent, and scaled up to span both blocks.
    private const float FullWidth = 100f, GaugeScale = 9f;
    private const float GaugeHeight = 40f, GaugeSeconds = 1f;

    internal RectTransform m_playerGaugeRctTfm = null!;

    private Vector2 m_gaugeSizeDelta;
    private Tween? m_gaugeTween;

    public override void Init(string playerName)
    {
        m_gaugeTween?.Kill();
        m_playerGaugeRctTfm.SizeDelta = m_gaugeSizeDelta with { X = FullWidth / 2f };
        base.Init(playerName);
    }

    /// <summary>
    /// The index only picks the score to change; the bar shows the player's share for either side.
    /// The share is not clamped, so playerValue should lie between 0 and maxValue.
    /// </summary>
    public void UpdateValues(int index, int score, float playerValue, float maxValue)
    {
        ShowScore(index, score);
        // With no total yet the bar stays even and a division by zero is avoided. A value of 30
        // out of 40 gives 0.75, thus a width of 75, drawn as 675 after scaling.
        float share = maxValue == 0f ? 0.5f : playerValue / maxValue;
        m_gaugeTween?.Kill();
        m_gaugeTween = m_playerGaugeRctTfm.TweenSizeDelta(m_gaugeSizeDelta with { X = share * FullWidth }, GaugeSeconds);
    }

    internal static VsPlayerGauge Build()
    {
        var gauge = Widget("VsGauge", new VsPlayerGauge()).Size(FullWidth * GaugeScale, BlockHeight + GaugeHeight + DefaultGap);
        var share = Box(null, Palette.Blue).Size(FullWidth / 2f, GaugeHeight).At(Anchor.Left)
            .AsRect(out gauge.m_playerGaugeRctTfm);
        var bar = Box(null, Palette.Red, share).Size(FullWidth, GaugeHeight).At(Anchor.Bottom);
        bar.Transform.LocalScale = Vector3.One with { X = GaugeScale };
        return gauge.Holds(bar, gauge.BuildBlock(0).At(Anchor.TopLeft), gauge.BuildBlock(1).At(Anchor.TopRight));
    }

    protected override void OnCreate() => m_gaugeSizeDelta = m_playerGaugeRctTfm.SizeDelta;
}
