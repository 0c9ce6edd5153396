/*
 * Creates one virtual camera for each view in the settings and registers them with a
 * CameraManager. Entry makes the camera and its record; Build then places the fixed ones, picks
 * the Game camera as the one shown first, and switches the rig on.
 */
namespace Vantor;

/// <summary>The main scene's virtual cameras and their manager.</summary>
internal static class CameraRigTemplate
{
    /// <param name="playerFollowPoint">The point that the player's movement leads the view with.</param>
    public static CameraManager Build(Transform parent, Transform playerFollowPoint)
    {
        var settings = CameraRigSettings.current;
        // Inactive until the list and the first camera are set, so the manager does not start
        // without them.
        var rig = new SceneObject("CameraRig", parent, active: false);
        var manager = rig.Add(new CameraManager
        {
            m_defaultTarget = playerFollowPoint,
            m_dynamicTarget = new SceneObject("DynamicTarget", rig.Transform).Transform,
            shakeHelper = rig.Add(new ScreenShakeHelper
            {
                m_brain = ApplicationManager.cameraBrain,
                m_noiseProfile = settings.Shake,
            }),
        });
        foreach (var (type, view) in settings.Cameras)
        {
            var entry = Entry(type, view, rig.Transform);
            // A camera that does not follow the player gets its place once, here, from the arena's
            // centre and its own offset.
            if (!view.FollowsPlayer) entry.virtualCamera.Transform.Position = settings.ArenaCentre + view.Offset;
            // The settings must contain a Game view, because the priority below is set on the
            // camera chosen here.
            if (type == CameraManager.CameraType.Game) manager.m_showedCamera = entry.virtualCamera;
            manager.m_vCamList.Add(entry);
        }
        manager.m_showedCamera.Priority = CameraManager.ShownPriority;
        rig.SetActive(true);
        return manager;
    }

    /// <summary>
    /// Sets the turn but no position: Build places the fixed cameras, and the others are marked for
    /// contextual follow.
    /// </summary>
    private static CameraManager.VCam Entry(CameraManager.CameraType type, CameraRigSettings.View view, Transform rig)
    {
        var holder = new SceneObject($"{type}Camera", rig);
        holder.Transform.EulerAngles = view.Turn;
        var camera = holder.Add(new VirtualCamera
        {
            FollowOffset = view.Offset,
            FieldOfView = view.FieldOfView,
            Damping = view.Damping,
            BlendSeconds = view.BlendSeconds,
        });
        return new()
        {
            cameraName = holder.Name,
            cameraType = type,
            useContextualFollow = view.FollowsPlayer,
            virtualCamera = camera,
        };
    }
}
