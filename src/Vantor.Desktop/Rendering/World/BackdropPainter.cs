/*
 * Draws the sea as strips of a square and then the sky as one square, both with view rays given as
 * uniforms and the same noise texture. In each view Prepare comes first, since it refreshes the
 * shore map that the water's shader reads, and Draw follows once the view's buffer is bound. The
 * sky is skipped when the sea covers the whole view.
 */
namespace Vantor.Desktop;

/// <summary>Draws the sea and the sky.</summary>
internal sealed class BackdropPainter : IDisposable
{
    private const int NoiseSlot = 2, ShoreSlot = 3;

    // In radians a second, but for the drifts, which are repeats of the noise a second.
    private const double MorphRate = 0.55, SurfRate = 1.5, WaveDrift = 0.006, CloudDrift = 0.002;

    private readonly GpuMesh _square = GpuMesh.Square();
    private readonly NoiseTexture _noise = new();
    private readonly ShaderProgram _water = new("water"), _sky = new("sky");
    private readonly OpenSea _openSea = new();
    private readonly ShoreMap _shores;

    /// <summary>
    /// The map draws with the shared square, and a field's initialiser cannot refer to another
    /// instance field.
    /// </summary>
    public BackdropPainter() => _shores = new(_square);

    /// <summary>Draws into textures of its own, so it comes before the view's buffer is bound.</summary>
    public void Prepare(in SceneView view)
    {
        if (Scenery.Water is not null) _shores.Refresh(view);
    }

    public void Draw(in SceneView view, in Lighting lighting)
    {
        DrawState.Solid();
        if (Scenery.Water is { } water)
        {
            DrawWater(view, lighting, water);
            if (FillsView(view, water)) return;
        }
        DrawSky(view, Scenery.Sky);
    }

    public void Dispose()
    {
        _shores.Dispose();
        _square.Dispose();
        _noise.Dispose();
        _water.Dispose();
        _sky.Dispose();
    }

    /// <summary>
    /// True when even the higher of the two top corners' rays falls below the water within the
    /// view's range. From 10 above the water with a range of 100, a ray's Y of -0.2 falls 20 and
    /// passes; -0.05 falls only 5, so sky shows. At or below the water's level it is false.
    /// </summary>
    private static bool FillsView(in SceneView view, Water water)
    {
        float height = view.Position.Y - water.Level;
        return height > 0f && MathF.Max(view.RayThrough(-1f, 1f).Y, view.RayThrough(1f, 1f).Y) * view.Range < -height;
    }

    /// <summary>
    /// The ray through (x, y) is forward + x * right + y * up, with x and y from -1 to 1. The
    /// shader must be in use.
    /// </summary>
    private static void SetRays(ShaderProgram shader, in SceneView view)
    {
        shader.Set("forward", view.Forward);
        shader.Set("right", view.RayThrough(1f, 0f) - view.Forward);
        shader.Set("up", view.RayThrough(0f, 1f) - view.Forward);
    }

    private void DrawWater(in SceneView view, in Lighting lighting, Water water)
    {
        double time = Time.Now * water.Speed;
        var (sin, cos) = Math.SinCos(time * MorphRate);
        _water.Use();
        SetRays(_water, view);
        _water.Set("lens", new Vector2(view.Projection.M33, view.Projection.M43));
        _water.Set("plane", new Vector2(view.Position.Y - water.Level, view.Range));
        _water.Set("eye", view.Position);
        // Wrapped while still a double, so that precision does not fade as time grows. After 200
        // seconds at speed 1 the drift is 1.2 repeats, passed as 0.2; the surf is passed in turns
        // rather than radians.
        _water.Set(
            "motion",
            new Vector4((float)sin, (float)cos, (float)(time * WaveDrift % 1.0), (float)(time * SurfRate / Math.Tau % 1.0)));
        _water.Set("deep", water.Deep);
        _water.Set("shallow", water.Shallow);
        _water.Set("ripples", water.Ripples);
        _water.Set("foam", water.Foam);
        _water.Set("horizon", Scenery.Sky.Horizon);
        _water.SetTexture("noise", NoiseSlot, _noise.Id);
        _shores.SetUniforms(_water, ShoreSlot);
        lighting.SetFog(_water);
        // The other uniforms hold for all strips, so only the rectangle changes between draws.
        foreach (var strip in _openSea.StripsOf(view))
        {
            _water.Set("strip", new Vector4(strip.Min, strip.Max.X, strip.Max.Y));
            _square.Draw();
        }
    }

    private void DrawSky(in SceneView view, Sky sky)
    {
        var drift = new Vector2((float)(Time.Now * CloudDrift % 1.0), 0f);
        _sky.Use();
        SetRays(_sky, view);
        _sky.Set("zenith", sky.Zenith);
        _sky.Set("horizon", sky.Horizon);
        _sky.Set("clouds", sky.Clouds);
        _sky.Set("tiling", sky.Tiling);
        // PreOffset is scaled by the tiling and Offset is not: with a tiling of 2, 0.1 and 0.3
        // give 0.5 before the drift.
        _sky.Set("offset", sky.PreOffset * sky.Tiling + sky.Offset + drift);
        _sky.SetTexture("noise", NoiseSlot, _noise.Id);
        _square.Draw();
    }
}
