namespace Vantor;

public partial class Tile
{
    /// <summary>Raising it makes the tile's conditions replace those in older saves.</summary>
    public int saveVersion;

    public bool keepUnlockOnNewVersion = true;

    private TileSave m_saveData;
    private bool m_dirty;

    /// <summary>Brings the saved record up to date. The file is written when the game data is saved.</summary>
    public void Save()
    {
        bool firstUnlock = isUnlocked && !m_saveData.unlocked;
        m_saveData = new()
        {
            saveVersion = saveVersion,
            unlocked = isUnlocked,
            unlockConditions = ConditionTexts(),
            lastPrioIndex = m_lastPrioIndex,
        };
        ApplySave();
        if (!firstUnlock) return;
        ApplicationManager.datas.achievementStats.IncrementCurrencyGained(Currency.Type.Tile, 1);
        onUnlocked?.Invoke();
        if (GameContent.config.idleArcade.useCaptureSettings) StartRoutine(CreateAreaSpawnCR());
    }

    public void ApplySave() => tilemap.savedTiles[position] = m_saveData;

    public void CheckSave()
    {
        bool upToDate = !m_dirty
            && m_saveData.unlocked == isUnlocked
            && m_saveData.unlockConditions?.Count == unlockConditions.Count
            && m_saveData.saveVersion == saveVersion
            && m_saveData.lastPrioIndex == m_lastPrioIndex;
        m_dirty = false;
        if (!upToDate) Save();
    }

    /// <summary>
    /// Takes on a saved record and its conditions. An outdated or unreadable one gets the tile's own conditions.
    /// </summary>
    public void LoadUnlockCondition(TileSave loaded)
    {
        var saved = loaded.unlockConditions?.ConvertAll(UnlockConditionText.Read);
        bool outdated = loaded.saveVersion < saveVersion;
        if (outdated || saved is null || saved.Contains(null))
        {
            // A tile that locks again starts unpaid, or it would open again at once.
            if (outdated && loaded.unlocked && !keepUnlockOnNewVersion) (loaded.unlocked, saved) = (false, null);
            KeepOwnConditions(saved ?? []);

            // The pad stays with the condition it was on, unless a condition changed kind under it.
            int shown = outdated && saved is not null && KindsMatch(saved) ? loaded.lastPrioIndex : NoCondition;
            (loaded.saveVersion, loaded.unlockConditions, loaded.lastPrioIndex) = (saveVersion, ConditionTexts(), shown);
            m_dirty = true;
        }
        else if (!AdoptConditions(saved!))
        {
            loaded.lastPrioIndex = NoCondition;
        }
        m_saveData = loaded;
    }

    public void AddUnlockCondition(UnlockConditionSave record) =>
        AddCondition(UnlockConditionText.NewCondition(record.savedType)).LoadFromSaveData(record, null);

    private List<string> ConditionTexts() =>
        unlockConditions.ConvertAll(condition => UnlockConditionText.Write(condition.GetSaveClass()));

    private void KeepOwnConditions(List<UnlockConditionSave?> older)
    {
        foreach (var (condition, record) in unlockConditions.Zip(older))
        {
            if (record?.savedType == condition.GetType()) condition.LoadFromSaveData(condition.GetSaveClass(), record);
        }
    }

    private bool KindsMatch(List<UnlockConditionSave?> older) =>
        unlockConditions.Zip(older).All(pair => pair.Second?.savedType == pair.First.GetType());

    /// <returns>Whether the records were of the kinds that the tile already had.</returns>
    private bool AdoptConditions(List<UnlockConditionSave> records)
    {
        UnlockCondition[] own = [.. unlockConditions];
        unlockConditions.Clear();
        foreach (var (index, record) in records.Index())
        {
            if (index < own.Length && own[index].GetType() == record.savedType)
            {
                own[index].LoadFromSaveData(record, null);
                unlockConditions.Add(own[index]);
            }
            else
            {
                AddUnlockCondition(record);
            }
        }
        foreach (var unused in own.Except(unlockConditions)) unused.Destroy();
        return own.SequenceEqual(unlockConditions);
    }
}
