namespace Vantor;

/// <summary>A step that sends the player to one of the places that every world has.</summary>
public abstract class AVisitObjectiveInfo : ObjectiveInfo
{
    public override bool autoTriggerHintOnSetup => true;
    public override bool useArrow => true;
    public override Vector3 arrowPosition => zone.Position;

    private protected abstract LevelPoint point { get; }
    private protected abstract Transform zone { get; }

    public override void Hint() => ShowWithCamera(zone.Position);

    internal override string? FindFault(ChainPlace place) => place.OutOfReach(place.world.Find(point).tile.position);
}
