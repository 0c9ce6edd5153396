namespace Vantor;

/// <summary>Keeps a widget of a screen canvas over an object in the world.</summary>
public sealed class UIFollower : Component
{
    /// <summary>Canvas units beyond the edge of the screen.</summary>
    private const float ParkingDistance = 400f;

    public Transform? transformToFollow
    {
        get;
        set
        {
            if (value != field) Release();
            field = value;
        }
    }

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

    // Those that rest while what they follow stands still, woken together when the view changes.
    private static readonly List<UIFollower> s_held = [];
    private static CameraBrain? s_watchedBrain;
    private static (int Camera, Vector2Int Screen) s_view;
    private bool m_isHeld;

    /// <summary>
    /// Said while the followed object stands still. A frame that then moves nothing rests the follower, until the
    /// camera or the screen changes, an offset changes, or this is unsaid.
    /// </summary>
    public bool targetIsStill
    {
        get;
        set
        {
            field = value;
            if (!value) Release();
        }
    }

    protected override LateOrder LateOrder => LateOrder.ScreenFollowers;

    public void SetWorldOffset(Vector3 offset)
    {
        if (offset != m_worldOffset) Release();
        m_worldOffset = offset;
    }

    public void SetPixelOffset(Vector3 offset)
    {
        if (offset.XY != m_pixelOffset) Release();
        m_pixelOffset = offset.XY;
    }

    protected override void OnEnable()
    {
        if (transformToFollow.IsAlive()) PlaceOver(transformToFollow.Position);
    }

    protected override void OnDisable()
    {
        Release();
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
        if (!PlaceOver(position) && targetIsStill) Hold();
    }

    private void Hold()
    {
        if (!WatchesTheView()) return;
        m_isHeld = true;
        s_held.Add(this);
        Rest();
    }

    private void Release()
    {
        if (!m_isHeld) return;
        m_isHeld = false;
        s_held.Remove(this);
        Wake();
    }

    private static bool WatchesTheView()
    {
        if (s_watchedBrain.IsAlive()) return true;
        s_watchedBrain = ApplicationManager.mainCamera.SceneObject.Get<CameraBrain>();
        if (s_watchedBrain is null) return false;
        s_view = (ApplicationManager.mainCamera.Transform.Version, Screen.Size);
        s_watchedBrain.Placed += WakeAllIfTheViewChanged;
        return true;
    }

    // The camera is placed before any follower steps, so those woken here are placed in the same frame.
    private static void WakeAllIfTheViewChanged()
    {
        var view = (ApplicationManager.mainCamera.Transform.Version, Screen.Size);
        if (view == s_view) return;
        s_view = view;
        foreach (var follower in s_held)
        {
            follower.m_isHeld = false;
            follower.Wake();
        }
        s_held.Clear();
    }

    private float Smooth(ref float last, float current) =>
        last = float.IsInfinity(last) ? current : Maths.Lerp(last, current, m_lerpSpeed);

    /// <returns>Whether anything had moved.</returns>
    private bool PlaceOver(Vector3 position)
    {
        position += m_worldOffset;
        int camera = ApplicationManager.mainCamera.Transform.Version;
        if (position == m_placedFrom && m_pixelOffset == m_placedWith && camera == m_placedForCamera
            && Screen.Size == m_placedOnScreen && m_rectTransform.Version == m_placedVersion)
        {
            return false;
        }
        (m_placedFrom, m_placedWith, m_placedForCamera, m_placedOnScreen) = (position, m_pixelOffset, camera, Screen.Size);
        Place(IndicatorsUtilities.WorldToUI(position) + m_pixelOffset);
        m_placedVersion = m_rectTransform.Version;
        return true;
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
