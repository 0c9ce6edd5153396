namespace Vantor;

/// <summary>One running buff; times are seconds. The fields' names, as spelled, are keys of the save file.</summary>
public sealed class Buff(BuffType buffType, float duration, float totalDuration)
{
    public float duration = duration;

    /// <summary>The length that a full chip stands for.</summary>
    public float totalDuration = totalDuration;

    public float remaingDuration = duration;
    public BuffType buffType = buffType;
    public bool unlockUnlimited;

    /// <summary>Counts one frame down. Returns whether the time has run out.</summary>
    public bool Tick()
    {
        if (!unlockUnlimited) remaingDuration -= Time.Delta;
        return remaingDuration < 0f;
    }
}
