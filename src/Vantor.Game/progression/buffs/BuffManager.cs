namespace Vantor;

public sealed class BuffManager : Singleton<BuffManager>
{
    public static bool HasBuffOfType(BuffType type)
    {
        foreach (var buff in ApplicationManager.datas.currentBuffs)
        {
            if (buff.buffType == type) return true;
        }
        return false;
    }
}
