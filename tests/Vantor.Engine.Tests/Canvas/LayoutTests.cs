/*
 * Tests how rows, columns, grids and content fitting size and place boxes. Box, Root and Frames
 * come from the base classes; a layout normally settles while frames run, and Layout.Rebuild does
 * it at once. The tests also check that settled layouts stop working, yet wake for each change
 * listed and stay still while parked.
 */
namespace Vantor.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// Padding and the one gap take 30. At 100 the remaining 70 are just the minimums 50 and 20. At
    /// 200 there are 100 more, half of the 200 missing to the preferred widths, so each box gets
    /// half its own lack: 75 and 95. At 700 the 400 beyond preferred are shared 1 to 3, giving 200
    /// and 470. The hidden and the ignored box take neither width nor spacing.
    /// </summary>
    [Theory]
    [InlineData(100f, 50f, 20f)]
    [InlineData(200f, 75f, 95f)]
    [InlineData(300f, 100f, 170f)]
    [InlineData(700f, 200f, 470f)]
    public void A_row_gives_minimum_then_preferred_then_flexible_room(float width, float first, float second)
    {
        var row = Box(Root, width: width).Add(new RowLayout { Padding = 10f, Spacing = 10f }).Transform;
        var a = Box(row).Add(new LayoutElement { MinWidth = 50f, PreferredWidth = 100f, FlexibleWidth = 1f, FlexibleHeight = 1f });
        Box(row).SetActive(false);
        Box(row).Add(new LayoutElement { Ignored = true });
        var b = Box(row).Add(new LayoutElement { MinWidth = 20f, PreferredWidth = 170f, FlexibleWidth = 3f, FlexibleHeight = 1f });
        Frames();
        Assert.Equal(new(10f, 10f, first, 80f), a.RectTransform.WorldRect);
        Assert.Equal(new(20f + first, 10f, second, 80f), b.RectTransform.WorldRect);
    }

    /// <summary>
    /// Three cells of 100 with two gaps of 15 fill the 330 exactly, so the fourth starts a second
    /// row and the grid is 215 high. The label's height depends on the width the column gives it,
    /// and the column's height on both.
    /// </summary>
    [Fact]
    public void Nested_layouts_settle_in_one_frame_with_heights_following_widths_and_then_allocate_nothing()
    {
        var column = Box(Root, width: 330f);
        var label = Box(column.Transform).Add(new Label { Text = "a text long enough to wrap over several lines", Wrap = true });
        var grid = Box(column.Transform).Add(new GridLayout { Spacing = new(15f), Alignment = Vector2.UnitY });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid.Transform).RectTransform).ToList();
        column.Add<ColumnLayout>();
        column.Add(new FitToContent { Height = true });
        Frames();

        Assert.True(label.RectTransform.Size.Y > 2f * label.FontSize);
        Assert.Equal(label.PreferredHeight + 215f, column.RectTransform.Size.Y, 0.01f);
        AssertNear(new(230f, 0f, 0f), cells[2].Position - cells[0].Position);
        AssertNear(new(column.RectTransform.WorldRect.Min, 0f), new(cells[3].WorldRect.Min, 0f));

        Frames(3);
        // An unchanged version shows that the cell was not even written to during the ten idle
        // frames, beyond merely ending up in the same place.
        var (version, allocated) = (cells[3].Version, GC.GetAllocatedBytesForCurrentThread());
        Frames(10);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, cells[3].Version);
    }

    // Layouts rest once they have settled, so each of these must wake them, and leave what a full rebuild would.
    [Theory]
    [InlineData("text")]
    [InlineData("font size")]
    [InlineData("size")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("added")]
    [InlineData("preferred width")]
    [InlineData("ignored")]
    [InlineData("element off")]
    [InlineData("spacing")]
    [InlineData("padding")]
    public void A_settled_layout_follows_each_change_that_it_reads(string change)
    {
        // The row's width is the sum of its children, gaps and padding, so each change shows up in
        // this one number.
        var row = Box(Root).Add(new RowLayout { Spacing = 10f });
        row.SceneObject.Add(new FitToContent { Width = true });
        var label = Box(row.Transform).Add(new Label { Text = "short" });
        var sized = Box(row.Transform, width: 40f).RectTransform;
        var element = Box(row.Transform).Add(new LayoutElement { PreferredWidth = 60f });
        var ignored = Box(row.Transform).Add(new LayoutElement { Ignored = true });
        Frames(3);
        float before = row.RectTransform.Size.X;

        switch (change)
        {
            case "text": label.Text = "a good deal longer"; break;
            case "font size": label.FontSize *= 2f; break;
            case "size": sized.Size = new(90f, sized.Size.Y); break;
            case "hidden": sized.SceneObject.SetActive(false); break;
            case "destroyed": sized.SceneObject.Destroy(); break;
            case "added": Box(row.Transform, width: 30f); break;
            case "preferred width": element.PreferredWidth = 75f; break;
            case "ignored": element.Ignored = true; break;
            // Switching the element off also ends its Ignored setting, so the box joins the row
            // and widens it.
            case "element off": ignored.Enabled = false; break;
            case "spacing": row.Spacing = 20f; break;
            case "padding": row.Padding = 5f; break;
        }
        Frames(2);

        // The width must differ first, since a change without effect would pass the comparison
        // with the rebuild below.
        float after = row.RectTransform.Size.X;
        Assert.NotEqual(before, after);
        Layout.Rebuild(row.RectTransform);
        Assert.Equal(after, row.RectTransform.Size.X);
    }

    /// <summary>
    /// A change made while parked is not lost: the width stays 40 and becomes 60 once the parent is
    /// released. The last step changes the parent and the content before the same frame, so the
    /// move under a parked widget must itself stop the layout.
    /// </summary>
    [Fact]
    public void A_parked_widget_and_what_is_moved_under_it_are_left_as_they_are()
    {
        var (parked, loose) = (Box(Root).RectTransform, Box(Root).RectTransform);
        parked.IsParked = true;
        var fitted = Box(loose).Add(new FitToContent { Width = true }).RectTransform;
        var content = Box(fitted, width: 40f).RectTransform;
        fitted.SceneObject.Add<RowLayout>();
        Frames();
        Assert.Equal(40f, fitted.Size.X);

        loose.IsParked = true;
        content.SizeDelta = new(60f, content.SizeDelta.Y);
        Frames();
        Assert.Equal(40f, fitted.Size.X);
        loose.IsParked = false;
        Frames();
        Assert.Equal(60f, fitted.Size.X);

        fitted.SetParent(parked);
        content.SizeDelta = new(80f, content.SizeDelta.Y);
        Frames();
        Assert.Equal(60f, fitted.Size.X);
    }

    /// <summary>
    /// No frame runs here. The width is that of the wider child, 200, and the height is 30 + 5 + 50
    /// = 85. Aligned to the upper right, the first child shares the column's upper right corner.
    /// </summary>
    [Fact]
    public void A_forced_rebuild_sizes_an_inactive_widget_at_once()
    {
        var column = SceneObject.Widget("column", Root, active: false);
        column.Add(new ColumnLayout { Spacing = 5f, Alignment = Vector2.One });
        column.Add(new FitToContent { Width = true, Height = true });
        var narrow = Box(column.Transform, width: 40f, height: 30f).RectTransform;
        Box(column.Transform, width: 200f, height: 50f);
        Layout.Rebuild(column.RectTransform);
        Assert.Equal(new(200f, 85f), column.RectTransform.Size);
        Assert.Equal(column.RectTransform.WorldRect.Max, narrow.WorldRect.Max);
    }
}
