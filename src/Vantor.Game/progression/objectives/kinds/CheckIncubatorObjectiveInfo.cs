/*
 * Defines the step for visiting the incubator; while subscribed, the event raised on entering the
 * egg hatcher finishes it through Complete.
 */
namespace Vantor;

public sealed class CheckIncubatorObjectiveInfo : AVisitObjectiveInfo
{
    public override Type type => Type.CheckIncubator;
    public override string labelName => "Check Incubator";
    public override Sprite spriteIcon => icons.checkIncubator;
    public override string descriptionKey => "Objective_CheckIncubator";

    private protected override LevelPoint point => LevelPoint.Incubator;
    private protected override Transform zone => level.incubatorZone;

    public override void SubscribeToRelatedEvent() => EggHatchBehaviour.OnEggHatcherEntered += Complete;

    /// <summary>
    /// Has to remove the same method that was added, or the static event would go on calling this
    /// step.
    /// </summary>
    public override void UnSubscribeToRelatedEvent() => EggHatchBehaviour.OnEggHatcherEntered -= Complete;
}
