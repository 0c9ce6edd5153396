namespace Vantor.BehaviorTree;

/// <summary>The keys under which the leaves share what they know.</summary>
public static class DataKeys
{
    /// <summary>An enumeration's value, as an integer.</summary>
    public const string State = "state";

    /// <summary>The game time of the last change of state, as a float.</summary>
    public const string StateTimestamp = "stateTimestamp";

    /// <summary>A point or a transform.</summary>
    public const string DestinationPoint = "destinationPoint";

    public const string TargetTask = "targetTask";
}
