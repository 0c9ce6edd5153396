namespace Vantor;

/// <summary>Darkens the screen around a spot: a sliced image whose borders close in while its colour comes up.</summary>
public sealed class ModalCircleOutsideAnimation : Component
{
    internal Image m_modal = null!;

    /// <summary>Start and end of the image's density; a higher one draws its borders smaller.</summary>
    internal Vector2 m_pixelPerUnitStartEnd = Vector2.One;

    internal Color[] m_colorStartEnd = [Color.Clear, Color.Black];
    internal Ease m_ease = Ease.OutQuad;
    internal float m_duration = 1f;

    private Tween? m_colorTween;
    private Tween? m_ppuTween;

    public void ResetAndPlay()
    {
        StopTweens();
        SetDensity(m_pixelPerUnitStartEnd.X);

        // The swap tutorial's ring stays on the HUD through a change of world, which kills every tween: it opens whole.
        m_colorTween = m_modal.TweenColor(m_colorStartEnd[1], m_duration / 2f).From(m_colorStartEnd[0]).EndingOnKillAll();
        m_ppuTween = Tween.Value(m_pixelPerUnitStartEnd.X, m_pixelPerUnitStartEnd.Y, m_duration, SetDensity).Eased(m_ease)
            .EndingOnKillAll();
    }

    protected override void OnEnable() => ResetAndPlay();

    protected override void OnDestroy() => StopTweens();

    private void SetDensity(float density) => m_modal.SpriteScale = 1f / MathF.Max(density, Maths.Tolerance);

    private void StopTweens()
    {
        m_colorTween?.Kill();
        m_ppuTween?.Kill();
    }
}
