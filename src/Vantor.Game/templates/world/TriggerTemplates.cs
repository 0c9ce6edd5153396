namespace Vantor;

/// <summary>The volumes through which things in a world notice the player. Positions are local.</summary>
internal static class TriggerTemplates
{
    private const float Height = 3f;

    /// <summary>An unseen round area, entered when the player's side touches it.</summary>
    public static PlayerTrigger PlayerTrigger(Transform parent, Vector3 position, float radius) =>
        Round("PlayerTrigger", parent, position, radius).Add<PlayerTrigger>();

    /// <summary>An object with an upright round trigger.</summary>
    public static SceneObject Round(string name, Transform? parent, Vector3 position, float radius, bool active = true)
    {
        var volume = Place(name, parent, position, active);
        volume.Add(new CapsuleCollider { IsTrigger = true, Radius = radius, Height = Height + 2f * radius, Center = Vector3.Up });
        return volume;
    }

    /// <summary>Makes walls sink while the player is on any of the rectangles, given in x and z.</summary>
    public static BuildingBehaviour Building(SceneObject building, Transform walls, params Rect[] rooms)
    {
        var group = building.Add<CharacterGroupTriggers>();
        foreach (var room in rooms)
        {
            var volume = Place("Room", building.Transform, room.Center.OnGround(Height / 2f), active: true);
            volume.Add(new BoxCollider { IsTrigger = true, Size = room.Size.OnGround(Height) });
            volume.Add(new GroupTrigger { m_groupTriggers = group });
        }
        return building.Add(new BuildingBehaviour { m_groupTriggers = group, m_wallsTransform = walls });
    }

    private static SceneObject Place(string name, Transform? parent, Vector3 position, bool active) =>
        new(name, parent, active) { Layer = Layers.PlayerTrigger, Transform = { LocalPosition = position } };
}
