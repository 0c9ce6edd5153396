/*
 * Describes the step of taking the egg from one nest. Progress starts from the save, and while
 * subscribed, the nest event advances it. FindFault makes sure that the tile really holds an egg.
 */
namespace Vantor;

/// <summary>Its tile is the nest's.</summary>
public sealed class CollectEggObjectiveInfo : ATileObjectiveInfo
{
    public override Type type => Type.CollectEgg;
    public override string labelName => "Find the Egg";
    public override Sprite spriteIcon => icons.collectEgg;
    public override string descriptionKey => "Objective_FindTheEgg";

    // Hatching strikes an egg off the collected ones, and its nest stays empty.
    public override ulong objectiveBaseProgress =>
        DoneIf(datas.IsEggCollected(tilemapIndex) || datas.IsEggAlreadyHatched(tilemapIndex));

    public override void SubscribeToRelatedEvent() => EggNest.onEggCollected += OnEggCollected;

    public override void UnSubscribeToRelatedEvent() => EggNest.onEggCollected -= OnEggCollected;

    /// <summary>
    /// The base check goes first, because Lacks looks the tile up without testing that it exists.
    /// </summary>
    internal override string? FindFault(ChainPlace place) =>
        base.FindFault(place) ?? place.Lacks<EggFeature>(tilePosition, "egg", _ => true);

    private void OnEggCollected()
    {
        if (inItsWorld) Advance();
    }
}
