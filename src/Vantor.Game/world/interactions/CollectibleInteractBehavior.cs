namespace Vantor;

/// <summary>The spot of a hidden collectible.</summary>
public sealed class CollectibleInteractBehavior : AInteractBehaviour
{
    public HiddenCollectible collectible;

    protected override void Init() => m_interactEvent = new CollectibleInteractEvent(sprite, outline, collectible);
}
