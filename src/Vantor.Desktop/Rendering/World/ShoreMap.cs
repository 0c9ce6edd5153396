using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// How near each point of the sea around the camera is to land. Drawn again only when the land or the area changes.
/// </summary>
internal sealed class ShoreMap(GpuMesh square) : IDisposable
{
    private const int Side = 512;
    private const float Extent = 192f, AreaStep = 24f;

    /// <summary>The distance from land at which nearness has fallen to 0.</summary>
    private const float Reach = 5f;

    private readonly Surface _surface = new(new(Side, Side));
    private readonly ShaderProgram _shader = new("shore");
    private Vector2 _center;
    private int _drawn;

    public void Refresh(in SceneView view)
    {
        _center = Vector2.Round((view.Position + view.Forward * AreaStep).XZ / AreaStep) * AreaStep;
        int state = _center.GetHashCode() + 1;
        for (int i = 0; i < Shore.All.Count; i++) state = HashCode.Combine(state, Shore.All[i], Shore.All[i].Transform.Version);
        if (state == _drawn) return;
        _drawn = state;

        _surface.Bind();
        DrawState.Flat();
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Rlgl.SetBlendFactors(Gl.One, Gl.One, Gl.BlendMax);
        Rlgl.SetBlendMode(BlendMode.Custom);
        _shader.Use();
        _shader.Set("mapExtent", Extent);
        for (int i = 0; i < Shore.All.Count; i++) Draw(Shore.All[i]);
    }

    public void SetUniforms(ShaderProgram shader, int slot)
    {
        shader.SetTexture("shoreMap", slot, _surface.Texture);
        shader.Set("shoreArea", new Vector4(_center, 1f / Extent, Reach));
    }

    public void Dispose()
    {
        _surface.Dispose();
        _shader.Dispose();
    }

    private void Draw(Shore shore)
    {
        var scale = Vector2.Abs(shore.Transform.WorldScale.XZ);
        var center = shore.Transform.Position.XZ - _center;
        var half = shore.Size * scale / 2f;

        // The sea beyond the map repeats its border, which must therefore stay open water.
        if (scale.IsNearZero || Vector2.GreaterThanAny(Vector2.Abs(center) + half, new(Extent / 2f - Reach - 1f))) return;
        _shader.Set("land", new Vector4(center, half.X, half.Y));
        _shader.Set("shape", new Vector2(shore.CornerRadius * MathF.Min(scale.X, scale.Y), Reach));
        square.Draw();
    }
}
