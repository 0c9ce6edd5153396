/*
 * Places a loose model that physics can move: a sphere collider and a body on the model's own
 * object, tied together by an InteractableElement. FindFault checks the same model name that Build
 * loads.
 */
namespace Vantor;

/// <summary>Something round to kick about.</summary>
internal sealed class PropFeature : TileFeature
{
    private const float Radius = 0.55f;

    public required string look { get; init; }

    public bool floats { get; init; } = true;

    internal override float clearRadius => 1.4f;

    private string model => $"folk/loose#{look}";

    internal override void Build(Tile tile, Transform anchor)
    {
        // Lifted by its radius, so that the sphere touches the ground instead of starting half
        // sunk. Collider and rolling use the same 0.55, so a model of another size needs all three
        // to change.
        var prop = Model.Load(model).Instantiate(anchor);
        (prop.Layer, prop.Transform.LocalPosition) = (Layers.Prop, Vector3.Up * Radius);
        prop.Add(new InteractableElement
        {
            m_floatOnWater = floats,
            m_collider = prop.Add(new SphereCollider { Radius = Radius }),
            m_rigidbody = prop.Add(new Body { Friction = 2f, Drag = 0.8f, Bounciness = 0.3f, RollingRadius = Radius }),
        });
    }

    internal override string? FindFault(WorldPlan world, TilePlan tile) =>
        Model.Exists(model) ? null : $"there is no model {model}";
}
