namespace Vantor;

/// <summary>How a condition joins the next one in its tile's list. Saved by number.</summary>
public enum NextCondition
{
    AND,
    OR,
}

/// <summary>Something that must hold before a tile opens.</summary>
public class UnlockCondition : Component
{
    public const int NeverShown = -1;

    public NextCondition nextCondition;
    public Tile linkedTile = null!;

    private UnlockConditionSave? save;

    /// <summary>Whether it listens for what can make it true.</summary>
    public bool registeredEvents { get; private set; }

    public static GameDatas.SavedDatas GetSavedDatas() => ApplicationManager.datas.savedDatas;

    public virtual bool CanUnlock() => true;

    /// <summary>Stops listening and gives up the pad.</summary>
    public virtual void Ignore()
    {
        registeredEvents = false;
        HideDisplay();
    }

    public virtual void HideDisplay() { }

    public virtual bool UseCurrencyTileUnlocker() => false;

    public virtual void UpdateCurrencyTileUnlocker(CurrencyTileUnlocker pad) { }

    public virtual void RegisterToEvents() => registeredEvents = true;

    /// <summary>The condition's record, made on first need and reused.</summary>
    public virtual UnlockConditionSave InitSaveClass() => Record<UnlockConditionSave>();

    public virtual UnlockConditionSave GetSaveClass()
    {
        var record = InitSaveClass();
        (record.savedType, record.nextCondition) = (GetType(), nextCondition);
        return record;
    }

    /// <param name="older">What a save from an older version of the tile held in this condition's place.</param>
    public virtual void LoadFromSaveData(UnlockConditionSave record, UnlockConditionSave? older) =>
        nextCondition = record.nextCondition;

    /// <summary>Of a tile's unmet conditions, the one with the highest gets the pad.</summary>
    public virtual int GetDisplayPriority() => NeverShown;

    protected T Record<T>() where T : UnlockConditionSave, new() => (T)(save ??= new T());

    protected override void OnDestroy() => Ignore();
}
