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

    // What the widget was last placed from, so that a frame in which nothing moved leaves it be.
    private Vector3 m_placedFrom;
    private Vector2 m_placedWith;
    private Vector2Int m_placedOnScreen;
    private int m_placedForCamera = -1, m_placedVersion = -1;

    protected override LateOrder LateOrder => LateOrder.ScreenFollowers;

    public void SetWorldOffset(Vector3 offset) => m_worldOffset = offset;

    public void SetPixelOffset(Vector3 offset) => m_pixelOffset = offset.XY;

    protected override void OnEnable()
    {
        if (transformToFollow.IsAlive()) PlaceOver(transformToFollow.Position);
    }

    protected override void OnDisable()
    {
        m_rectTransform.IsParked = false;
        m_placedVersion = -1;
    }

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
        position += m_worldOffset;
        int camera = ApplicationManager.mainCamera.Transform.Version;
        if (position == m_placedFrom && m_pixelOffset == m_placedWith && camera == m_placedForCamera
            && Screen.Size == m_placedOnScreen && m_rectTransform.Version == m_placedVersion)
        {
            return;
        }
        (m_placedFrom, m_placedWith, m_placedForCamera, m_placedOnScreen) = (position, m_pixelOffset, camera, Screen.Size);
        Place(IndicatorsUtilities.WorldToUI(position) + m_pixelOffset);
        m_placedVersion = m_rectTransform.Version;
    }

    private void Place(Vector2 place)
    {
        var middle = (Vector2)Screen.Size / 2f;
        bool far = m_parksOffScreen
            && Vector2.GreaterThanAny(Vector2.Abs(place - middle), middle + new Vector2(ParkingDistance * Canvas.ScaleFactor));
        if (!far || !m_rectTransform.IsParked) m_rectTransform.Position = place.ToVector3();
        m_rectTransform.IsParked = far;
    }
}
