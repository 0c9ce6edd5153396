/*
 * Turns particles and trails into textured quads of the same mesh. Those in the world follow the
 * canvases and are culled one by one, while an emitter inside a canvas is drawn at its widget's
 * turn with the alpha reached there.
 */
namespace Vantor.Engine;

// Particles and trails share the atlas with the widgets, so all of them together are one batch.
public sealed partial class CanvasMesh
{
    private const float MaxApproach = 0.5f;

    private readonly List<EffectQuad> _effectQuads = [];

    private void AddWorldEffects(Camera camera, float pixelsAtUnitDepth)
    {
        _effectQuads.Clear();
        EffectQuad.CollectWorld(camera, _effectQuads);
        (_depthTested, _alpha) = (true, 1f);
        foreach (var quad in _effectQuads)
        {
            var seen = camera.WorldToScreen(quad.BottomLeft);
            float pixels = quad.Diagonal * pixelsAtUnitDepth / seen.Z;
            var beyond = Vector2.Abs(seen.XY - camera.PixelSize / 2f) - camera.PixelSize / 2f;
            // The bottom left corner stands for the whole quad, which is skipped when that corner
            // is out of view by more than the diagonal.
            if (seen.Z <= camera.NearClip || MathF.Max(beyond.X, beyond.Y) > pixels) continue;
            // A clearance of 1 at depth 4 gives the factor 0.75; a clearance of 3 would give 0.25,
            // but is held at 0.5.
            AddEffectQuad(quad.Nearer(camera.Transform.Position, 1f - MathF.Min(quad.Clearance / seen.Z, MaxApproach)), pixels);
        }
    }

    private void AddParticles(ParticleEmitter emitter, float alpha)
    {
        _effectQuads.Clear();
        emitter.CollectQuads(emitter.Transform.Rotation, _effectQuads);
        _alpha = alpha;
        foreach (var quad in _effectQuads) AddEffectQuad(quad, quad.Diagonal * _pixelsPerWorldUnit);
    }

    private void AddEffectQuad(in EffectQuad quad, float pixels)
    {
        if (quad.Color.A < FaintestAlpha) return;

        // Particles swell and shrink all the time: a few sizes of each picture must do.
        var size = new Vector2(BitOperations.RoundUpToPowerOf2((uint)pixels + 1));
        // The size is the picture's diagonal: 37 pixels become 64, and a sprite of 3 by 4 is then
        // asked for at 38.4 by 51.2.
        var picture = quad.Sprite is null
            ? null
            : textures.Find(quad.Sprite, size * quad.Sprite.Size / quad.Sprite.Size.Length());
        // Serves quads without a sprite and those whose picture was not found.
        var region = picture ?? textures.Cone.Part(default);
        var (min, max) = (region.Uv.Min, region.Uv.Max);
        Additive = quad.Additive;
        var shared = new CanvasVertex { Color = Premultiply(quad.Color), Edge = picture is null ? PlainEdge : PictureEdge };
        _polygon[0] = shared with { Position = quad.BottomLeft, Uv = min };
        _polygon[1] = shared with { Position = quad.TopLeft, Uv = new(min.X, max.Y) };
        _polygon[2] = shared with { Position = quad.TopRight, Uv = max };
        _polygon[3] = shared with { Position = quad.BottomRight, Uv = new(max.X, min.Y) };
        CutAndAddQuad(region, CanvasShading.Textured);
    }
}
