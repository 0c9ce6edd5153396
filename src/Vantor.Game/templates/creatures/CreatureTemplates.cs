/*
 * Provides the building blocks for creatures in the world: the creature, its group, its owner and
 * an area's spawner. The four scene templates pass their wiring to Make, which handles the
 * inactive start, the placement and the activation. AddOwner stands apart because it equips an
 * existing object, and the player uses it as well as the camp.
 */
namespace Vantor;

/// <summary>The creature of the world, its group, its owner and a zone's spawner.</summary>
internal static class CreatureTemplates
{
    // These three add up to less than the distance at which owners fight: a creature that is noticed is always fought.
    private const float NoticeRadius = 3.4f;
    /// <summary>
    /// The three now make 3.4 + 1.65 + 0.4 = 5.45, the sum to check against the fighting distance
    /// when one of them grows.
    /// </summary>
    private const float RingSpacing = 1.65f;
    private const float BodyRadius = 0.4f;

    private const float Leash = 3.3f;
    private const float WildSpeed = 4.5f;
    private const float WildAcceleration = 12f;

    public static SceneObject Creature(Transform? parent, Vector3 position) => Make("Tavvik", parent, position, root =>
    {
        root.Layer = Layers.Creature;
        var body = root.Add(new Body { IsKinematic = true });
        root.Add(new SphereCollider { Radius = BodyRadius });
        // Starts disabled, so the agent does not steer the creature until other code enables it.
        var agent = new NavAgent { Speed = WildSpeed, Acceleration = WildAcceleration, Enabled = false };
        root.Add(new Tavvik { m_navMeshAgent = root.Add(agent), m_body = body });
    });

    public static SceneObject Group(Transform? parent, Vector3 position) => Make("Group", parent, position, root =>
        root.Add(new TavvikGroup { m_spaceBetweenTavviks = RingSpacing, m_maxDistFromTarget = Leash }));

    public static SceneObject Owner(Transform? parent, Vector3 position) =>
        Make("Camp", parent, position, root => AddOwner(root));

    public static SceneObject AreaSpawner(Transform? parent, Vector3 position) =>
        Make("AreaSpawner", parent, position, root => root.Add<AreaSpawnerManager>());

    /// <summary>
    /// Both callers pass a leader that is still inactive, so the trigger and the owner come alive
    /// together with it. Without a team id the owner is wild.
    /// </summary>
    public static TavvikOwner AddOwner(SceneObject leader, int teamId = TavvikOwner.WildTeam)
    {
        // A child of its own lets the notice volume have a different layer from the leader, whose
        // own colliders stay as they are.
        var volume = new SceneObject("TavvikTrigger", leader.Transform) { Layer = Layers.CreatureTrigger };
        volume.Add(new SphereCollider { IsTrigger = true, Radius = NoticeRadius });
        var trigger = volume.Add(new TavvikTrigger { layermask = LayerMask.Of(Layers.Creature) });
        return leader.Add(new TavvikOwner { m_teamId = teamId, m_tavvikTiggerEnter = trigger });
    }

    /// <summary>
    /// The position is set and the wiring done before activation, so components never wake at the
    /// origin or with empty fields.
    /// </summary>
    private static SceneObject Make(string name, Transform? parent, Vector3 position, Action<SceneObject> wire)
    {
        var root = new SceneObject(name, parent, active: false);
        root.Transform.Position = position;
        wire(root);
        root.SetActive(true);
        return root;
    }
}
