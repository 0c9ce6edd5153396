namespace Vantor;

/// <summary>The islanders. Positions are local.</summary>
internal static class FolkTemplate
{
    public const string People = "folk/people";
    public const float Radius = 0.45f;

    private const float NoticeRadius = 4.5f;
    private const float StrollSpeed = 1.3f, StrollDistance = 3.5f;

    /// <summary>Just over the tallest hat.</summary>
    public static Vector3 OverHead => new(0f, 2.7f, 0f);

    /// <summary>Someone who stands still and looks at whoever comes near.</summary>
    public static Transform Figure(Transform parent, string person, Vector3 position = default)
    {
        var root = TriggerTemplates.Round("Figure", parent, position, NoticeRadius);
        var body = Person(person, root.Transform);
        root.Add<IKStareAtPlayer>().Reset();
        return body.Transform;
    }

    public static void Worker(Transform parent, string person, WanderAI wander, Vector3 position = default)
    {
        var body = Person(person, parent);
        body.Transform.LocalPosition = position;
        wander.m_navMeshAgent = body.Add(new NavAgent { Radius = Radius, AngularSpeed = 360f, Enabled = false });
        (wander.m_animator, wander.m_speed, wander.wanderDistance) = (body.Require<Animator>(), StrollSpeed, StrollDistance);
        body.Add(wander);
    }

    // Nothing hangs on the bones, and a glance only shows, so they may wait until the person is drawn.
    private static SceneObject Person(string person, Transform parent)
    {
        var body = Model.Load($"{People}#{person}").Instantiate(parent);
        body.Require<Animator>().PosesOnlyWhenDrawn = true;
        return body;
    }

    public static Transform Point(string name, Transform parent, Vector3 position) =>
        new SceneObject(name, parent) { Transform = { LocalPosition = position } }.Transform;
}
