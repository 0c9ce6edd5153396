/*
 * Moves a piece from a point along the ground in a random direction while its height bounces down
 * to zero. Init draws the direction and distance once, and PositionAt works out the place from the
 * elapsed time alone.
 */
namespace Vantor;

/// <summary>Pops out of a point, slides away while it bounces down, and rests a moment.</summary>
public class CurrencySpawner : AWorldCurrencyPiece
{
    internal float m_waitTimeAfterAnimation = 0.25f;
    internal float m_distanceAnimationTime = 2f;
    internal float m_minDistance = 2f;
    internal float m_maxDistance = 2f;
    internal Ease m_distanceEase = Ease.OutCubic;
    internal float m_bounceAnimationTime = 1.5f;
    internal float m_bounceMaxY = 1f;
    internal bool m_useCurveForBounce = false;
    internal Ease m_bounceEase = Ease.OutBounce;
    internal Curve m_bounceCurve = Curve.Linear(0f, 1f);

    private Vector3 m_startPos;
    private Vector2 m_randomDirection;
    private float m_distance;

    /// <summary>
    /// The longer of the two moves, plus the rest: with the defaults, 2 + 0.25 = 2.25 s.
    /// </summary>
    protected override float duration => MathF.Max(m_distanceAnimationTime, m_bounceAnimationTime) + m_waitTimeAfterAnimation;

    public void Init(Currency carried, FollowingUtility start, Action<Currency, Vector3>? callback)
    {
        // The path's fields are set before Launch, which places the piece at once and reads them.
        m_startPos = start.GetPosition();
        m_distance = Rng.Decor.Range(m_minDistance, m_maxDistance);
        m_randomDirection = new Vector2(Rng.Decor.Range(-1f, 1f), Rng.Decor.Range(-1f, 1f)).Normalized;
        Launch(carried, callback);
    }

    protected override Vector3 PositionAt(float elapsed)
    {
        // Both times are clamped, so the shorter move holds its end while the other finishes, and
        // the piece stays still during the rest.
        float slid = m_distanceEase.Evaluate(Maths.Clamp01(elapsed / m_distanceAnimationTime));
        float bounceTime = Maths.Clamp01(elapsed / m_bounceAnimationTime);
        float fallen = m_useCurveForBounce ? m_bounceCurve.Evaluate(bounceTime) : m_bounceEase.Evaluate(bounceTime);
        // At fallen 0 the piece is m_bounceMaxY above its start; at 0.75 with a height of 1, it is
        // 0.25 above.
        return m_startPos + (m_randomDirection * m_distance * slid).OnGround((1f - fallen) * m_bounceMaxY);
    }

    protected override void ReturnToPool() => CurrencySpawnerPool.Instance.HideElement(this);
}
