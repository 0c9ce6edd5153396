namespace Vantor.Desktop;

/// <summary>
/// Finds the parts of a view where land does not hide the sea. A depth test would find them only if the land came first,
/// and the sea is drawn first, to give a software rasteriser's cores pixels to shade early in the frame.
/// </summary>
internal sealed class OpenSea
{
    private const int Columns = 16, Rows = 24;

    /// <summary>Keeps clear of the land's rounded corners.</summary>
    private const float Margin = 0.4f;

    private const float RoundingError = 1e-3f;

    private readonly List<Rect> _land = [], _strips = [];

    /// <summary>Rectangles of the picture, from -1 to 1 on both axes.</summary>
    public List<Rect> StripsOf(in SceneView view)
    {
        CollectLand(view);
        _strips.Clear();
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0, first = 0; column <= Columns; column++)
            {
                if (column < Columns && !IsLand(view, Corner(column, row), Corner(column + 1, row + 1))) continue;
                if (column > first) _strips.Add(Rect.Between(Corner(first, row), Corner(column, row + 1)));
                first = column + 1;
            }
        }
        return _strips;
    }

    private static Vector2 Corner(int column, int row) => new(2f * column / Columns - 1f, 2f * row / Rows - 1f);

    // A piece that is still growing in hides nothing for sure.
    private void CollectLand(in SceneView view)
    {
        _land.Clear();
        for (int i = 0; i < Shore.All.Count; i++)
        {
            var (shore, place) = (Shore.All[i], Shore.All[i].Transform);
            if (shore.FlatTop == default || !view.Layers.Contains(shore.SceneObject.Layer)) continue;
            if (MathF.Abs(place.Position.Y) > Maths.Tolerance || !(place.WorldScale - Vector3.One).IsNearZero) continue;
            if (!view.MaySee(Bounds.Around(place.Position, shore.FlatTop.OnGround()))) continue;
            _land.Add(new(place.Position.XZ - shore.FlatTop / 2f, shore.FlatTop));
        }
    }

    private bool IsLand(in SceneView view, Vector2 from, Vector2 to)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < 4; i++)
        {
            var ray = view.RayThrough((i & 1) == 0 ? from.X : to.X, (i & 2) == 0 ? from.Y : to.Y);
            if (view.Position.Y <= 0f || ray.Y * view.Range > -view.Position.Y) return false;
            var ground = (view.Position - ray * (view.Position.Y / ray.Y)).XZ;
            (min, max) = (Vector2.Min(min, ground - new Vector2(Margin)), Vector2.Max(max, ground + new Vector2(Margin)));
        }

        float bare = (max.X - min.X) * (max.Y - min.Y);
        foreach (var land in _land)
        {
            var shared = Vector2.Max(Vector2.Min(max, land.Max) - Vector2.Max(min, land.Min), Vector2.Zero);
            bare -= shared.X * shared.Y;
        }
        return bare < RoundingError;
    }
}
