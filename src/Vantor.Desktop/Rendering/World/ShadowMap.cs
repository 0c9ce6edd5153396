using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>
/// The scene's depth as the sun sees it, over the ground that is in view. What stands still is drawn into a layer that
/// is kept from frame to frame, and only what moves is drawn anew, into a second layer.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const int SmallSide = 1024;
    private const int StillSlot = 1, MovingSlot = 2;

    /// <summary>How far from the camera shadows reach.</summary>
    private const float Reach = 60f;

    /// <summary>
    /// The map's extent changes in steps, and it moves by whole texels: shadows must not shimmer as the camera moves.
    /// </summary>
    private const float ExtentStep = 4f;

    /// <summary>Room towards the sun for what stands outside the view and casts into it.</summary>
    private const float Headroom = 25f;

    private const float TallestReceiver = 4f;

    /// <summary>How long a caster that came to rest is drawn with the moving ones before the still layer takes it in.</summary>
    private const int SettlingFrames = 30;

    private readonly DepthLayer _still, _moving;
    private readonly int _side;
    private readonly List<MeshDraw> _casters = [];
    private readonly List<float> _depths = [];

    // What each rigid caster looked like when last seen, for how many frames it has looked so, and in which frame.
    private readonly Dictionary<MeshRenderer, Rest> _rest = [];
    private readonly Dictionary<MeshRenderer, Pose> _inStill = [];
    private readonly List<MeshRenderer> _gone = [];
    private int _frame;
    private SceneView _sunView;
    private Matrix4x4 _stillViewProjection;
    private bool _stillDrawn;

    public ShadowMap(int side)
    {
        _side = side;
        (_still, _moving) = (new(side), new(side));
    }

    /// <summary>The side of a map whose texels are about as fine as the screen's pixels.</summary>
    public static int SideFor(Vector2Int screen) => Math.Max(screen.X, screen.Y) > SmallSide * 1.25f ? 2 * SmallSide : SmallSide;

    public void Draw(in SceneView view, Sunlight sun, MeshPainter painter)
    {
        _sunView = Cover(view, Quaternion.Looking(sun.Direction, Vector3.Forward));
        MeshDraw.Collect(_sunView, _casters, _depths);
        bool stillChanged = NoteRest(view, sun);
        DrawState.Solid();
        painter.Begin(_sunView, new(sun, default, null, null));
        if (stillChanged || !_stillDrawn || _sunView.ViewProjection != _stillViewProjection)
        {
            _still.BindAndClear();
            _inStill.Clear();
            foreach (var draw in _casters)
            {
                if (!Casts(draw, view, sun) || !IsStill(draw)) continue;
                _inStill[draw.Renderer] = new(draw.Mesh, draw.Place);

                // Only the far sides cast, so a lit face never shadows itself.
                painter.DrawDepth(AsCaster(draw), outside: false);
            }
            (_stillDrawn, _stillViewProjection) = (true, _sunView.ViewProjection);
        }

        _moving.BindAndClear();
        foreach (var draw in _casters)
        {
            if (!Casts(draw, view, sun) || _inStill.ContainsKey(draw.Renderer)) continue;
            painter.DrawDepth(AsCaster(draw), outside: false);
        }
        Rlgl.DisableScissorTest();
    }

    public void SetUniforms(ShaderProgram shader)
    {
        shader.Set("sunViewProjection", _sunView.ViewProjection);
        shader.SetTexture("shadowMap", StillSlot, _still.Texture);
        shader.SetTexture("movingShadowMap", MovingSlot, _moving.Texture);
    }

    public void Dispose()
    {
        _still.Dispose();
        _moving.Dispose();
    }

    // Until its coarse mesh has been made, a caster casts with the mesh that is seen.
    private static MeshDraw AsCaster(in MeshDraw draw) =>
        draw.Renderer.ShadowMesh is { } shadow && CoarseMeshes.Find(shadow, "A coarse mesh for shadows") is { } coarse
            ? new(draw.Renderer, coarse, draw.Place)
            : draw;

    private static bool Casts(in MeshDraw draw, in SceneView view, Sunlight sun) =>
        draw.Renderer.CastsShadow && !draw.IsSeeThrough && view.MaySee(WithShadow(draw.Bounds, sun));

    private bool IsStill(in MeshDraw draw) => !draw.IsSkinned && _rest[draw.Renderer].Frames > 0;

    /// <returns>
    /// Whether the still layer is out of date: one of its casters moved, changed or is gone, or another has come to rest.
    /// </returns>
    private bool NoteRest(in SceneView view, Sunlight sun)
    {
        _frame++;
        bool changed = false;
        int stillSeen = 0;
        foreach (var draw in _casters)
        {
            if (draw.IsSkinned || !Casts(draw, view, sun)) continue;
            var (renderer, pose) = (draw.Renderer, new Pose(draw.Mesh, draw.Place));
            int frames = _rest.TryGetValue(renderer, out var rest) && rest.Pose == pose ? rest.Frames + 1 : 0;
            _rest[renderer] = new(pose, frames, _frame);
            if (_inStill.TryGetValue(renderer, out var drawn))
            {
                if (drawn == pose) stillSeen++;
                else changed = true;
            }
            else if (frames == SettlingFrames) changed = true;
        }
        ForgetUnseen();
        return changed || stillSeen != _inStill.Count;
    }

    // A caster that left the view starts again from rest when it is back, and a destroyed one is let go with its world.
    private void ForgetUnseen()
    {
        _gone.Clear();
        foreach (var (renderer, rest) in _rest)
        {
            if (rest.Frame != _frame) _gone.Add(renderer);
        }
        foreach (var renderer in _gone) _rest.Remove(renderer);
    }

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

    private readonly record struct Pose(Engine.Mesh Mesh, Matrix4x4 Place);

    private readonly record struct Rest(Pose Pose, int Frames, int Frame);

    /// <summary>A depth texture to draw casters into.</summary>
    private sealed class DepthLayer : IDisposable
    {
        private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
        private readonly int _side;

        public DepthLayer(int side)
        {
            _side = side;
            Texture = Rlgl.LoadTextureDepth(side, side, false);
            Gl.SetSampling(Texture, Gl.Linear, Gl.ClampToEdge, compareDepth: true);
            Rlgl.FramebufferAttach(
                _framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        public uint Texture { get; }

        /// <summary>Leaves drawing confined to all but the outermost texels, which stay empty for everything beyond.</summary>
        public void BindAndClear()
        {
            Surface.Bind(_framebuffer, new(_side, _side));
            Rlgl.DisableScissorTest();
            Gl.Clear(Gl.DepthBit);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(1, 1, _side - 2, _side - 2);
        }

        // Frees the depth texture with it.
        public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);
    }
}
