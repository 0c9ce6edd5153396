/*
 * Places equal cells by index: the remainder by the column count gives the column, the quotient
 * the row. Unless Columns fixes that count, it follows from the widget's present width. The height
 * depends on it in turn, so the width must be settled first.
 */
namespace Vantor.Engine;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Cells that fit exactly must not lose a column to rounding.
    private const float FitSlack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetInput(ref field, value);
    } = new(100f);

    public Vector2 Spacing
    {
        get;
        set => SetInput(ref field, value);
    }

    /// <summary>With 0, as many as fit the width.</summary>
    public int Columns
    {
        get;
        set => SetInput(ref field, value);
    }

    private Vector2 Stride => CellSize + Spacing;
    /// <summary>
    /// The last cell needs no spacing after it, so one is added: cells of 100 spaced by 10 in a
    /// room of 320 give 330 / 110 = 3.
    /// </summary>
    private int UsedColumns => Columns > 0 ? Columns : Math.Max(1, (int)((Room(X) + Spacing.X + FitSlack) / Stride.X));

    private protected override Extent MeasureItems(int axis) =>
        axis == X && Columns <= 0 ? new(CellSize.X, Length(X, Items.Count), 1f) : Extent.Fixed(BlockLength(axis));

    private protected override void PlaceItems(int axis, float room)
    {
        int columns = UsedColumns;
        float start = Lead(axis, room - BlockLength(axis));
        for (int i = 0; i < Items.Count; i++)
        {
            Place(Items[i], axis, start + (axis == X ? i % columns : i / columns) * Stride[axis], CellSize[axis]);
        }
    }

    /// <summary>
    /// Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    private float BlockLength(int axis) => Length(axis, axis == X ? UsedColumns : (Items.Count + UsedColumns - 1) / UsedColumns);

    private float Length(int axis, int cells) => cells == 0 ? 0f : cells * Stride[axis] - Spacing[axis];
}
