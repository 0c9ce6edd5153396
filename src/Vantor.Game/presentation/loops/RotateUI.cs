namespace Vantor;

/// <summary>Spins a widget in the plane of the screen, in scaled time.</summary>
public sealed class RotateUI : Component
{
    internal RectTransform m_rectTransform = null!;

    /// <summary>Degrees per second.</summary>
    internal float m_rotationSpeed = -1f;

    protected override void OnLateFrame() => m_rectTransform.EulerAngles += Vector3.Forward * (m_rotationSpeed * Time.Delta);
}
