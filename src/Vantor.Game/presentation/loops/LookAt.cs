namespace Vantor;

/// <summary>Keeps its object turned towards the main camera.</summary>
public sealed class LookAt : Component
{
    private Transform m_target = null!;

    protected override void OnStart() => m_target = ApplicationManager.mainCamera.Transform;

    protected override void OnFrame() => Transform.LookAt(m_target.Position);
}
