using static Vantor.BoostCollectBehaviour;

namespace Vantor;

/// <summary>A pickup that stays away while its boost runs.</summary>
public sealed class BoostSpawn : PotionBoost
{
    internal BoostType m_boostType;

    public override bool CanSpawn() =>
        m_boostType == BoostType.MoneyCoin || !ApplicationManager.datas.IsBoostRunning(m_boostType);
}
