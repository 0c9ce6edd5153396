namespace Vantor;

/// <summary>The pad that offers a free hoverboard ride.</summary>
public sealed class HoverboardInteractBehaviour : Component
{
    private const float Zoom = 2f;

    internal InteractArea m_interactArea = null!;
    internal BoostCollectBehaviour m_hoverboardStaticBoost = null!;
    internal Transform m_targetTransform = null!;

    public void OnInteract()
    {
        CameraManager.ShowTargetNoTimeLimit(new(m_targetTransform.Position, transformCoef: 1f, playerTransformCoef: 0f, Zoom));
    }

    protected override void OnCreate() => m_interactArea.onInteract += OnInteract;

    protected override void OnDestroy() => m_interactArea.onInteract -= OnInteract;
}
