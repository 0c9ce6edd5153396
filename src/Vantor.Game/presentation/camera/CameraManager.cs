/*
 * Switches between virtual cameras by priority, so that one registered camera at a time is raised
 * and the one before it drops to 0. A switch by type also picks the field of view to ease towards
 * and the offset that the points of interest use for their zoom. Each frame then moves the
 * followed point, either to the weighted centre of the targets or back to the player, and closes
 * part of the gap in field of view. The static entry points work on the singleton, so its creation
 * step must have run first.
 */
namespace Vantor;

/// <summary>Chooses which virtual camera is shown and eases its field of view.</summary>
public sealed partial class CameraManager : Singleton<CameraManager>
{
    internal const int ShownPriority = 10;

    private const float FarFactor = 1.1f;
    private const float FOVSharePerFrame = 1f / 16f;

    private static FOVType m_currentFOV;
    private static CameraType m_currentCamera;

    public ScreenShakeHelper shakeHelper = null!;

    /// <summary>Raised whenever a camera is shown, the one already shown among them.</summary>
    public static event Action? onCameraShown;

    internal VirtualCamera m_showedCamera = null!;
    internal List<VCam> m_vCamList = [];

    private Dictionary<CameraType, VCam> m_vCamDictionary = [];
    /// <summary>
    /// Follow offset of the camera last shown by type. At a zoom of 2 the followed point sinks by
    /// half of it.
    /// </summary>
    private Vector3 m_activeOffset;
    private float m_targetFOV;

    public enum CameraType
    {
        Game,
        Arena,
        ArenaCinematic,
        ArenaEndgame,
        Shop,
        ArenaIntro,

        /// <summary>A camera from outside the list. Targets and the field of view rest while it is shown.</summary>
        Custom,
    }

    public static bool showsGameCamera => m_currentCamera == CameraType.Game;

    public static VirtualCamera GetCamera(CameraType type) => Instance.m_vCamDictionary[type].virtualCamera;

    public static void ShowCamera(CameraType type, Transform? tfmToFollow = null)
    {
        // A type without an entry in the list throws here, before anything has changed.
        var entry = Instance.m_vCamDictionary[type];
        Instance.Show(entry.virtualCamera, type);
        // Must come after Show, because GetTargetFOV reads the current camera type that Show sets.
        Instance.m_targetFOV = GetTargetFOV();
        Instance.m_activeOffset = entry.offset;
        if (tfmToFollow is not null) entry.virtualCamera.Follow = tfmToFollow;
    }

    public static void ShowCamera(VirtualCamera camera) => Instance.Show(camera, CameraType.Custom);

    public static void ReturnToGameCamera() => ShowCamera(CameraType.Game);

    /// <summary>For binding to an event that carries a flag.</summary>
    public static void ReturnToGameCamera(bool _) => ReturnToGameCamera();

    public static void ShowArenaCamera() => ShowCamera(CameraType.Arena);

    public static void ShowArenaCinematicCamera() => ShowCamera(CameraType.ArenaCinematic);

    public static void ShowArenaEndCamera() => ShowCamera(CameraType.ArenaEndgame);

    public static void ShowArenaIntroCamera() => ShowCamera(CameraType.ArenaIntro);

    public static float GetTargetFOV() => m_currentCamera == CameraType.Custom
        ? Instance.m_showedCamera.FieldOfView
        : Instance.m_vCamDictionary[m_currentCamera].fov * (m_currentFOV == FOVType.Far ? FarFactor : 1f);

    public static void SetFOV(FOVType type)
    {
        // A request made while a custom camera is shown is dropped, not kept for later.
        if (m_currentCamera == CameraType.Custom || type == m_currentFOV) return;
        m_currentFOV = type;
        Instance.m_targetFOV = GetTargetFOV();
    }

    // Ready from creation, since other managers may ask for a camera in their start steps.
    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
        FollowWithContextualCameras(m_defaultTarget);
        foreach (var entry in m_vCamList)
        {
            if (entry.useContextualFollow) entry.offset = entry.virtualCamera.FollowOffset;
            // Taken before any easing alters the lens, so the far factor multiplies a fixed base:
            // 40 gives 44, however often the view changes.
            entry.fov = entry.virtualCamera.FieldOfView;
        }
        var game = m_vCamDictionary[CameraType.Game];
        (m_targetFOV, m_activeOffset) = (game.fov, game.offset);
    }

    protected override void OnFrame()
    {
        if (m_currentCamera == CameraType.Custom) return;
        if (m_targets.Count > 0) UpdateDynamicPos();
        else GlideBackToPlayer();
        UpdateFOV();
    }

    /// <summary>
    /// Two entries of the same camera type make this throw.
    /// </summary>
    private void Init() => m_vCamDictionary = m_vCamList.ToDictionary(entry => entry.cameraType);

    /// <summary>
    /// Covers a sixteenth of what is left, so a gap of 16 shrinks to 15, then to about 14.06.
    /// </summary>
    private void UpdateFOV() => m_showedCamera.FieldOfView += (m_targetFOV - m_showedCamera.FieldOfView) * FOVSharePerFrame;

    private void Show(VirtualCamera camera, CameraType type)
    {
        // Lowered before the new one is raised, so showing the same camera again still leaves it
        // at the shown priority.
        m_showedCamera.Priority = 0;
        (m_showedCamera, m_currentCamera) = (camera, type);
        camera.Priority = ShownPriority;
        onCameraShown?.Invoke();
    }

    public sealed class VCam
    {
        public required string cameraName;

        /// <summary>It follows the player, or the points of interest while there are any.</summary>
        public bool useContextualFollow;

        public CameraType cameraType;
        public required VirtualCamera virtualCamera;
        public Vector3 offset;
        public float fov;
    }
}
