namespace Vantor.Engine;

/// <summary>Gives a widget that no layout sizes its preferred size. It grows away from its pivot.</summary>
public sealed class FitToContent : Layout
{
    // Rounding in a stretched widget must not move it in every frame.
    private const float Tolerance = 0.01f;

    public bool Width
    {
        get;
        set => SetInput(ref field, value);
    }

    public bool Height
    {
        get;
        set => SetInput(ref field, value);
    }

    private protected override void Apply(int axis)
    {
        if (!(axis == X ? Width : Height)) return;
        float change = Extent.Of(RectTransform, axis).Preferred - RectTransform.Size[axis];
        if (MathF.Abs(change) > Tolerance) RectTransform.SizeDelta += Vector2.Zero.WithElement(axis, change);
    }
}
