namespace Vantor;

/// <summary>The layers of the game's objects, and which of them meet in the physics.</summary>
public static class Layers
{
    /// <summary>Things that are only seen. A collider left on it meets nothing.</summary>
    public const int Default = 0;

    /// <summary>One box per tile, with its top at height 0.</summary>
    public const int Ground = 1;

    /// <summary>Solid trees, rocks and walls. The walk grid leaves them out.</summary>
    public const int Obstacle = 2;

    /// <summary>A trigger whose object lies at the height of the surface.</summary>
    public const int Water = 3;

    public const int Player = 4;

    /// <summary>Triggers that wait for the player: pads, areas, doors, pickups.</summary>
    public const int PlayerTrigger = 5;

    /// <summary>A creature's collider, on a kinematic body.</summary>
    public const int Creature = 6;

    /// <summary>The trigger with which an owner notices creatures.</summary>
    public const int CreatureTrigger = 7;

    /// <summary>Loose things on dynamic bodies.</summary>
    public const int Prop = 8;

    /// <summary>Models on a stage of their own, for a camera that draws into the UI.</summary>
    public const int Preview = 9;

    public static void SetUpPhysics()
    {
        for (int layer = Default; layer <= Preview; layer++) Physics.SetLayersMet(layer, LayerMask.None);
        Physics.SetLayersMet(Player, LayerMask.Of(Obstacle, PlayerTrigger, Prop));
        Physics.SetLayersMet(Creature, LayerMask.Of(CreatureTrigger));
        Physics.SetLayersMet(Prop, LayerMask.Of(Ground, Obstacle, Water, Player, Prop));
    }
}
