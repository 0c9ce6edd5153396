namespace Vantor.Engine;

/// <summary>
/// Moves a larger child up and down behind its own rectangle by dragging and by the wheel, in unscaled time. The child
/// glides on after a flick and springs back from beyond its ends. A <see cref="Mask"/> beside it does the cutting.
/// </summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    // Lengths are canvas units; a rate is how fast something dies away, per second.
    private const float WheelStep = 200f;
    private const float WheelRate = 18f;
    private const float GlideRate = 2.5f;
    private const float SpringRate = 14f;
    private const float FlickRate = 20f;
    private const float MaxOverscroll = 240f;
    private const float RestSpeed = 5f;
    private const float RestDistance = 0.1f;

    private static readonly Vector2 Axis = Vector2.UnitY;

    private Vector2 _velocity;
    private Vector2 _wheelWay;
    private Vector2 _grabOffset;
    private Vector2 _lastPosition;
    private bool _dragging;

    /// <summary>A direct child. While it is smaller than the view, its pivot says where it rests.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right. Setting it stops any movement.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (range, at) = (Range, Content.AnchoredPosition);
            return new(Maths.InverseLerp(range.Max.X, range.Min.X, at.X), Maths.InverseLerp(range.Max.Y, range.Min.Y, at.Y));
        }
        set
        {
            Layout.Rebuild(RectTransform);
            Stop();
            MoveTo(Range.Max - Range.Size * value);
        }
    }

    /// <summary>The anchored positions at which the content leaves no gap.</summary>
    private Rect Range
    {
        get
        {
            var (view, scale) = (RectTransform.Rect, Content.LocalScale.XY);
            var excess = Content.Size * scale - view.Size;
            var corner = Content.LocalPosition.XY + Content.Rect.Min * scale;
            var highest = Content.AnchoredPosition + view.Min - corner - Vector2.Min(excess, Vector2.Zero) * Content.Pivot;
            return Rect.Between(highest - Vector2.Max(excess, Vector2.Zero), highest);
        }
    }

    /// <summary>Shows the top left of the content.</summary>
    public void ScrollToStart() => NormalizedPosition = Vector2.UnitY;

    public void Stop() => _velocity = _wheelWay = Vector2.Zero;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Stop();

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        Stop();
        _dragging = RectTransform.TryScreenToLocal(pointer.Position - pointer.Delta, out var local);
        _lastPosition = Content.AnchoredPosition;
        _grabOffset = _lastPosition - local;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_dragging || !RectTransform.TryScreenToLocal(pointer.Position, out var local)) return;
        var wanted = local + _grabOffset;
        var inside = Within(wanted);
        var beyond = wanted - inside;
        MoveTo(inside + beyond * MaxOverscroll / (Vector2.Abs(beyond) + new Vector2(2f * MaxOverscroll)));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        _velocity = Vector2.Zero;
        _wheelWay += -Vector2.UnitY * (notches * WheelStep);
    }

    protected override void OnDisable()
    {
        Stop();
        _dragging = false;
    }

    protected override void OnLateFrame()
    {
        if (Time.UnscaledDelta <= 0f) return;
        if (_dragging) MeasureFlick();
        else if (_wheelWay != Vector2.Zero) FollowWheel();
        else Glide();
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.UnscaledDelta);

    private void MeasureFlick()
    {
        _velocity = Vector2.Lerp((Content.AnchoredPosition - _lastPosition) / Time.UnscaledDelta, _velocity, Decay(FlickRate));
        _lastPosition = Content.AnchoredPosition;
    }

    private void FollowWheel()
    {
        var goal = Within(Content.AnchoredPosition + _wheelWay);
        _wheelWay = Shrink((goal - Content.AnchoredPosition) * Axis, WheelRate);
        MoveTo(goal - _wheelWay);
    }

    private void Glide()
    {
        var position = Content.AnchoredPosition + _velocity * Time.UnscaledDelta;
        var inside = Within(position);
        var beyond = Vector2.Clamp((position - inside) * Axis, new(-MaxOverscroll), new(MaxOverscroll));
        if (beyond.IsNearZero && _velocity == Vector2.Zero) return;
        _velocity *= Decay(beyond.IsNearZero ? GlideRate : 2f * SpringRate);
        if (_velocity.Length() < RestSpeed) _velocity = Vector2.Zero;
        MoveTo(inside + Shrink(beyond, SpringRate));
    }

    private static Vector2 Shrink(Vector2 way, float rate) => way.Length() < RestDistance ? Vector2.Zero : way * Decay(rate);

    private Vector2 Within(Vector2 position)
    {
        var range = Range;
        return Vector2.Clamp(position, range.Min, range.Max);
    }

    private void MoveTo(Vector2 position) => Content.AnchoredPosition = Vector2.Lerp(Content.AnchoredPosition, position, Axis);
}
