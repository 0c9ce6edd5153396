/*
 * Offers coins for a video, and leaves both flight and despawn to FlyingOverScreenRectTfm.
 */
namespace Vantor;

/// <summary>Offers coins while it flies back and forth over the screen.</summary>
public sealed class FlyingClickAdBehaviour : AClickAdBehaviour
{
    internal float m_highestTilePriceMultiplier;
    internal FlyingOverScreenRectTfm m_flyingOverScreenRectTfm = null!;

    /// <summary>
    /// Worked out anew on each call, and the cast drops the fraction: 1.5 times a price of 25 gives
    /// 37.
    /// </summary>
    public ulong ComputeAdValue() => (ulong)(m_highestTilePriceMultiplier * ApplicationManager.datas.highestTilePriceEncountered);

    public void Despawn() => m_flyingOverScreenRectTfm.Despawn();

    protected override void GetReward()
    {
        ApplicationManager.AddCurrency(Currency.Type.Soft, ComputeAdValue());
        SoundManager.Instance.PlaySound(SoundKeys.UI.CashIn);
        Despawn();
    }
}
