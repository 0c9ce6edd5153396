namespace Vantor;

/// <summary>Flies along an arc and homes on its end point.</summary>
public class CurrencySender : AWorldCurrencyPiece
{
    internal float m_animationTime = 0.5f;
    internal float m_maxY = 1f;

    /// <summary>The share of the height over the flight, whatever the time of its last key.</summary>
    internal Curve m_sendCurve = null!;

    private Vector3 m_startPos;
    private FollowingUtility m_targetPosition;

    protected override float duration => m_animationTime;

    public void Init(Currency carried, FollowingUtility start, FollowingUtility end, Action<Currency, Vector3>? callback)
    {
        (m_startPos, m_targetPosition) = (start.GetPosition(), end);
        Launch(carried, callback);
    }

    protected override Vector3 PositionAt(float elapsed)
    {
        float t = Maths.Clamp01(elapsed / m_animationTime);
        float height = m_maxY * m_sendCurve.Evaluate(t * m_sendCurve.Keys[^1].X);
        return Vector3.Lerp(m_startPos, m_targetPosition.GetPosition(), t) + Vector3.Up * height;
    }

    protected override void ReturnToPool() => CurrencySenderPool.Instance.HideElement(this);
}
