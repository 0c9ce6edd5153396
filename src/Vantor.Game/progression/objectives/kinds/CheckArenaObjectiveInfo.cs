/*
 * Defines the step for visiting the arena: the saved check count decides whether it starts out
 * done, and while subscribed, the arena's toggle event finishes it through Complete.
 */
namespace Vantor;

public sealed class CheckArenaObjectiveInfo : AVisitObjectiveInfo
{
    public override Type type => Type.CheckArena;
    public override string labelName => "Check Arena";
    public override Sprite spriteIcon => icons.checkArena;
    public override string descriptionKey => "Objective_CheckArena";
    /// <summary>
    /// The count is only compared with zero, so 1 and 7 give the same result.
    /// </summary>
    public override ulong objectiveBaseProgress => DoneIf(datas.checkArenaCount != 0);

    private protected override LevelPoint point => LevelPoint.Arena;
    private protected override Transform zone => level.arenaZone;

    public override void SubscribeToRelatedEvent() => ArenaInteractBehaviour.onToggleArena += Complete;

    public override void UnSubscribeToRelatedEvent() => ArenaInteractBehaviour.onToggleArena -= Complete;
}
