/*
 * Forwards a completed stand on its InteractArea to the boost's Offer, with the target transform's
 * position at that moment and forceFreeRV set. It listens from creation until destruction.
 */
namespace Vantor;

/// <summary>The pad that offers a free hoverboard ride.</summary>
public sealed class HoverboardInteractBehaviour : Component
{
    internal InteractArea m_interactArea = null!;
    internal BoostCollectBehaviour m_hoverboardStaticBoost = null!;
    internal Transform m_targetTransform = null!;

    public void OnInteract() => m_hoverboardStaticBoost.Offer(m_targetTransform.Position, forceFreeRV: true);

    protected override void OnCreate() => m_interactArea.onInteract += OnInteract;

    protected override void OnDestroy() => m_interactArea.onInteract -= OnInteract;
}
