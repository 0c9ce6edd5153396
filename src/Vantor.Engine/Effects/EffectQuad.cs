namespace Vantor.Engine;

/// <summary>
/// A particle or a piece of a trail, ready to draw: corners in the world, or in screen pixels on a screen canvas.
/// </summary>
/// <param name="Sprite">Null for a plain fill.</param>
public readonly record struct EffectQuad(
    Sprite? Sprite, bool Additive, Color Color, Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft)
{
    public float Diagonal => Vector3.Distance(BottomLeft, TopRight);

    /// <summary>How far to bring it towards the eye, so that neither the ground nor the body it plays on cuts it.</summary>
    public float Clearance { get; init; }

    /// <summary>The same picture for an eye, from a fraction of the distance.</summary>
    public EffectQuad Nearer(Vector3 eye, float fraction) => this with
    {
        BottomLeft = Vector3.Lerp(eye, BottomLeft, fraction),
        BottomRight = Vector3.Lerp(eye, BottomRight, fraction),
        TopRight = Vector3.Lerp(eye, TopRight, fraction),
        TopLeft = Vector3.Lerp(eye, TopLeft, fraction),
    };

    /// <summary>Adds the trails and particles in the world that a camera's layers show.</summary>
    public static void CollectWorld(Camera camera, List<EffectQuad> quads)
    {
        var view = camera.Transform.Rotation;
        foreach (var trail in Trail.Running)
        {
            if (camera.VisibleLayers.Contains(trail.SceneObject.Layer)) trail.CollectQuads(quads);
        }
        foreach (var emitter in ParticleEmitter.BusyInWorld)
        {
            if (camera.VisibleLayers.Contains(emitter.SceneObject.Layer)) emitter.CollectQuads(view, quads);
        }
    }
}
