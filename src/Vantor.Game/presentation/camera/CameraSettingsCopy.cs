/*
 * Copies the field of view and both clip distances from m_cameraToCopy to m_cameraTarget every
 * frame, so a lens change made directly on the target does not last.
 */
namespace Vantor;

/// <summary>Keeps one camera's lens equal to another's.</summary>
public sealed class CameraSettingsCopy : Component
{
    internal Camera m_cameraTarget = null!;
    internal Camera m_cameraToCopy = null!;

    protected override void OnFrame()
    {
        m_cameraTarget.FieldOfView = m_cameraToCopy.FieldOfView;
        m_cameraTarget.FarClip = m_cameraToCopy.FarClip;
        m_cameraTarget.NearClip = m_cameraToCopy.NearClip;
    }
}
