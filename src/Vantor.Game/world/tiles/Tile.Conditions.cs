namespace Vantor;

public partial class Tile
{
    private const int NoCondition = -1;

    /// <summary>In the order they are evaluated.</summary>
    public readonly List<UnlockCondition> unlockConditions = [];

    private int m_lastPrioIndex = NoCondition;

    /// <summary>The pay pad, made when a condition first needs it.</summary>
    public CurrencyTileUnlocker? currencyTileUnlocker { get; private set; }

    public bool hasDisplayedCondition => currencyTileUnlocker is not null;

    private UnlockCondition? displayedCondition => unlockConditions.ElementAtOrDefault(m_lastPrioIndex);

    /// <summary>
    /// Whether a locked tile may open. AND binds before OR. Unmet conditions start listening and the most
    /// important one gets the pad; those that a failure makes moot are skipped.
    /// </summary>
    public bool CheckUnlockConditions()
    {
        if (!isUnlocked) DisplayConditionOfIndex(m_lastPrioIndex);

        // Asked again: refreshing a goal pad can complete it and so unlock the tile.
        if (isUnlocked) return false;
        bool groupHolds = true;
        for (int i = 0; i < unlockConditions.Count; i++)
        {
            groupHolds = groupHolds && Evaluate(i);
            if (i == unlockConditions.Count - 1 || unlockConditions[i].nextCondition == NextCondition.AND) continue;
            if (groupHolds) return true;
            groupHolds = true;
        }
        return groupHolds;
    }

    public void OnFirstConditionFailed(int index)
    {
        int shown = displayedCondition?.GetDisplayPriority() ?? UnlockCondition.NeverShown;
        if (unlockConditions[index].GetDisplayPriority() <= shown) return;
        displayedCondition?.HideDisplay();
        m_lastPrioIndex = index;
        DisplayConditionOfIndex(index);
    }

    public void DisplayConditionOfIndex(int index)
    {
        if (unlockConditions.ElementAtOrDefault(index) is not { } condition) return;
        if (!condition.UseCurrencyTileUnlocker())
        {
            currencyTileUnlocker?.SceneObject.SetActive(false);
            return;
        }
        m_dirty = true;
        currencyTileUnlocker ??= GameContent.assets.softCurrencyTileUnlockerTemplate(Transform, Transform.Position)
            .Require<CurrencyTileUnlocker>();
        currencyTileUnlocker.SceneObject.SetActive(true);
        condition.UpdateCurrencyTileUnlocker(currencyTileUnlocker);
    }

    internal T AddCondition<T>(T condition) where T : UnlockCondition
    {
        condition.linkedTile = this;
        unlockConditions.Add(SceneObject.Add(condition));
        return condition;
    }

    private bool Evaluate(int index)
    {
        var condition = unlockConditions[index];
        if (condition.CanUnlock())
        {
            condition.Ignore();

            // The pad is free for whichever condition fails next, however low its priority.
            if (index == m_lastPrioIndex) m_lastPrioIndex = NoCondition;
            return true;
        }
        if (!condition.registeredEvents) condition.RegisterToEvents();
        OnFirstConditionFailed(index);
        return false;
    }
}
