namespace Vantor.Engine;

/// <summary>
/// Tells a layout how large to make this widget, in place of what its content asks for. Every widget first gets its
/// minimum size, then up to its preferred size, and then a share of what is left by its flexible weight.
/// </summary>
public sealed class LayoutElement : Component
{
    /// <summary>Leaves a value to the widget's content.</summary>
    public const float Unset = -1f;

    /// <summary>The layout neither places the widget nor keeps room for it.</summary>
    public bool Ignored
    {
        get;
        set => Layout.SetInput(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = Unset;

    public float MinHeight
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = Unset;

    public float PreferredWidth
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = Unset;

    public float PreferredHeight
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = Unset;

    public float FlexibleWidth
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = Unset;

    public float FlexibleHeight
    {
        get;
        set => Layout.SetInput(ref field, value);
    } = Unset;

    public Vector2 MinSize
    {
        get => new(MinWidth, MinHeight);
        set => (MinWidth, MinHeight) = (value.X, value.Y);
    }

    public Vector2 PreferredSize
    {
        get => new(PreferredWidth, PreferredHeight);
        set => (PreferredWidth, PreferredHeight) = (value.X, value.Y);
    }

    public Vector2 FlexibleSize => new(FlexibleWidth, FlexibleHeight);
}
