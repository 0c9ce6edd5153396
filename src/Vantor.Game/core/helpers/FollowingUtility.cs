namespace Vantor;

/// <summary>A target point: fixed, or following an object. When the object is destroyed its last point remains.</summary>
public struct FollowingUtility
{
    private readonly Transform? m_transformToFollow;
    private readonly Vector3 m_followOffset;
    private Vector3 m_followPosition;

    public FollowingUtility(Transform? transform, Vector3 offset = default)
    {
        (m_transformToFollow, m_followOffset, m_followPosition) = (transform, offset, offset);
        GetPosition();
    }

    public FollowingUtility(Vector3 position) => m_followPosition = position;

    public FollowingUtility(FollowingUtility other) => this = other;

    public FollowingUtility(FollowingUtility other, Vector3 offset) : this(other)
    {
        m_followOffset = offset;
        GetPosition();
    }

    public static implicit operator FollowingUtility(Transform? transform) => new(transform);

    public static implicit operator FollowingUtility(Vector3 position) => new(position);

    /// <summary>Changes the value, so keep it in a field that is not read-only.</summary>
    public Vector3 GetPosition()
    {
        if (m_transformToFollow.IsAlive()) m_followPosition = m_transformToFollow.Position + m_followOffset;
        return m_followPosition;
    }
}
