namespace Vantor.BehaviorTree;

/// <param name="atLeastOne">One empty currency is enough; otherwise all must be.</param>
public sealed class CheckEmptyInventory(Inventory inventory, bool atLeastOne) : CheckNode
{
    protected override bool Holds() => inventory.IsEmpty(atLeastOne);
}

/// <param name="atLeastOne">One currency at its limit is enough; otherwise all must be.</param>
public sealed class CheckHasFullInventory(Inventory inventory, bool atLeastOne) : CheckNode
{
    protected override bool Holds() => inventory.HasReachLimit(atLeastOne);
}
