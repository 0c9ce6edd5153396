namespace Vantor.Engine;

public sealed partial class CanvasMesh
{
    private const int MiddleCell = 4;
    private const float GlossShare = 0.3f;
    private const float MaxGlossHeight = 44f;
    private const float LipDarkness = 0.16f;

    [Flags]
    private enum Cells
    {
        BottomRow = 0b001_001_001,
        Frame = 0b111_101_111,
        All = 0b111_111_111,
    }

    /// <summary>A glyph from the left end of its baseline, made fatter by <paramref name="grow"/> ems.</summary>
    internal void AddGlyph(ushort glyph, Vector2 origin, float size, Color color, float grow)
    {
        var (region, box) = textures.FindGlyph(glyph);
        float pixelsPerEm = size * PixelsPerUnit, steepness = 2f * Font.Spread * pixelsPerEm;
        float reach = MathF.Min(Font.Spread, grow + 0.5f / pixelsPerEm);

        // Only the part that will have ink on it is drawn.
        var trim = new Vector2(Font.Spread - reach);
        var inked = Rect.Between(box.Min + trim, box.Max - trim);
        var edge = new Vector3(steepness, (reach - Font.Spread) * pixelsPerEm, -steepness);
        region = region.Part(new(trim / box.Size, inked.Size / box.Size));
        AddQuad(new(origin + inked.Min * size, inked.Size * size), region, color, edge);
    }

    internal void AddRounded(RoundedSprite shape, Rect area, Color color, float bandScale = 1f)
    {
        float radius = MathF.Min(shape.Radius, MathF.Min(area.Width, area.Height) / 2f);

        // The face reaches half way under the outline, so that no background shows between the two.
        float inset = shape.Outline / 2f;
        var face = Shrink(area, inset, inset, inset);
        if (shape.Lip > 0f)
        {
            AddBox(face, radius - inset, LipOf(color), Cells.BottomRow, height: radius + shape.Lip + inset);
            face = Shrink(face, 0f, shape.Lip + inset, 0f);
        }
        if (shape.Band > 0f) AddBox(face, radius - inset, color, Cells.Frame, band: shape.Band * bandScale + inset);
        else AddBox(face, radius - inset, color, Cells.All);

        if (shape.Gloss > 0f) AddGloss(shape, area, radius, color.A);
        if (shape.Outline > 0f)
        {
            AddBox(area, radius, shape.OutlineColor.WithAlpha(shape.OutlineColor.A * color.A), Cells.Frame, band: shape.Outline);
        }
    }

    // Deepened as well as darkened, or it would look muddy.
    private static Color LipOf(Color face) => (face * face.Lighter(0.35f).WithAlpha(1f)).Darker(LipDarkness);

    private static Rect Shrink(Rect area, float sides, float bottom, float top) =>
        Rect.Between(area.Min + new Vector2(sides, bottom), area.Max - new Vector2(sides, top));

    private void AddGloss(RoundedSprite shape, Rect area, float radius, float alpha)
    {
        float height = MathF.Min(MaxGlossHeight, (area.Height - 2f * shape.Outline - shape.Lip) * GlossShare);
        float top = shape.Outline + height * 0.22f;
        float sides = top + MathF.Max(0f, radius - top - height / 2f) * 0.62f;
        var streak = Shrink(area, sides, area.Height - top - height, top);
        AddBox(streak, radius - top, Color.White.WithAlpha(shape.Gloss * alpha), Cells.All);
    }

    // Each corner is a quarter of the cone, and the sides and the middle stretch its middle lines.
    private void AddBox(Rect area, float radius, Color color, Cells cells, float band = 0f, float height = 0f)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;
        float pixel = 1f / PixelsPerUnit;
        area = new(area.Min - new Vector2(pixel / 2f), area.Size + new Vector2(pixel));
        float reach = MathF.Min(MathF.Max(radius, band + pixel) + pixel / 2f, MathF.Min(area.Width, area.Height) / 2f);
        float steepness = reach * PixelsPerUnit;
        var edge = new Vector3(steepness, 0f, band > 0f ? -band * PixelsPerUnit : -steepness);

        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + new Vector2(reach), area.Max - new Vector2(reach), area.Max];
        ReadOnlySpan<Vector2> fractions = [Vector2.Zero, new(0.5f), new(0.5f), Vector2.One];
        for (int cell = 0; cell < 9; cell++)
        {
            var part = Cell(stops, cell);
            if (((int)cells >> cell & 1) == 0)
            {
                // A bottom row that has to be higher than its corners takes the rest from the middle row.
                if (cell % 3 != 1 || height <= reach) continue;
                part = part with { Size = new(part.Width, MathF.Min(part.Height, height - reach)) };
            }
            if (part.Width > Maths.Tolerance && part.Height > Maths.Tolerance)
            {
                AddQuad(part, textures.Cone.Part(Cell(fractions, cell)), color, cell == MiddleCell ? PlainEdge : edge);
            }
        }
    }
}
