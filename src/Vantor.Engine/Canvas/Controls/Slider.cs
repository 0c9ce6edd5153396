namespace Vantor.Engine;

/// <summary>A value from 0 to 1 that follows the pointer from left to right.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    /// <summary>Raised for every change, the player's or the code's.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Anchored from its parent's left edge to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored at the value. Its parent's width is the way that it travels.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetValueQuietly(value);
            if (_value != before) ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Shows a value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueQuietly(float value)
    {
        _value = Maths.Clamp01(value);
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0f };
        Fill?.AnchorMax = Fill.AnchorMax with { X = _value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = _value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = _value };
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (!AcceptsInput || !track.TryScreenToLocal(pointer.Position, out var local)) return;
        Value = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, local.X);
    }

    protected override void OnEnable() => SetValueQuietly(_value);
}
