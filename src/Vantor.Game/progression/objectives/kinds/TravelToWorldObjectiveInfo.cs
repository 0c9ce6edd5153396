/*
 * Describes the step of going through a portal to a later world. The saved world index alone
 * decides whether the player has arrived, both at the start and after each level load.
 */
namespace Vantor;

/// <summary>Its tile is the portal's.</summary>
public sealed class TravelToWorldObjectiveInfo : ATileObjectiveInfo
{
    public required int targetWorldIndex;

    public override Type type => Type.TravelToWorld;
    public override string labelName => "Travel To Next World";
    public override ulong objectiveBaseProgress => DoneIf(hasArrived);
    public override Sprite spriteIcon => icons.travelIcon;
    public override string descriptionKey => "Objective_TravelToNextWorld";
    public override bool autoTriggerHintOnSetup => true;

    /// <summary>
    /// Being further on counts as well: with a target of 2, world 3 is enough.
    /// </summary>
    private bool hasArrived => datas.currentWorldIndex >= targetWorldIndex;

    public override void SubscribeToRelatedEvent() => GameManager.onLevelLoaded += OnLevelLoaded;

    public override void UnSubscribeToRelatedEvent() => GameManager.onLevelLoaded -= OnLevelLoaded;

    /// <summary>
    /// The first fault found wins, and the portal is looked up only once the tile has passed the
    /// base check.
    /// </summary>
    internal override string? FindFault(ChainPlace place) =>
        base.FindFault(place)
        ?? (targetWorldIndex > tilemapIndex ? null : "it must lead to a later world")
        ?? place.Lacks<PortalFeature>(tilePosition, $"portal to world {targetWorldIndex}", to => to.world == targetWorldIndex);

    private void OnLevelLoaded()
    {
        // The event does not say which world was loaded, so the index is tested again.
        if (hasArrived) Complete();
    }
}
