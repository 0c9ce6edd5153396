/*
 * Fills the mesh from the running canvases, either those on the screen or those that one camera
 * sees. Both builds clear the mesh, choose canvases and set the depth test and the pixel scale,
 * which AddCanvas and AddWidget then read from fields. AddWidget goes down the tree depth first,
 * so a parent's graphics come before its children's, and hands down the alpha multiplied so far.
 * The order of adding is the order of drawing.
 */
namespace Vantor.Engine;

public sealed partial class CanvasMesh
{
    private const float FaintestAlpha = 1f / 255f;
    private const float FewestPixelsPerUnit = 1e-3f;
    private const float LyingFlat = 0.99f;

    /// <summary>A canvas in the world is skipped when its origin is this many metres beyond the edge of the view.</summary>
    private const float WorldCanvasReach = 8f;

    /// <summary>
    /// The tuple's fields are the sort keys in turn: sort order, then lying before standing, then
    /// far before near as nearness is negated depth, then the place in Canvas.All.
    /// </summary>
    private readonly List<(int Order, bool Standing, float Nearness, int Index)> _inView = [];
    private float _pixelsPerWorldUnit;

    /// <summary>Starts over with the screen's canvases, in pixels from the bottom left.</summary>
    public void BuildScreen()
    {
        Clear();
        (_onScreen, _depthTested, _pixelsPerWorldUnit) = (true, false, 1f);
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            if (!Canvas.All[i].InWorld) AddCanvas(Canvas.All[i]);
        }
    }

    /// <summary>Starts over with the canvases in the world that a camera sees, from far to near, then its particles.</summary>
    public void BuildWorld(Camera camera)
    {
        Clear();
        // Pixels that one world unit covers at depth 1. A view 1080 pixels high with a field of 90
        // degrees gives 540 / 1 = 540, so at depth 10 a unit covers 54.
        float pixelsAtUnitDepth = camera.PixelSize.Y / 2f / MathF.Tan(camera.FieldOfView / 2f * Maths.DegToRad);
        for (int i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            if (!canvas.InWorld || !camera.VisibleLayers.Contains(canvas.SceneObject.Layer)) continue;
            var seen = camera.WorldToScreen(canvas.Transform.Position);
            var beyond = Vector2.Abs(seen.XY - camera.PixelSize / 2f) - camera.PixelSize / 2f;
            // Turns the overshoot in pixels into metres at the canvas's depth: 540 pixels at depth
            // 10 make 540 * 10 / 540 = 10, which is out of reach. It is negative inside the view.
            float metresBeyond = MathF.Max(beyond.X, beyond.Y) * seen.Z / pixelsAtUnitDepth;
            if (seen.Z < camera.NearClip || metresBeyond > WorldCanvasReach) continue;

            // What lies on the ground comes first, since even its near end is under whatever stands on it.
            bool standing = canvas.FacesCamera || MathF.Abs(canvas.Transform.Forward.Y) < LyingFlat;
            _inView.Add((canvas.SortOrder, standing, -seen.Z, i));
        }

        _inView.Sort();
        foreach (var (_, _, nearness, index) in _inView)
        {
            var canvas = Canvas.All[index];
            // Must come before AddCanvas, which reads the transform's matrix.
            if (canvas.FacesCamera) canvas.Transform.Rotation = camera.Transform.Rotation;
            (_depthTested, _pixelsPerWorldUnit) = (!canvas.DrawnOnTop, pixelsAtUnitDepth / -nearness);
            AddCanvas(canvas);
        }
        AddWorldEffects(camera, pixelsAtUnitDepth);
    }

    private void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _cuts.Clear();
        _inView.Clear();
        (_onScreen, CoversScreen) = (false, false);
    }

    private void AddCanvas(Canvas canvas)
    {
        float alpha = 1f;
        // Starts at the parent, since AddWidget counts a group on the canvas object itself.
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.SceneObject.Get<CanvasGroup>() is { Enabled: true } group) alpha *= group.Alpha;
        }
        AddWidget(canvas.SceneObject, canvas, alpha);
    }

    private void AddWidget(SceneObject widget, Canvas canvas, float alpha)
    {
        if (widget.Transform is RectTransform { IsParked: true }) return;
        var components = widget.Components;
        bool masks = false;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning) continue;
            // A running canvas further down has its own entry in Canvas.All, so its branch is left
            // out here.
            if (components[i] is Canvas own && own != canvas) return;
            if (components[i] is CanvasGroup group) alpha *= group.Alpha;
            masks |= components[i] is Mask;
        }
        if (alpha < FaintestAlpha) return;

        _toWorld = widget.Transform.LocalToWorld;
        PixelsPerUnit = _pixelsPerWorldUnit * MathF.Max(_toWorld.X.Length(), _toWorld.Y.Length());
        // Written as a negation so that NaN is turned away along with scales near zero.
        if (!(PixelsPerUnit > FewestPixelsPerUnit)) return;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ParticleEmitter { ParticleCount: > 0 } emitter) AddParticles(emitter, alpha);
            if (components[i] is not Graphic { IsRunning: true, Alpha: >= FaintestAlpha } graphic) continue;
            (_alpha, Recolor, Additive) = (alpha, Recolor.None, false);
            graphic.Draw(this);
        }

        // Pushed after the widget's own graphics, so the mask cuts only what is below it. The four
        // cuts, one per edge, must be popped again before the siblings are drawn.
        if (masks) PushMask(widget.RectTransform.Rect);
        var children = widget.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.IsActive) AddWidget(children[i].SceneObject, canvas, alpha);
        }
        if (masks) PopCuts(4);
    }

    private void PushMask(Rect rect)
    {
        // Each cut is a point on an edge and a direction pointing into the rectangle.
        PushCut(rect.Min, Vector2.UnitY);
        PushCut(rect.Max, -Vector2.UnitY);
        PushCut(rect.Min, Vector2.UnitX);
        PushCut(rect.Max, -Vector2.UnitX);
    }
}
