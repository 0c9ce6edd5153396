/*
 * Leaves that compare and set the state kept at the tree's root, as the integer behind an
 * enumeration's value.
 */
using System.Globalization;

namespace Vantor.BehaviorTree;

public sealed class CheckEnumState(Enum value) : CheckNode
{
    private readonly int m_value = Convert.ToInt32(value, CultureInfo.InvariantCulture);

    protected override bool Holds() => root.GetData(DataKeys.State) as int? == m_value;
}

/// <summary>Stamps the time and calls back only when the state changes.</summary>
public sealed class SetEnumState(Enum value, Action? callback = null) : ActionNode
{
    private readonly int m_value = Convert.ToInt32(value, CultureInfo.InvariantCulture);

    protected override void Act()
    {
        // With no state stored the cast gives null, which equals no integer, so even a first state
        // of 0 is stamped and reported.
        if (root.GetData(DataKeys.State) as int? == m_value) return;
        root.SetData(DataKeys.State, m_value);
        root.SetData(DataKeys.StateTimestamp, (float)Time.Now);
        callback?.Invoke();
    }
}
