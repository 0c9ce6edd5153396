/*
 * Tests the geometry that CanvasMesh builds from widgets. Add hangs a component on a new widget
 * under the canvas or a given parent, and Drawn rebuilds the screen mesh and returns its corners
 * relative to the canvas, so a plain 100 by 100 image spans -50 to 50. AreaOf sums the quads,
 * which shows lost or doubled surface however the shape was cut. Canvases in the world go through
 * BuildWorld with a camera instead.
 */
namespace Vantor.Engine.Tests;

public sealed class CanvasMeshTests : EngineTest
{
    private readonly CanvasMesh _mesh = new(new OneTexture());
    private readonly Canvas _canvas;

    public CanvasMeshTests()
    {
        Screen.Size = new(1080, 1920);
        _canvas = SceneObject.Widget("Canvas").Add<Canvas>();
    }

    /// <summary>
    /// Round fills start at the top: a clockwise quarter is the upper right one. At 0.875 only the
    /// wedge left of the top is missing, so the bounds are already the full square and the area of
    /// 8750 alone shows the gap.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromLeft, 0.25f, -50, -50, -25, 50)]
    [InlineData(ImageFill.FromTop, 0.4f, -50, 10, 50, 50)]
    [InlineData(ImageFill.Clockwise, 0.25f, 0, 0, 50, 50)]
    [InlineData(ImageFill.CounterClockwise, 0.5f, -50, -50, 0, 50)]
    [InlineData(ImageFill.Clockwise, 0.875f, -50, -50, 50, 50)]
    public void AFillCoversItsShareOnTheRightSide(ImageFill fill, float amount, float left, float bottom, float right, float top)
    {
        Add(new Image { Fill = fill, FillAmount = amount });
        var drawn = Drawn();
        Assert.Equal(amount * 100f * 100f, AreaOf(drawn), 1f);
        AssertNear(new(left, bottom, 0f), drawn.Aggregate(Vector3.Min), 0.01f);
        AssertNear(new(right, top, 0f), drawn.Aggregate(Vector3.Max), 0.01f);
    }

    /// <summary>
    /// Three images make 12 corners. A covering panel removes the four of the image behind it but
    /// not those of the one in front, leaving 8; slight transparency or a margin of 2 keeps them
    /// all.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(0.98f, 0f, false)]
    [InlineData(1f, 2f, false)]
    public void OnlyAnOpaquePanelOverTheWholeScreenSparesWhatIsBehindIt(float alpha, float margin, bool covers)
    {
        Add(new Image());
        Add(new Image { Color = Color.White.WithAlpha(alpha) }).RectTransform.Stretch(margin);
        Add(new Image());
        Assert.Equal(covers ? 8 : 12, Drawn().Length);
        Assert.Equal(covers, _mesh.CoversScreen);
    }

    /// <summary>
    /// Even when turned, the 400 square covers the whole 100 square mask, so exactly the mask's
    /// area remains. The later 200 square lies outside the mask's subtree and keeps its full size.
    /// </summary>
    [Fact]
    public void MasksCutTurnedChildrenButNotLaterWidgets()
    {
        var inside = Add(new Image(), Add(new Mask()).Transform);
        (inside.RectTransform.Size, inside.Transform.LocalEulerAngles) = (new(400f), new(0f, 0f, 30f));
        Add(new Image()).RectTransform.Size = new(200f);
        Assert.Equal(100f * 100f + 200f * 200f, AreaOf(Drawn()), 1f);
    }

    /// <summary>
    /// Left 150 and right 50 need 200 where there are 100, so both are halved to 75 and 25 and meet
    /// at X 25. Top and bottom fit and stay at 10. All nine quads are still written, the middle
    /// column with no width.
    /// </summary>
    [Fact]
    public void BordersThatExceedASlicedImageShrinkInProportion()
    {
        WriteContent("icons/frame.svg", """<svg viewBox="0 0 400 400" data-border="150 10 50 10"/>""");
        Add(new Image { Sprite = Sprite.Named("frame"), Kind = ImageKind.Sliced });
        var drawn = Drawn();
        Assert.Equal(36, drawn.Length);
        Assert.Equal([-50f, 25f, 50f], drawn.Select(point => point.X).Distinct().Order());
        Assert.Equal([-50f, -40f, 40f, 50f], drawn.Select(point => point.Y).Distinct().Order());
    }

    /// <summary>
    /// Tiles of 30 by 40 do not divide 100 evenly, and the scroll cuts them at both edges. A gap
    /// would lower the summed area and an overlap would raise it.
    /// </summary>
    [Fact]
    public void ScrolledTilesCoverTheRectangleExactly()
    {
        Add(new Image { Sprite = new PixelTexture(30, 40), Kind = ImageKind.Tiled, Scroll = new(-7.3f, 0.6f) });
        Assert.Equal(100f * 100f, AreaOf(Drawn()), 1f);
    }

    /// <summary>
    /// 0.5 * 0.4 = 0.2, and 0.2 * 255 = 51 = 0x33. The colour channels carry the same value as
    /// alpha, so they are multiplied by it too.
    /// </summary>
    [Fact]
    public void GroupAlphasMultiplyAndAnInvisibleGroupDrawsNothing()
    {
        var outer = Add(new CanvasGroup { Alpha = 0.5f });
        Add(new Image(), Add(new CanvasGroup { Alpha = 0.4f }, outer.Transform).Transform);
        Drawn();
        Assert.Equal(0x33333333u, _mesh.Vertices[0].Color);

        outer.Alpha = 0f;
        Assert.Empty(Drawn());
    }

    /// <summary>
    /// The camera at the origin looks along positive Z, so the sign at -10 is behind it and the one
    /// at X 90 is out to the side. Distinct keeps the order of first appearance, which here is the
    /// drawing order.
    /// </summary>
    [Fact]
    public void WorldCanvasesAreCulledAndDrawnFromFarToNear()
    {
        foreach (var place in new Vector3[] { new(0f, 0f, 10f), new(0f, 0f, -10f), new(0f, 0f, 30f), new(90f, 0f, 10f) })
        {
            Add(new Image(), Canvas.CreateInWorld("Sign", null, place).Transform);
        }
        Assert.Empty(Drawn());
        _mesh.BuildWorld(new SceneObject("Camera").Add<Camera>());
        Assert.Equal([30f, 10f], _mesh.Vertices.ToArray().Select(vertex => vertex.Position.Z).Distinct());
    }

    /// <summary>
    /// By distance alone the pad at 10 would come after the sign at 12 and cover it. The last
    /// corner drawn must belong to the sign.
    /// </summary>
    [Fact]
    public void ANearerCanvasOnTheGroundIsDrawnUnderOneThatStands()
    {
        Add(new Image(), Canvas.CreateInWorld("Sign", null, new(0f, 0f, 12f)).Transform);
        var pad = Canvas.CreateInWorld("Pad", null, new(0f, -2f, 10f)).Transform;
        pad.EulerAngles = new(90f, 0f, 0f);
        Add(new Image(), pad);
        _mesh.BuildWorld(new SceneObject("Camera").Add<Camera>());
        Assert.Equal(12f, _mesh.Vertices[^1].Position.Z);
    }

    /// <summary>
    /// The first build fills caches and buffers, and the second is measured. It calls BuildScreen
    /// directly because Drawn allocates arrays of its own.
    /// </summary>
    [Fact]
    public void TextAndShapesShareABatchAndAllocateNothingOnceWarm()
    {
        var shape = new RoundedSprite(20f) { Outline = 4f, Lip = 8f, Gloss = 0.3f };
        Add(new Image { Sprite = shape, Fill = ImageFill.Clockwise, FillAmount = 0.7f });
        Add(new Label { Text = "<size=70%>LV.</size> 4", Outline = 0.1f }, Add(new Mask()).Transform);
        _mesh.BuildScreen();

        long before = GC.GetAllocatedBytesForCurrentThread();
        _mesh.BuildScreen();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, _mesh.Batches.Length);
    }

    /// <summary>
    /// Half the length of the cross product of the diagonals is a quad's area. It also holds for
    /// quads squeezed to a triangle or a line.
    /// </summary>
    private static float AreaOf(Vector3[] quads) =>
        quads.Chunk(4).Sum(q => Vector3.Cross(q[2] - q[0], q[3] - q[1]).Length() / 2f);

    private T Add<T>(T component, Transform? parent = null) where T : Component =>
        SceneObject.Widget("Widget", parent ?? _canvas.Transform).Add(component);

    /// <summary>The corners of all quads, from the middle of the screen.</summary>
    private Vector3[] Drawn()
    {
        _mesh.BuildScreen();
        return [.. _mesh.Vertices.ToArray().Select(vertex => vertex.Position - _canvas.Transform.Position)];
    }

    /// <summary>
    /// Gives every sprite and glyph the same region, so no texture has to be made and none can
    /// split a batch.
    /// </summary>
    private sealed class OneTexture : ICanvasTextures
    {
        public TextureRegion Cone => new(1, new(Vector2.Zero, Vector2.One));

        public TextureRegion? Find(Sprite sprite, Vector2 pixels) => Cone;

        public (TextureRegion Region, Rect Box) FindGlyph(ushort glyph) => (Cone, Cone.Uv);
    }
}
