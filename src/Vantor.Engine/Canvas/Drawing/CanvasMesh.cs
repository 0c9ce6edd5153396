using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>
/// The quads of one drawing pass, four vertices each, in drawing order. Graphics add to it in their own space;
/// masks and fills cut the quads themselves, so neither ends a batch.
/// </summary>
public sealed partial class CanvasMesh(ICanvasTextures textures)
{
    private const int MaxCorners = 24;

    /// <summary>From this many pixels on, a plain area is worth a draw call of its own that reads no texture.</summary>
    private const float LargeArea = 20_000f;

    private static readonly Vector3 PictureEdge = new(1f, 0f, -1f);
    private static readonly Vector3 PlainEdge = new(0f, 1f, 0f);

    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];
    private readonly List<Plane> _cuts = [];
    private readonly CanvasVertex[] _polygon = new CanvasVertex[MaxCorners];
    private readonly CanvasVertex[] _cutPolygon = new CanvasVertex[MaxCorners];
    private Matrix4x4 _toWorld;
    private float _alpha;
    private bool _depthTested, _onScreen;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether the first quad hides all of the world. The widgets behind it have been left out.</summary>
    public bool CoversScreen { get; private set; }

    /// <summary>For what the present graphic adds from now on.</summary>
    public Recolor Recolor { get; set; }

    /// <inheritdoc cref="Recolor"/>
    public bool Additive { get; set; }

    /// <summary>How many screen pixels a unit of the present graphic covers.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>A sprite's pixels, fine enough to be shown at a size.</summary>
    public TextureRegion RegionOf(Sprite sprite, Vector2 size) =>
        textures.Find(sprite, size * PixelsPerUnit) ?? textures.Cone.Part(default);

    /// <summary>Without a sprite, a plain rectangle.</summary>
    public void AddSprite(Sprite? sprite, Rect area, in CornerColors colors, float degrees = 0f)
    {
        var upright = _toWorld;
        if (degrees != 0f) _toWorld = Matrix4x4.CreateRotationZ(degrees * Maths.DegToRad, new(area.Center, 0f)) * upright;
        if (sprite is null) AddQuad(area, textures.Cone.Part(default), colors, PlainEdge);
        else if (sprite is RoundedSprite rounded) AddRounded(rounded, area, colors.TopLeft);
        else AddQuad(area, RegionOf(sprite, area.Size), colors);
        _toWorld = upright;
    }

    public void AddQuad(Rect area, TextureRegion region, in CornerColors colors) => AddQuad(area, region, colors, PictureEdge);

    /// <summary>Nine cells, column by column, between four stops on each axis.</summary>
    public void AddSlices(
        ReadOnlySpan<Vector2> stops, ReadOnlySpan<Vector2> fractions, TextureRegion region, Color color, bool hollow = false)
    {
        for (int cell = 0; cell < 9; cell++)
        {
            if (!hollow || cell != MiddleCell) AddQuad(Cell(stops, cell), region.Part(Cell(fractions, cell)), color);
        }
    }

    /// <summary>Until it is popped, only what lies on the inner side of a line through a point is kept.</summary>
    public void PushCut(Vector2 point, Vector2 inwards)
    {
        var along = Vector3.TransformNormal(new(-inwards.Y, inwards.X, 0f), _toWorld).Normalized;
        var normal = Vector3.TransformNormal(new(inwards, 0f), _toWorld);
        normal -= along * Vector3.Dot(normal, along);
        _cuts.Add(new(normal, -Vector3.Dot(normal, ToWorld(point))));
    }

    public void PopCuts(int count) => _cuts.RemoveRange(_cuts.Count - count, count);

    private static Rect Cell(ReadOnlySpan<Vector2> stops, int cell)
    {
        var (x, y) = Math.DivRem(cell, 3);
        return Rect.Between(new(stops[x].X, stops[y].Y), new(stops[x + 1].X, stops[y + 1].Y));
    }

    private Vector3 ToWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0f), _toWorld);

    private uint Premultiply(Color color)
    {
        float alpha = Maths.Clamp01(color.A * _alpha);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, Additive ? 0f : alpha).Packed;
    }

    private void AddQuad(Rect area, TextureRegion region, in CornerColors colors, Vector3 edge)
    {
        var (min, max, uvMin, uvMax) = (area.Min, area.Max, region.Uv.Min, region.Uv.Max);
        bool recolored = !Recolor.ChangesNothing;
        var shared = new CanvasVertex
        {
            Color = Premultiply(colors.BottomLeft),
            Edge = edge,
            Recolor = new(Recolor.Grayscale, Recolor.HueShift, Recolor.Saturation, Recolor.Value),
            OutlineColor = recolored ? Recolor.Outline.Packed : 0,
        };
        _polygon[0] = shared with { Position = ToWorld(min), Uv = uvMin };
        _polygon[1] = shared with { Position = ToWorld(new(min.X, max.Y)), Uv = new(uvMin.X, uvMax.Y) };
        _polygon[2] = shared with { Position = ToWorld(max), Uv = uvMax };
        _polygon[3] = shared with { Position = ToWorld(new(max.X, min.Y)), Uv = new(uvMax.X, uvMin.Y) };
        if (colors.TopRight != colors.BottomLeft)
        {
            _polygon[1].Color = Premultiply(colors.TopLeft);
            _polygon[2].Color = Premultiply(colors.TopRight);
            _polygon[3].Color = Premultiply(colors.BottomRight);
        }

        bool solid = edge == PlainEdge && area.Width * area.Height * PixelsPerUnit * PixelsPerUnit > LargeArea;
        if (solid && !recolored && _cuts.Count == 0 && FillsScreen()) StartOverCovered();
        CutAndAddQuad(region, recolored ? CanvasShading.Recolored : solid ? CanvasShading.Solid : CanvasShading.Textured);
    }

    private bool FillsScreen()
    {
        const uint Opaque = 0xff000000;
        const float HalfPixel = 0.5f;
        var (min, max) = (_polygon[0].Position, _polygon[2].Position);
        return _onScreen && _toWorld.M12 == 0f && _toWorld.M21 == 0f
            && (_polygon[0].Color & _polygon[1].Color & _polygon[2].Color & _polygon[3].Color) >= Opaque
            && MathF.Max(min.X, min.Y) < HalfPixel && max.X > Screen.Width - HalfPixel && max.Y > Screen.Height - HalfPixel;
    }

    private void StartOverCovered()
    {
        _vertices.Clear();
        _batches.Clear();
        CoversScreen = true;
    }

    private void CutAndAddQuad(TextureRegion region, CanvasShading shading)
    {
        int corners = 4;
        foreach (var cut in _cuts) corners = Cut(cut, corners);
        if (corners >= 3) AddPolygon(corners, new(region.Texture, shading, _depthTested, _vertices.Count, 0));
    }

    /// <summary>Cuts the polygon down to a plane's front, and returns how many corners it has then.</summary>
    private int Cut(Plane plane, int corners)
    {
        int inside = 0;
        for (int i = 0; i < corners; i++) inside += Plane.DotCoordinate(plane, _polygon[i].Position) >= 0f ? 1 : 0;
        if (inside == 0 || inside == corners) return inside;

        int kept = 0;
        for (int i = 0; i < corners && kept < MaxCorners - 1; i++)
        {
            ref CanvasVertex from = ref _polygon[i], to = ref _polygon[(i + 1) % corners];
            float here = Plane.DotCoordinate(plane, from.Position), next = Plane.DotCoordinate(plane, to.Position);
            if (here >= 0f) _cutPolygon[kept++] = from;
            if (here >= 0f != next >= 0f) _cutPolygon[kept++] = CanvasVertex.Lerp(from, to, here / (here - next));
        }
        Array.Copy(_cutPolygon, _polygon, kept);
        return kept;
    }

    private void AddPolygon(int corners, CanvasBatch batch)
    {
        bool continues = Batches is [.., var last] && last with { FirstVertex = batch.FirstVertex, VertexCount = 0 } == batch;
        if (!continues) _batches.Add(batch);
        for (int i = 1; i < corners - 1; i += 2)
        {
            _vertices.AddRange(_polygon[0], _polygon[i], _polygon[i + 1], _polygon[Math.Min(i + 2, corners - 1)]);
        }
        ref var open = ref CollectionsMarshal.AsSpan(_batches)[^1];
        open.VertexCount = _vertices.Count - open.FirstVertex;
    }
}
