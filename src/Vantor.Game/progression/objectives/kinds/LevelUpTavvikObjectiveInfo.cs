/*
 * Describes a step that asks for a number of level-ups, starting from the saved total. Each
 * level-up reported while subscribed advances it. Hints and indicators go out as static events, so
 * this class needs no reference to whatever shows them.
 */
namespace Vantor;

public sealed class LevelUpTavvikObjectiveInfo : ObjectiveInfo
{
    /// <summary>A lifetime total.</summary>
    public int amount = 1;

    public static event Action? onHintLevelUpAsk;
    public static event Action? onIndicatorLevelUpAsk;
    public static event Action? onIndicatorLevelUpRemove;

    /// <summary>Whether the team bar should be showing its finger.</summary>
    public static bool IndicatorLevelUpAsked { get; set; }

    public override Type type => Type.LevelUpTavviks;
    public override string labelName => $"LevelUp tavvik {amount} times";
    public override ulong objectiveBaseProgress => datas.totalTavvikLevelUp;
    public override ulong maxProgress => (ulong)amount;
    public override Sprite spriteIcon => icons.levelUpIcon;
    public override string descriptionKey => "Objective_LevelUpXTavviks";
    public override string descriptionAmountParam => amount.ToString();

    public override void SubscribeToRelatedEvent() => GameDatas.onTavvikLeveledUp += OnLeveledUp;

    public override void UnSubscribeToRelatedEvent() => GameDatas.onTavvikLeveledUp -= OnLeveledUp;

    public override void Hint() => onHintLevelUpAsk?.Invoke();

    public override void ShowIndicators()
    {
        // The finger is asked for only by a step of a single level-up.
        if (amount != 1) return;
        // Set before the event, so that handlers, and code that comes too late for the event, read
        // the new state.
        IndicatorLevelUpAsked = true;
        onIndicatorLevelUpAsk?.Invoke();
    }

    public override void HideIndicators()
    {
        // Raised whatever the amount, so a removal can reach listeners that were never asked to
        // show anything. The flag is still unchanged while they run.
        onIndicatorLevelUpRemove?.Invoke();
        IndicatorLevelUpAsked = false;
    }

    internal override string? FindFault(ChainPlace place) => place.NotRising(this) ?? place.WithoutSpawns;

    private static void OnLeveledUp(GameDatas.SavedDatas.TavvikFamilyData family) => Advance();
}
