namespace Vantor;

/// <summary>
/// One step of the objective chain. Its kind says what advances the saved progress, how the card shows it and what help it
/// offers; a step keeps no state of its own.
/// </summary>
[ContentKinds("ObjectiveInfo")]
public abstract class ObjectiveInfo
{
    private const float HintSeconds = 2f;

    public bool useReward = true;
    public ObjectiveReward reward = new();

    public enum Type
    {
        CollectCurrency,
        CaptureTavvik,
        KillTavvikFamily,
        KillTavvikType,
        KillAnyTavvik,
        LevelUpTavviks,
        EvolveTavviks,
        HealTavviks,
        UnlockTile,
        TravelToWorld,
        CollectEgg,
        CheckIncubator,
        CheckSkinShop,
        CheckArena,
    }

    public Sprite? additionalSpriteIcon { get; init; }

    public abstract Type type { get; }

    /// <summary>Names the step in analytics.</summary>
    public abstract string labelName { get; }

    /// <summary>Where the progress starts, at every level start too.</summary>
    public virtual ulong objectiveBaseProgress => 0;

    public virtual ulong maxProgress => 1;
    public abstract Sprite spriteIcon { get; }
    public virtual Sprite outlineIcon => spriteIcon;
    public abstract string descriptionKey { get; }
    public virtual string descriptionAmountParam => "0";
    public virtual string descriptionTavvikNameParam => "?";
    public virtual string descriptionCurrencyNameParam => "Coin";
    public virtual string descriptionElementParam => "Fire";

    /// <summary>The term of the description's second line, which says how to go about it.</summary>
    public string tipKey => $"{descriptionKey}_Tip";

    public virtual string rewardLabel =>
        useReward ? $" // Reward --> {reward.currencyTypeRewarded} : {reward.currencyAmountRewarded}" : "";

    public virtual bool autoCollectReward => true;
    public virtual bool hasHint => true;
    public virtual bool autoTriggerHintOnSetup => false;
    public virtual bool useArrow => false;
    public virtual Vector3 arrowPosition => Vector3.Zero;

    protected static GameDatas datas => ApplicationManager.datas;
    protected static GameAssets assets => GameContent.assets;
    protected static GameAssets.ObjectiveIcons icons => assets.objectiveIcons;
    protected static Level level => GameManager.Instance.level;

    public abstract void SubscribeToRelatedEvent();

    public abstract void UnSubscribeToRelatedEvent();

    public virtual void Hint() { }

    public virtual void ShowIndicators() { }

    public virtual void HideIndicators() { }

    /// <summary>Why a player who has come this far could not finish the step, or null.</summary>
    internal abstract string? FindFault(ChainPlace place);

    protected static void Advance() => datas.ObjectiveProgress++;

    protected static void ShowWithCamera(Vector3 point) => CameraManager.ShowTarget(new(point, 1f, 0f, 1f), HintSeconds);

    protected static void ShowWithCamera(Transform thing) => CameraManager.ShowTarget(new(thing, 1f, 0f, 1f), HintSeconds);

    protected void Complete() => datas.ObjectiveProgress = maxProgress;

    protected ulong DoneIf(bool done) => done ? maxProgress : 0;
}
