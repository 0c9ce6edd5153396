namespace Vantor;

/// <summary>Flies a widget from side to side of its parent on a wavy path. Places are canvas units from the middle.</summary>
public sealed class FlyingOverScreenRectTfm : AClickAdLifetime
{
    internal RectTransform m_rectTfm = null!;
    internal float m_floatDuration = 6f;
    internal Vector2 m_minMaxSinYOffset;
    /// <summary>Radians per second.</summary>
    internal Vector2 m_sinMinMaxSpeed;
    /// <summary>Seconds for one crossing.</summary>
    internal Vector2 m_minMaxHorizontalDuration;
    /// <summary>Drawn facing right, and mirrored on the way left.</summary>
    internal Transform[] m_invertXArray = [];
    /// <summary>How far beyond the edge a crossing starts and ends.</summary>
    internal float m_spriteXOffset = 50f;
    internal ParticleEmitter m_explodePS = null!;

    private bool m_goingLeft;
    private Tween? m_moveTween;
    private float m_currentTotalTimer;
    private Routine? m_lineMovementCr;
    private bool m_init;

    protected override float lingerSeconds => 0.3f;

    public void StopMoveOnClick()
    {
        m_lineMovementCr?.Stop();
        m_moveTween?.Kill();
    }

    /// <summary>Goes on with a new crossing.</summary>
    public void ResumeMove()
    {
        if (m_init && !m_despawning && m_lineMovementCr is not { IsRunning: true }) m_lineMovementCr = StartRoutine(FlyCR());
    }

    protected override void OnEnable() => ResumeMove();

    protected override void OnStart()
    {
        (m_currentTotalTimer, m_init) = (m_floatDuration, true);
        ResumeMove();
    }

    protected override void OnDisable()
    {
        StopMoveOnClick();
        base.OnDisable();
    }

    protected override void OnDespawnStart() => StopMoveOnClick();

    protected override void OnShrinkStart() => m_explodePS.Restart();

    private static float Draw(Vector2 range) => Rng.Game.Range(range.X, range.Y);

    private IEnumerator FlyCR()
    {
        while (m_currentTotalTimer > 0f)
        {
            var crossing = m_moveTween = StartCrossing(out float height);
            float amplitude = Draw(m_minMaxSinYOffset), waveSpeed = Draw(m_sinMinMaxSpeed);
            do
            {
                m_currentTotalTimer -= Time.Delta;
                float y = height + amplitude * (float)Math.Sin(Time.Now * waveSpeed);
                m_rectTfm.AnchoredPosition = m_rectTfm.AnchoredPosition with { Y = y };
                yield return null;
            }
            while (crossing.IsPlaying && m_currentTotalTimer > 0f);
        }
        Despawn();
    }

    private Tween StartCrossing(out float height)
    {
        m_goingLeft = !m_goingLeft;
        float side = m_goingLeft ? -1f : 1f;
        foreach (var part in m_invertXArray) part.LocalScale = new(side, 1f, 1f);

        // Measured each time, since the window may have been resized.
        var half = m_rectTfm.Parent!.SceneObject.RectTransform.Size / 2f;
        float endX = side * (half.X + m_spriteXOffset);
        height = Rng.Game.Range(-half.Y / 2f, half.Y / 2f);
        m_rectTfm.AnchoredPosition = new(-endX, height);
        return m_rectTfm.TweenAnchoredX(endX, Draw(m_minMaxHorizontalDuration)).Eased(Ease.Linear);
    }
}
