namespace Vantor.Engine;

/// <summary>Places the active children of a widget, from the left and from the top.</summary>
public abstract class LayoutGroup : Layout
{
    private int _measuredInSweep;
    private Extent _extent;

    public Padding Padding
    {
        get;
        set => SetInput(ref field, value);
    }

    /// <summary>Where the children sit when they leave room: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetInput(ref field, value);
    } = new(0.5f);

    private protected List<RectTransform> Items { get; } = [];

    internal Extent Measure(int axis)
    {
        if (_measuredInSweep == Sweep) return _extent;
        _measuredInSweep = Sweep;
        Items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform child && TakesPart(child.SceneObject)) Items.Add(child);
        }
        return _extent = MeasureItems(axis) + Extent.Fixed(Padding.Total[axis]);
    }

    private protected sealed override void Apply(int axis)
    {
        Measure(axis);
        PlaceItems(axis, Room(axis));
    }

    private protected abstract Extent MeasureItems(int axis);

    private protected abstract void PlaceItems(int axis, float room);

    private protected float Room(int axis) => RectTransform.Size[axis] - Padding.Total[axis];

    /// <summary>How much of the spare room lies before the children.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == X ? Alignment.X : 1f - Alignment.Y);

    /// <param name="start">The distance from the left or top padding.</param>
    private protected void Place(RectTransform item, int axis, float start, float size)
    {
        start += Padding.Leading[axis];
        float position = axis == X ? start + size * item.Pivot.X : -start - size * (1f - item.Pivot.Y);
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = item.SizeDelta.WithElement(axis, size);
        item.AnchoredPosition = item.AnchoredPosition.WithElement(axis, position);
    }

    private static bool TakesPart(SceneObject child) =>
        child.ActiveSelf && child.Get<LayoutElement>() is not { Enabled: true, Ignored: true };
}
