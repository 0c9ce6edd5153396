using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>The scene's depth as the sun sees it, over the ground that is in view.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int SmallSide = 1024;
    private const int TextureSlot = 1;

    /// <summary>How far from the camera shadows reach.</summary>
    private const float Reach = 60f;

    /// <summary>
    /// The map's extent changes in steps, and it moves by whole texels: shadows must not shimmer as the camera moves.
    /// </summary>
    private const float ExtentStep = 4f;

    /// <summary>Room towards the sun for what stands outside the view and casts into it.</summary>
    private const float Headroom = 25f;

    private const float TallestReceiver = 4f;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer(), _depth;
    private readonly int _side;
    private readonly List<MeshDraw> _casters = [];
    private readonly List<float> _depths = [];
    private SceneView _sunView;

    public ShadowMap(int side)
    {
        _side = side;
        _depth = Rlgl.LoadTextureDepth(side, side, false);
        Gl.SetSampling(_depth, Gl.Linear, Gl.ClampToEdge, compareDepth: true);
        Rlgl.FramebufferAttach(_framebuffer, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
    }

    /// <summary>The side of a map whose texels are about as fine as the screen's pixels.</summary>
    public static int SideFor(Vector2Int screen) => Math.Max(screen.X, screen.Y) > SmallSide * 1.25f ? 2 * SmallSide : SmallSide;

    public void Draw(in SceneView view, Sunlight sun, MeshPainter painter)
    {
        _sunView = Cover(view, Quaternion.Looking(sun.Direction, Vector3.Forward));
        Surface.Bind(_framebuffer, new(_side, _side));
        DrawState.Solid();
        Gl.Clear(Gl.DepthBit);

        // The outermost texels stay empty, and everything beyond the map reads them.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(1, 1, _side - 2, _side - 2);
        MeshDraw.Collect(_sunView, _casters, _depths);
        painter.Begin(_sunView, new(sun, default, null, null));
        foreach (var draw in _casters)
        {
            if (!draw.Renderer.CastsShadow || draw.IsSeeThrough || !view.MaySee(WithShadow(draw.Bounds, sun))) continue;

            // Only the far sides cast, so a lit face never shadows itself.
            painter.DrawDepth(draw, outside: false);
        }
        Rlgl.DisableScissorTest();
    }

    public void SetUniforms(ShaderProgram shader)
    {
        shader.Set("sunViewProjection", _sunView.ViewProjection);
        shader.SetTexture("shadowMap", TextureSlot, _depth);
    }

    // Frees the depth texture with it.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);

    private static Bounds WithShadow(Bounds caster, Sunlight sun)
    {
        var cast = sun.Direction * (MathF.Max(0f, caster.Max.Y) / MathF.Max(-sun.Direction.Y, Maths.Tolerance));
        return Bounds.Around(caster.Center + cast / 2f, caster.Size + Vector3.Abs(cast));
    }

    private SceneView Cover(in SceneView view, Quaternion sun)
    {
        var toSunSpace = Quaternion.Conjugate(sun);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            var ray = view.RayThrough((i & 1) == 0 ? -1f : 1f, (i & 2) == 0 ? -1f : 1f);
            float drop = view.Position.Y - ((i & 4) == 0 ? 0f : TallestReceiver);
            float depth = drop <= 0f ? 0f : ray.Y < 0f ? MathF.Min(drop / -ray.Y, Reach) : Reach;
            corners[i] = toSunSpace * (view.Position + ray * depth);
        }

        var seen = Bounds.Of(corners);
        var size = Vector3.Round(seen.Size / ExtentStep + Vector3.One) * ExtentStep + new Vector3(0f, 0f, 2f * Headroom);
        var texel = size / _side;
        return SceneView.OfBox(sun, Bounds.Around(Vector3.Round(seen.Center / texel) * texel, size), view.Layers);
    }
}
