namespace Vantor;

/// <summary>Keeps a widget of a screen canvas over an object in the world.</summary>
public sealed class UIFollower : Component
{
    /// <summary>Canvas units beyond the edge of the screen.</summary>
    private const float ParkingDistance = 400f;

    public Transform? transformToFollow;

    /// <summary>Which axes of the world are smoothed.</summary>
    public bool lerpX, lerpY, lerpZ;

    internal RectTransform m_rectTransform = null!;
    internal Vector3 m_worldOffset;
    internal Vector2 m_pixelOffset;

    /// <summary>For the many widgets whose place nothing needs while they are far off the screen.</summary>
    internal bool m_parksOffScreen;

    /// <summary>The share of the gap that a smoothed axis closes in each frame.</summary>
    internal float m_lerpSpeed = 1f;

    private float m_lastX = float.NegativeInfinity;
    private float m_lastY = float.NegativeInfinity;
    private float m_lastZ = float.NegativeInfinity;

    protected override LateOrder LateOrder => LateOrder.ScreenFollowers;

    public void SetWorldOffset(Vector3 offset) => m_worldOffset = offset;

    public void SetPixelOffset(Vector3 offset) => m_pixelOffset = offset.XY;

    protected override void OnEnable()
    {
        if (transformToFollow.IsAlive()) PlaceOver(transformToFollow.Position);
    }

    protected override void OnDisable() => m_rectTransform.IsParked = false;

    protected override void OnLateFrame()
    {
        if (!transformToFollow.IsAlive()) return;
        var position = transformToFollow.Position;
        if (lerpX) position.X = Smooth(ref m_lastX, position.X);
        if (lerpY) position.Y = Smooth(ref m_lastY, position.Y);
        if (lerpZ) position.Z = Smooth(ref m_lastZ, position.Z);
        PlaceOver(position);
    }

    private float Smooth(ref float last, float current) =>
        last = float.IsInfinity(last) ? current : Maths.Lerp(last, current, m_lerpSpeed);

    private void PlaceOver(Vector3 position)
    {
        var place = IndicatorsUtilities.WorldToUI(position + m_worldOffset) + m_pixelOffset;
        var middle = (Vector2)Screen.Size / 2f;
        bool far = m_parksOffScreen
            && Vector2.GreaterThanAny(Vector2.Abs(place - middle), middle + new Vector2(ParkingDistance * Canvas.ScaleFactor));
        if (!far || !m_rectTransform.IsParked) m_rectTransform.Position = place.ToVector3();
        m_rectTransform.IsParked = far;
    }
}
