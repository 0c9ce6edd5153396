/*
 * Builds the egg's nest and the incubator on the anchor they are given. Each loads its model,
 * makes the trigger or pad that the player steps on, and only then adds the behaviour to the
 * anchor's object, because the behaviour takes references to those parts.
 */
namespace Vantor;

/// <summary>The nest with the biome's egg.</summary>
internal sealed class EggFeature : TileFeature
{
    private const float Reach = 1.6f, EggHeight = 0.2f;

    internal override float clearRadius => 3f;

    internal override void Build(Tile tile, Transform anchor)
    {
        Model.Load("eggs/nest").Instantiate(anchor);
        // The level is still inactive while its tiles are built, so the search for it must include
        // inactive objects.
        var biome = anchor.SceneObject.GetInParents<Level>(includeInactive: true)!.biomesInfo;
        // The egg's place is given in world space, 0.2 above the anchor.
        var egg = biome.eggGO(anchor, anchor.Position + Vector3.Up * EggHeight);
        ParticleEffect.Named("twinkle").AddTo(egg.Transform, Vector3.Up * 0.8f, playOnEnable: true);
        var trigger = TriggerTemplates.PlayerTrigger(anchor, Vector3.Zero, Reach);
        anchor.SceneObject.Add(new EggNest
        {
            m_eggMesh = egg,
            m_playerTrigger = trigger,
            m_eggCollectCollider = trigger.SceneObject.Require<Collider>(),
        });
    }

    /// <summary>
    /// Counts placed features and not legend entries, so one key used on two tiles is a fault as
    /// well.
    /// </summary>
    internal override string? FindFault(WorldPlan world, TilePlan tile) =>
        world.features.Count(placed => placed.Item2 is EggFeature) > 1 ? "a world has only one egg" : null;
}

/// <summary>The incubator's pad, with the machine behind it.</summary>
internal sealed class IncubatorFeature : TileFeature
{
    private const float MachineRadius = 1.2f, MachineHeight = 5f;

    private static readonly Vector3 MachinePlace = new(0f, 0f, 2.9f);

    internal override float clearRadius => 4.4f;
    internal override LevelPoint? marks => LevelPoint.Incubator;

    internal override void Build(Tile tile, Transform anchor)
    {
        var machine = Model.Load("eggs/incubator").Instantiate(anchor);
        (machine.Transform.LocalPosition, machine.Transform.LocalEulerAngles) = (MachinePlace, new(0f, 180f, 0f));
        // The tilemap's navigation surface takes this layer for its obstacles, so the machine
        // blocks the way.
        machine.Layer = Layers.Obstacle;
        // Centred 1 above the machine's origin, the capsule reaches from 1.5 below it to 3.5
        // above.
        machine.Add(new CapsuleCollider { Radius = MachineRadius, Height = MachineHeight, Center = Vector3.Up });
        var pad = InteractPadTemplate.Build(anchor, Vector3.Zero, Icons.Egg, Palette.Teal);
        anchor.SceneObject.Add(new EggHatchBehaviour { m_interactArea = pad });
    }
}
