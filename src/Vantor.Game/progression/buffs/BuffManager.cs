namespace Vantor;

public sealed class BuffManager : Singleton<BuffManager>
{
    /// <summary>What a new buff does to the time left of a running one.</summary>
    public enum BuffMode
    {
        Set,
        Additive,
    }

    public static bool HasBuffOfType(BuffType type)
    {
        foreach (var buff in ApplicationManager.datas.currentBuffs)
        {
            if (buff.buffType == type) return true;
        }
        return false;
    }
}
