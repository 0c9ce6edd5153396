namespace Vantor.Engine;

/// <summary>What a widget asks of a layout along one axis.</summary>
internal readonly record struct Extent(float Min, float Preferred, float Flexible)
{
    public static Extent operator +(Extent a, Extent b) => new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    public static Extent Fixed(float size) => new(size, size, 0f);

    public static Extent Max(Extent a, Extent b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));

    /// <summary>Asks the widget's element, then its own layout, then its graphic. With none of them it keeps its size.</summary>
    public static Extent Of(RectTransform widget, int axis)
    {
        LayoutElement? element = null;
        Extent? content = null;
        var components = widget.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case { Enabled: false }: break;
                case LayoutElement found: element = found; break;
                case LayoutGroup group: content = group.Measure(axis); break;
                case Graphic graphic:
                    content ??= new(0f, axis == Layout.X ? graphic.PreferredWidth : graphic.PreferredHeight, 0f);
                    break;
            }
        }

        var asked = element is null
            ? new(LayoutElement.Unset, LayoutElement.Unset, LayoutElement.Unset)
            : new Extent(element.MinSize[axis], element.PreferredSize[axis], element.FlexibleSize[axis]);
        bool keepsSize = asked is { Min: < 0f, Preferred: < 0f, Flexible: <= 0f };
        return asked.Over(content ?? (keepsSize ? Fixed(widget.Size[axis]) : default));
    }

    // A size that is asked for outright also holds against content that would need more, or would like to spread.
    private Extent Over(Extent content)
    {
        bool sized = Preferred >= 0f;
        float min = Min >= 0f ? Min : sized ? MathF.Min(content.Min, Preferred) : content.Min;
        float flexible = Flexible >= 0f ? Flexible : sized ? 0f : content.Flexible;
        return new(min, MathF.Max(min, sized ? Preferred : content.Preferred), flexible);
    }
}
