/*
 * Stacks children along one axis and fits each of them singly to the room on the other.
 * MeasureItems leaves the extents of one axis in shared fields, and PlaceItems reads them back by
 * item index. Measuring must therefore come directly before placing on the same axis, as Apply
 * does.
 */
namespace Vantor.Engine;

/// <summary>Children side by side.</summary>
public sealed class RowLayout() : LineLayout(X);

/// <summary>Children one below the other.</summary>
public sealed class ColumnLayout() : LineLayout(Y);

/// <summary>Shares its length among its children as their <see cref="LayoutElement"/>s and their content ask.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _along;
    private readonly List<Extent> _extents = [];
    private Extent _total;

    private protected LineLayout(int along) => _along = along;

    public float Spacing
    {
        get;
        set => SetInput(ref field, value);
    }

    private protected override Extent MeasureItems(int axis)
    {
        _extents.Clear();
        _total = Extent.Fixed(axis == _along ? Spacing * Math.Max(0, Items.Count - 1) : 0f);
        foreach (var item in Items)
        {
            var extent = Extent.Of(item, axis);
            _extents.Add(extent);
            // Lengths add up along the line, while across it the largest child decides.
            _total = axis == _along ? _total + extent : Extent.Max(_total, extent);
        }
        return _total;
    }

    private protected override void PlaceItems(int axis, float room)
    {
        if (axis == _along) PlaceAlong(axis, room);
        else PlaceAcross(axis, room);
    }

    private void PlaceAlong(int axis, float room)
    {
        float growth = Maths.InverseLerp(_total.Min, _total.Preferred, room);
        float spare = room - Maths.Lerp(_total.Min, _total.Preferred, growth);
        // Spare room goes out by weight: 60 left for weights 1 and 2 makes 20 per weight, so 20
        // and 40. Nothing is then left to align, and the line starts at 0.
        float perWeight = spare > 0f && _total.Flexible > 0f ? spare / _total.Flexible : 0f;
        float start = perWeight > 0f ? 0f : Lead(axis, spare);
        for (int i = 0; i < Items.Count; i++)
        {
            float size = Maths.Lerp(_extents[i].Min, _extents[i].Preferred, growth) + _extents[i].Flexible * perWeight;
            Place(Items[i], axis, start, size);
            start += size + Spacing;
        }
    }

    private void PlaceAcross(int axis, float room)
    {
        for (int i = 0; i < Items.Count; i++)
        {
            var extent = _extents[i];
            // The minimum wins even over the room: with a minimum of 50 in a room of 40 the child
            // stays 50, and Lead spreads the overhang of 10 by the alignment.
            float size = MathF.Max(extent.Min, extent.Flexible > 0f ? room : MathF.Min(room, extent.Preferred));
            Place(Items[i], axis, Lead(axis, room - size), size);
        }
    }
}
