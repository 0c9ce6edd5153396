/*
 * Turns a sprite, its kind and its fill into quads on the canvas mesh. Draw works out the area,
 * then a partial fill narrows it with cuts on the mesh, and DrawWhole chooses between rounded,
 * tiled, sliced and plain drawing. The cuts stay on the shared mesh until popped, so the method
 * that pushes them must also pop them.
 */
namespace Vantor.Engine;

/// <summary>A sprite, or without one a plain rectangle, tinted by the colour.</summary>
public class Image : Graphic
{
    private const int MaxTilesAcross = 64;

    public Sprite? Sprite
    {
        get;
        set => Layout.SetInput(ref field, value);
    }
    public ImageKind Kind { get; set; }

    /// <summary>A simple image shrinks towards its pivot until it has the sprite's shape.</summary>
    public bool KeepAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1; it matters only with a <see cref="Fill"/>.</summary>
    public float FillAmount
    {
        get;
        // NaN counts as 0, because it would fail both range tests in Draw and end up in the cut
        // positions.
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    /// <summary>Enlarges the borders of a sliced image and the tiles of a tiled one.</summary>
    public float SpriteScale { get; set; } = 1f;

    /// <summary>How far a tiled image has scrolled, in tiles.</summary>
    public Vector2 Scroll { get; set; }

    public Recolor Recolor { get; set; } = Recolor.None;

    public override float PreferredWidth => Sprite is null or RoundedSprite ? 0f : Sprite.Size.X;
    public override float PreferredHeight => Sprite is null or RoundedSprite ? 0f : Sprite.Size.Y;

    /// <summary>The tint of a simple image.</summary>
    protected virtual CornerColors Colors => Color;

    protected internal override void Draw(CanvasMesh mesh)
    {
        // Set before anything is added, since the mesh reads it for each quad.
        mesh.Recolor = Recolor;
        var area = DrawnArea();
        if (Fill == ImageFill.None || FillAmount >= 1f) DrawWhole(mesh, area);
        else if (FillAmount <= 0f) return;
        else if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise) DrawSector(mesh, area);
        else DrawStrip(mesh, area);
    }

    private Rect DrawnArea()
    {
        var rect = RectTransform.Rect;
        if (!KeepAspect || Kind != ImageKind.Simple || Sprite is not { Size: { X: > 0f, Y: > 0f } natural }) return rect;
        // The smaller ratio keeps both sides within the rectangle: a 100 by 50 sprite in 200 by
        // 200 becomes 200 by 100, and a pivot of 0.5 leaves 50 below it.
        var size = natural * MathF.Min(rect.Width / natural.X, rect.Height / natural.Y);
        return new(rect.Min + (rect.Size - size) * RectTransform.Pivot, size);
    }

    private void DrawStrip(CanvasMesh mesh, Rect area)
    {
        var axis = Fill is ImageFill.FromLeft or ImageFill.FromRight ? Vector2.UnitX : Vector2.UnitY;
        bool forwards = Fill is ImageFill.FromLeft or ImageFill.FromBottom;
        var empty = area.Size * axis * (1f - FillAmount);
        // At a quarter of a 200 wide area from the left, 150 is empty, so the cut stands 50 from
        // the left and keeps what lies left of it.
        mesh.PushCut(forwards ? area.Max - empty : area.Min + empty, forwards ? -axis : axis);
        if (Sprite is RoundedSprite rounded)
        {
            // A rounded bar keeps its rounded end, and is only cut once it is too short for that.
            float corners = MathF.Min(2f * rounded.Radius, MathF.Min(area.Width, area.Height));
            // With radius 10, a 200 by 20 bar at 0.25 is a whole box 50 wide; at 0.05 the box
            // stays 20 wide and the cut leaves 10 of it.
            var size = Vector2.Max(area.Size - empty, new(corners));
            area = new(forwards ? area.Min : area.Max - size, size);
        }
        DrawWhole(mesh, area);
        mesh.PopCuts(1);
    }

    // Two cuts leave at most half a turn, so a larger sector takes two goes.
    private void DrawSector(CanvasMesh mesh, Rect area)
    {
        float side = Fill == ImageFill.Clockwise ? 1f : -1f;
        // Clockwise at 0.75, the first pass draws the right half and the second the bottom left
        // quarter.
        for (float from = 0f; from < FillAmount; from += 0.5f)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(FillAmount, from + 0.5f) * MathF.Tau);
            mesh.PushCut(area.Center, new(from == 0f ? side : -side, 0f));
            mesh.PushCut(area.Center, new(-cos * side, sin));
            DrawWhole(mesh, area);
            mesh.PopCuts(2);
        }
    }

    private void DrawWhole(CanvasMesh mesh, Rect area)
    {
        // Tiling relies on this: a positive area gives a positive tile size, without which its
        // loops would not advance.
        if (area.Width <= 0f || area.Height <= 0f) return;
        if (Sprite is RoundedSprite rounded) mesh.AddRounded(rounded, area, Color, bandScale: SpriteScale);
        else if (Sprite is not null && Kind == ImageKind.Tiled) DrawTiles(mesh, area, Sprite);
        else if (Sprite is not null && Kind != ImageKind.Simple && Sprite.Border != default) DrawSlices(mesh, area, Sprite);
        else mesh.AddSprite(Sprite, area, Colors);
    }

    private void DrawTiles(CanvasMesh mesh, Rect area, Sprite sprite)
    {
        // Tiles grow once more than 64 would be needed on an axis; scrolling can add one partial
        // tile.
        var tile = Vector2.Max(sprite.Size * SpriteScale, area.Size / MaxTilesAcross);
        var region = mesh.RegionOf(sprite, tile);
        var first = area.Min - tile * new Vector2(Maths.Wrap(Scroll.X, 1f), Maths.Wrap(Scroll.Y, 1f));
        for (float x = first.X; x < area.Max.X; x += tile.X)
        {
            for (float y = first.Y; y < area.Max.Y; y += tile.Y)
            {
                var whole = new Rect(new(x, y), tile);
                var shown = whole.Intersect(area);
                // Edge tiles are cropped, not squeezed: a 40 wide tile starting 10 before the area
                // shows its last three quarters.
                mesh.AddQuad(shown, region.Part(new((shown.Min - whole.Min) / tile, shown.Size / tile)), Color);
            }
        }
    }

    private void DrawSlices(CanvasMesh mesh, Rect area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        // Borders too large for the area shrink until they meet, on each axis separately: 20 and
        // 20 across 30 scale by 0.75. An axis without borders divides to infinity, so SpriteScale
        // wins there.
        var scale = Vector2.Min(new(SpriteScale), area.Size / (low + high));
        mesh.AddSlices(
            [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max],
            [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One],
            mesh.RegionOf(sprite, sprite.Size * SpriteScale), Color, hollow: Kind == ImageKind.Frame);
    }
}
