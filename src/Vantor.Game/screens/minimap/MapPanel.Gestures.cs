namespace Vantor.UI;

// Lengths are canvas units, so that the map keeps up with the pointer in a window of any size.
public sealed partial class MapPanel
{
    /// <summary>A gesture counts when it starts within this of the screen's middle, on both axes.</summary>
    private const float GestureReach = 500f;

    private const float MinScale = 0.5f, MaxScale = 2f, IconsAboveScale = 0.7f;
    private const float PinchRate = 1.5f;
    private const float ZoomPerNotch = 1.15f;

    /// <summary>From the screen's middle; none while no gesture holds the map.</summary>
    private Vector2? m_touchStartPos;

    private Vector2 m_mapStartPos;
    private float m_startZoomLength;

    private float mapScale => m_mapRect.LocalScale.X;

    public void MoveMapBehavior()
    {
        var touch = FromMiddle(InputManager.touchPosition.XY);
        if (InputManager.touchDown) Grab(touch);
        else if (InputManager.isTouching && !InputManager.istwoTouching) DragTo(touch);
    }

    public void ZoomMapBehavior()
    {
        float scale = Math.Clamp(mapScale + Pinch(), MinScale, MaxScale);
        if (Input.Wheel != 0f && IsWithinReach(FromMiddle(Input.PointerPosition)))
        {
            scale = Math.Clamp(scale * MathF.Pow(ZoomPerNotch, Input.Wheel), MinScale, MaxScale);

            // What is in the middle of the frame stays there.
            m_mapRect.AnchoredPosition *= scale / mapScale;
        }
        if (m_smallImageList.Count > 0) m_smallImgContainer.SceneObject.SetActive(scale > IconsAboveScale);
        m_mapRect.LocalScale = new(scale);
        ClampMininimapPosition();
    }

    public void ClampMininimapPosition()
    {
        var limit = (m_mapRect.SizeDelta / 2f - new Vector2(Minimap.UnitsPerTile)) * mapScale;
        m_mapRect.AnchoredPosition = Vector2.Clamp(m_mapRect.AnchoredPosition, -limit, limit);
    }

    protected override void OnFrame()
    {
        // Scrolling the achievements must not move the map behind them.
        if (UIManager.currentPanel != this)
        {
            m_touchStartPos = null;
            return;
        }
        MoveMapBehavior();
        ZoomMapBehavior();
    }

    private static Vector2 FromMiddle(Vector2 pixel) => (pixel - (Vector2)Screen.Size / 2f) / Canvas.ScaleFactor;

    private static bool IsWithinReach(Vector2 point) => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)) <= GestureReach;

    /// <returns>How much two fingers enlarge the map in this frame.</returns>
    private float Pinch()
    {
        var (first, second) = InputManager.twoTouchPosition;
        var middle = FromMiddle((first + second) / 2f);
        float halfSpread = Vector2.Distance(FromMiddle(second), middle);
        if (InputManager.twoTouchDown)
        {
            Grab(middle);
            m_startZoomLength = halfSpread;
        }
        if (!InputManager.istwoTouching || m_touchStartPos is null) return 0f;

        float growth = (halfSpread - m_startZoomLength) * Time.UnscaledDelta * PinchRate;
        m_startZoomLength = halfSpread;
        DragTo(middle);
        return growth;
    }

    private void Grab(Vector2 point) =>
        (m_touchStartPos, m_mapStartPos) = (IsWithinReach(point) ? point : null, m_mapRect.AnchoredPosition);

    private void DragTo(Vector2 point)
    {
        if (m_touchStartPos is not { } start) return;
        m_mapRect.AnchoredPosition = m_mapStartPos + point - start;
        ClampMininimapPosition();
    }
}
