namespace Vantor;

// While there are points of interest, the cameras follow a point of the manager's own instead of the player.
public sealed partial class CameraManager
{
    /// <summary>The point that the player's movement keeps a little ahead of the player.</summary>
    internal Transform m_defaultTarget = null!;

    internal Transform m_dynamicTarget = null!;

    /// <summary>Seconds to glide back to the player.</summary>
    internal float m_resetTime = 1.5f;

    /// <summary>The share of the remaining way covered in each frame.</summary>
    internal float m_lerpSpeed = 0.125f;

    // A list, because the zoom depends on the order.
    private readonly List<CameraTarget> m_targets = [];
    private float m_moveBackRatio;
    private Routine? m_showRoutine;
    private CameraTarget? m_lastCameraTargetAdded;

    internal float m_zoom { get; private set; } = 1f;

    public static void AddTarget(CameraTarget target)
    {
        if (Instance.m_targets.Contains(target)) return;
        Instance.m_targets.Add(target);
        Instance.UpdateTarget();
    }

    public static void RemoveTarget(CameraTarget target)
    {
        if (Instance.m_targets.Remove(target)) Instance.UpdateTarget();
    }

    /// <summary>Holds the view on a target, and the joystick still, for some seconds of scaled time.</summary>
    public static void ShowTarget(CameraTarget target, float seconds)
    {
        ShowTargetNoTimeLimit(target);
        Instance.m_showRoutine = Instance.StartRoutine(StopShowingAfter(seconds));
    }

    /// <summary>Lasts until <see cref="StopShowTarget"/> or the next show.</summary>
    public static void ShowTargetNoTimeLimit(CameraTarget target)
    {
        Instance.ReleaseShownTarget();
        InputManager.StopJoystickInput();
        AddTarget(target);
        Instance.m_lastCameraTargetAdded = target;
    }

    public static void StopShowTarget()
    {
        Instance.ReleaseShownTarget();
        InputManager.RestartJoystickInput();
    }

    private static IEnumerator StopShowingAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopShowTarget();

        // A pop-up that opened during the show, such as a money pile's or a game over, stopped the joystick as well.
        if (ApplicationManager.currentSceneManager.UI.ActivePopup is { IsHiding: false } popup) popup.TakeOver();
    }

    // Whether or not its show had a time limit: two unlimited shows in a row would otherwise hold the first for good.
    private void ReleaseShownTarget()
    {
        m_showRoutine?.Stop();
        if (m_lastCameraTargetAdded is { } shown) RemoveTarget(shown);
        m_lastCameraTargetAdded = null;
    }

    private void UpdateTarget()
    {
        if (m_targets.Count == 0) return;
        UpdateDynamicPos();
        if (GetCamera(CameraType.Game).Follow == m_dynamicTarget) return;
        m_dynamicTarget.Position = m_defaultTarget.Position;
        FollowWithContextualCameras(m_dynamicTarget);
    }

    private void UpdateDynamicPos()
    {
        m_moveBackRatio = m_resetTime;
        var centre = Vector3.Zero;
        float weight = 0f, zoomSum = 1f;
        foreach (var target in m_targets)
        {
            centre += target.Point * target.coef + m_defaultTarget.Position * MathF.Max(target.playerCoef, 0f);
            weight += target.coef + target.playerCoef;
            zoomSum = (weight == 1f ? 0f : zoomSum) + target.coef * target.zoom + target.playerCoef;
        }
        if (weight > 0f) centre /= weight;
        m_zoom = weight > 0f && zoomSum > 0f ? zoomSum / weight : 1f;

        // The camera keeps its offset from the point, so sinking the point along that offset brings it closer.
        MoveDynamicTarget(centre - m_activeOffset * (1f - 1f / m_zoom), m_lerpSpeed);
    }

    private void GlideBackToPlayer()
    {
        m_zoom = 1f;
        if (m_moveBackRatio <= 0f) return;
        m_moveBackRatio -= Time.Delta;
        if (m_moveBackRatio <= 0f) FollowWithContextualCameras(m_defaultTarget);
        else MoveDynamicTarget(m_defaultTarget.Position, 1f - m_moveBackRatio / m_resetTime);
    }

    private void MoveDynamicTarget(Vector3 goal, float share) =>
        m_dynamicTarget.Position = Vector3.Lerp(m_dynamicTarget.Position, goal, Maths.Clamp01(share));

    private void FollowWithContextualCameras(Transform point)
    {
        foreach (var entry in m_vCamList)
        {
            if (entry.useContextualFollow) entry.virtualCamera.Follow = point;
        }
    }
}
