/*
 * Defines the step for visiting the skin shop, which is finished through Complete when the
 * collection interaction is entered, and which asks for no automatic hint on setup.
 */
namespace Vantor;

public sealed class CheckSkinShopObjectiveInfo : AVisitObjectiveInfo
{
    public override Type type => Type.CheckSkinShop;
    public override string labelName => "Check Skin Shop";
    public override Sprite spriteIcon => icons.checkSkinShop;
    public override string descriptionKey => "Objective_CheckSkinShop";
    public override bool autoTriggerHintOnSetup => false;

    private protected override LevelPoint point => LevelPoint.SkinShop;
    private protected override Transform zone => level.skinShopZone;

    public override void SubscribeToRelatedEvent() =>
        CollectionInteractBehaviour.OnCollectionInteractEntered += Complete;

    /// <summary>
    /// Pairs with the subscription above: the event is static and would otherwise keep hold of this
    /// step.
    /// </summary>
    public override void UnSubscribeToRelatedEvent() =>
        CollectionInteractBehaviour.OnCollectionInteractEntered -= Complete;
}
