namespace Vantor;

public partial class BoostCollectBehaviour
{
    /// <summary>Indexes the saved boost timers.</summary>
    public enum BoostType
    {
        Damage,
        Heal,
        Money,
        Hoverboard,
        MoneyCoin,
        /// <summary>The number of kinds.</summary>
        COUNT,
    }
}
