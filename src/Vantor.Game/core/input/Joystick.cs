namespace Vantor.InputControllers;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>Turns drags on its rectangle into a direction of length at most 1.</summary>
public abstract partial class Joystick : Component, IPressHandler, IDragHandler
{
    /// <summary>Half of one of the eight sectors that snapping divides the circle into, in degrees.</summary>
    private const float HalfSector = 22.5f;

    public bool canInput = true;

    internal RectTransform background = null!;
    internal RectTransform handle = null!;

    protected Vector2 input;

    private Canvas? canvas;

    /// <summary>How far the knob travels, in base radii.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1f;

    /// <summary>Input up to this counts as none, in base radii.</summary>
    public float DeadZone { get; set => field = MathF.Abs(value); }

    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? Snap(input.X, input.Y) : input.X;
    public float Vertical => SnapY ? Snap(input.Y, input.X) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);
    public bool isMoving => input != Vector2.Zero;

    /// <summary>It was let go in this frame while it gave input.</summary>
    public bool wasMoving { get; private set; }

    private Vector2 radius => background.Size / 2f;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (canvas is null) return;
        m_pushedByKeys = false;
        input = OnUsedAxes((pointer.Position - background.Position.XY) / (radius * Canvas.ScaleFactor));
        HandleInput(input.Length(), input.Normalized, radius);
        MoveKnob();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        wasMoving = isMoving;
        input = Vector2.Zero;
        MoveKnob();
    }

    protected override void OnStart()
    {
        canvas = SceneObject.GetInParents<Canvas>();
        if (canvas is null) Log.Error("The Joystick is not placed inside a canvas");
        background.Pivot = handle.Pivot = handle.AnchorMin = handle.AnchorMax = new(0.5f);
        handle.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnLateFrame() => wasMoving = false;

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= DeadZone) input = Vector2.Zero;
        else if (magnitude > 1f) input = normalised;
    }

    protected void MoveBaseTo(Vector2 screenPoint) =>
        background.AnchoredPosition = RectTransform.TryScreenToLocal(screenPoint, out var local)
            ? local + (RectTransform.Pivot - background.AnchorMax) * RectTransform.Size
            : Vector2.Zero;

    /// <summary>Pulls the base after a finger that is more than <paramref name="threshold"/> radii away.</summary>
    protected void PullBase(float magnitude, Vector2 normalised, float threshold)
    {
        if (magnitude > threshold) background.AnchoredPosition += normalised * (magnitude - threshold) * radius;
    }

    private void MoveKnob() => handle.AnchoredPosition = input * radius * HandleRange;

    private Vector2 OnUsedAxes(Vector2 way) =>
        new(AxisOptions == AxisOptions.Vertical ? 0f : way.X, AxisOptions == AxisOptions.Horizontal ? 0f : way.Y);

    private static float Snap(float value, float across) =>
        MathF.Atan2(MathF.Abs(value), MathF.Abs(across)) * Maths.RadToDeg < HalfSector ? 0f : MathF.Sign(value);
}
