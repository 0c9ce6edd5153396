/*
 * Lays out a walled footprint with a door gap in front, then adds a room model and a shell model
 * over it. The base class places the colliders from solids before it calls Furnish, which passes
 * the shell and two trigger areas to the building behaviour.
 */
namespace Vantor;

/// <summary>A cottage whose roof and front sink into the ground as the player comes to the door.</summary>
internal sealed class HouseFeature : FixtureFeature
{
    private const float Width = 4.2f, Depth = 3.6f, Wall = 0.3f, Door = 1.9f, Porch = 0.9f;
    private const float RoofTop = 4.5f;
    /// <summary>
    /// Width of the wall left on each side of the door: (4.2 - 1.9) / 2 = 1.15. The front pieces in
    /// solids centre on x = ±1.525, so they span 0.95 to 2.1 and leave the 1.9 gap open.
    /// </summary>
    private const float BesideDoor = (Width - Door) / 2f;

    public string look { get; init; } = "plant";

    internal override float clearRadius => 3.1f;

    protected override Rect[] solids =>
    [
        Area(0f, -Depth / 2f + 0.35f, Width, 1f),
        Area(-Width / 2f, 0f, Wall, Depth),
        Area(Width / 2f, 0f, Wall, Depth),
        Area(-(Width - BesideDoor) / 2f, Depth / 2f, BesideDoor, Wall),
        Area((Width - BesideDoor) / 2f, Depth / 2f, BesideDoor, Wall),
    ];

    /// <summary>
    /// Furnish reads these by index: the shell that sinks comes first, the room that stays second.
    /// </summary>
    protected override string[] models => [$"folk/house#{look}", $"folk/room#{look}"];

    protected override void Furnish(Tile tile, Transform anchor)
    {
        Model.Load(models[1]).Instantiate(anchor);
        // The porch is centred on the front wall at z = 1.8 and is 1.8 deep, so it reaches from
        // 0.9 inside the house to 0.9 outside.
        var (inside, porch) = (Area(0f, 0f, Width - 2f * Wall, Depth - 2f * Wall), Area(0f, Depth / 2f, Door, 2f * Porch));
        var shell = Model.Load(models[0]).Instantiate(anchor).Transform;
        var building = TriggerTemplates.Building(anchor.SceneObject, shell, inside, porch);
        (building.m_extraHeight, building.m_delayBeforeGoDown, building.m_enterDuration) = (RoofTop, 0f, 0.45f);
    }
}
