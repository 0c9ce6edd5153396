namespace Vantor;

/// <summary>The contents of <c>content/cameras.json</c>.</summary>
/// <param name="ArenaCentre">The cameras that do not follow the player stand at their offsets from here.</param>
internal sealed record CameraRigSettings(
    Vector3 ArenaCentre, NoiseProfile Shake, Dictionary<CameraManager.CameraType, CameraRigSettings.View> Cameras)
{
    private const string File = "cameras.json";

    public static CameraRigSettings current { get; private set; } = null!;

    public static void Load()
    {
        current = ContentFiles.ReadJson<CameraRigSettings>(File);
        foreach (var type in Enum.GetValues<CameraManager.CameraType>().Where(type => type != CameraManager.CameraType.Custom))
        {
            if (current.Cameras.GetValueOrDefault(type) is not { FieldOfView: > 0f and < 180f })
            {
                throw new ContentException(File, $"cameras.{type}", "needs an entry with a field of view between 0 and 180");
            }
        }
    }

    /// <param name="Turn">Pitch, heading and roll, in degrees.</param>
    internal sealed record View(
        Vector3 Offset, Vector3 Turn, float FieldOfView, bool FollowsPlayer = false, float Damping = 0f, float BlendSeconds = 0f);
}
