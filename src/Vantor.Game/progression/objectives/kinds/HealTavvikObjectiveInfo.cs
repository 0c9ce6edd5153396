/*
 * Defines the step for healing, which is finished through Complete as soon as the player enters
 * the healing area; the event handler does not look at the health of the team.
 */
namespace Vantor;

public sealed class HealTavvikObjectiveInfo : AVisitObjectiveInfo
{
    public override Type type => Type.HealTavviks;
    public override string labelName => "Heal all tavviks";
    public override Sprite spriteIcon => icons.healIcon;
    public override string descriptionKey => "Objective_HealAllTavviks";

    private protected override LevelPoint point => LevelPoint.Heal;
    private protected override Transform zone => level.healZone;

    public override void SubscribeToRelatedEvent() => HealingArea.onPlayerEnterHealingArea += Complete;

    public override void UnSubscribeToRelatedEvent() => HealingArea.onPlayerEnterHealingArea -= Complete;
}
