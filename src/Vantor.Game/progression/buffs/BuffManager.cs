namespace Vantor;

/// <summary>Starts, extends and counts down the saved buffs, of which there is at most one of each type.</summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    private bool m_isInit;

    /// <summary>Raised before the buff is removed.</summary>
    public static event Action<BuffType>? onBuffEnd;
    /// <summary>With true for a new buff, and false for a running one that is to be shown again.</summary>
    public static event Action<BuffType, bool>? onBuffStart;
    public static event Action<BuffType, bool>? onBuffUpdate;
    public static event Action<Buff>? onBuffTick;

    /// <summary>What a new buff does to the time left of a running one.</summary>
    public enum BuffMode
    {
        Set,
        Additive,
    }

    private static ObservedList<Buff> buffs => ApplicationManager.datas.currentBuffs;

    public static bool HasBuffOfType(BuffType type) => GetBuffOfType(type) is not null;

    public static Buff? GetBuffOfType(BuffType type)
    {
        for (int i = 0; i < buffs.Count; i++)
        {
            if (buffs[i].buffType == type) return buffs[i];
        }
        return null;
    }

    public void AddBuff(BuffType buffType, float duration, float totalDuration, BuffMode mode)
    {
        if (GetBuffOfType(buffType) is not { } buff)
        {
            buffs.Add(new(buffType, duration, totalDuration));
            onBuffStart?.Invoke(buffType, true);
            return;
        }
        if (!buff.unlockUnlimited)
        {
            (buff.duration, buff.remaingDuration) = mode == BuffMode.Additive
                ? (buff.duration + duration, buff.remaingDuration + duration)
                : (duration, duration);
        }
        onBuffUpdate?.Invoke(buffType, true);
    }

    /// <summary>Announces the running buffs again, at the end of the frame.</summary>
    public IEnumerator RefreshAllBuffAvailability()
    {
        yield return Wait.EndOfFrame;
        foreach (var type in Enum.GetValues<BuffType>().Where(HasBuffOfType)) onBuffStart?.Invoke(type, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TaskSpeedInteractEvent.onTaskSpeedInteract += AddBuff;
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
    }

    protected override void OnFrame()
    {
        if (!m_isInit) return;
        for (int i = buffs.Count - 1; i >= 0; i--)
        {
            var buff = buffs[i];
            if (buff.Tick() && !buff.unlockUnlimited)
            {
                onBuffEnd?.Invoke(buff.buffType);
                buffs.Remove(buff);
            }
            else onBuffTick?.Invoke(buff);
        }
    }

    protected override void OnDestroy()
    {
        TaskSpeedInteractEvent.onTaskSpeedInteract -= AddBuff;
        GameDatas.onDatasInitialized -= Init;
    }

    private void Init()
    {
        m_isInit = true;
        StartRoutine(RefreshAllBuffAvailability());
    }
}
