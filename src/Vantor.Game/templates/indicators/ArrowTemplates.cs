/*
 * Builds the arrows from nested transforms, so that placing, growing and bobbing do not overwrite
 * each other. Body makes the shared part: an object that starts at scale 0, with a model under it
 * that bobs. AroundPlayer and PointingDown put it under a root whose component is given the body
 * to tween, while Objective starts its own tween and Standing sets the full size at once.
 */
namespace Vantor;

/// <summary>The guidance arrows. Each starts at scale 0 and bobs the way it points.</summary>
internal static class ArrowTemplates
{
    private const float BobDistance = 0.45f;
    private const float BobSeconds = 0.4f;
    private const float ObjectiveScale = 1.3f;

    private static readonly Vector3 BesidePlayer = new(0f, 0.5f, 2.1f);
    private static readonly Vector3 AboveTarget = new(0f, 2.6f, 0f);

    public static AroundPlayerArrow AroundPlayer(Transform parent)
    {
        // Inactive until the component has its references, so that it does not start without them.
        var root = new SceneObject("AroundPlayerArrow", parent, active: false);
        var body = Body("indicators/arrows#ahead", root.Transform, Vector3.Forward);
        body.LocalPosition = BesidePlayer;
        // The constraint leaves rotation alone. As the body sits 2.1 along the root's z, turning
        // the root swings the arrow in a circle round its middle.
        var arrow = root.Add(new AroundPlayerArrow
        {
            m_arrow = root.Transform,
            m_objectToTween = body,
            m_tranformToOffsetOfPlayer = body,
            m_parentConstraint = root.Add(new FollowConstraint { FollowsRotation = false }),
        });
        root.SetActive(true);
        return arrow;
    }

    public static PointingDownArrow PointingDown(Transform parent)
    {
        var root = new SceneObject("PointingDownArrow", parent, active: false);
        var body = Body("indicators/arrows#down", root.Transform, Vector3.Up);
        // Here the offset goes to the component and the body stays at the root's origin, unlike in
        // AroundPlayer.
        var arrow = root.Add(new PointingDownArrow
        {
            m_arrow = root.Transform,
            m_objectToTween = body,
            m_posOffsetOnTarget = AboveTarget,
        });
        root.SetActive(true);
        return arrow;
    }

    /// <summary>Marks an objective's place. It points along its own +z, so it is turned to look down when it is placed.</summary>
    public static SceneObject Objective(Transform? parent, Vector3 position)
    {
        var root = new SceneObject("ObjectiveArrow", parent, active: false);
        root.Transform.Position = position;
        var upright = new SceneObject("Upright", root.Transform).Transform;
        // Turns the body's down onto the root's +z and its up onto -z, so the offset of 2.6 and
        // the bob run backward along the root. Once the root looks down, the two turns cancel and
        // the arrow stands upright over its place.
        upright.LocalEulerAngles = new(-90f, 0f, 0f);
        var body = Body("indicators/arrows#down", upright, Vector3.Up);
        body.LocalPosition = AboveTarget;
        root.SetActive(true);
        // If the tween is killed early, the callback still sets the full size, so the arrow is not
        // left half grown.
        body.TweenScale(ObjectiveScale, BobSeconds).Eased(Ease.OutBack).OnKill(() => body.LocalScale = new(ObjectiveScale));
        return root;
    }

    /// <summary>One that stays over its parent, at full size.</summary>
    public static SceneObject Standing(Transform parent, Vector3 localPosition)
    {
        // Body returns at scale 0 and no tween follows here, so the scale must be set or the arrow
        // stays invisible.
        var body = Body("indicators/arrows#down", parent, Vector3.Up);
        (body.LocalPosition, body.LocalScale) = (localPosition, Vector3.One);
        return body.SceneObject;
    }

    private static Transform Body(string model, Transform parent, Vector3 bobDirection)
    {
        var body = new SceneObject("Body", parent);
        body.Transform.LocalScale = Vector3.Zero;
        // Moves the model and not the body, so the bob adds to the body's own position and grows
        // with its scale: 0.45 becomes 0.585 at the objective's 1.3.
        body.Add(new AutoMoveObject
        {
            m_target = Model.Load(model).Instantiate(body.Transform).Transform,
            m_localPoses = [Vector3.Zero, bobDirection * BobDistance],
            m_duration = BobSeconds,
            m_ease = Ease.InOutSine,
            m_loopType = LoopKind.BackAndForth,
        });
        return body.Transform;
    }
}
