/*
 * Holds the amount and the origin of a coin reward, and pays it once the video has been rewarded.
 * Setup has to come first, since the amount is 0 until then. RewardedBehaviour tells its
 * listeners, then either sends the coins from their origin to the player or credits them directly.
 */
using static Vantor.GameConfig.IdleArcade;

namespace Vantor;

/// <summary>Coins, which fly to the player from where they lay.</summary>
public sealed class OfferAdEvent : ARewardedAdEvent
{
    private const FeedbackFlags Feedback = FeedbackFlags.Haptic | FeedbackFlags.Sound;

    private ulong m_currencyAmount;
    private Transform? m_spawnTransform;

    public event Action? onRewardedBehaviour;

    public void Setup(ulong currencyAmount, Transform? spawnTransform) =>
        (m_currencyAmount, m_spawnTransform) = (currencyAmount, spawnTransform);

    public override string GetAdBtnText() => Terms.Get("Offer_Claim");

    public override Currency GetAdCurrencyValue() => new(Currency.Type.Soft, m_currencyAmount);

    public override string GetAdDescText() => "";

    public override string GetAdBtnEventName() => "RV_OfferAdEvent";

    /// <summary>
    /// A refusal needs no work here, as OfferAdBehaviour removes the pile when the pop-up closes.
    /// </summary>
    public override void NoThanksBehaviour() { }

    public override void RewardedBehaviour()
    {
        onRewardedBehaviour?.Invoke();
        SoundManager.Instance.PlaySound(SoundKeys.UI.CashIn);
        var reward = GetAdCurrencyValue();
        // Without a living origin there is nothing to fly from, so the amount is credited
        // directly. The return keeps it from being paid a second time below.
        if (!m_spawnTransform.IsAlive())
        {
            ApplicationManager.AddCurrency(reward.type, reward.amount, Feedback);
            return;
        }
        var player = new FollowingUtility(GameManager.player.Transform);
        CurrencyTransations.SendCurrency(CurrencyAnimation.WorldAndCharacter, new()
        {
            currencySent = reward,
            currencyReceived = reward,
            originTarget = new(m_spawnTransform),
            destinationTarget = player,
            stackDestinationTarget = player,
            receiverInventory = GameManager.player.inventory,
            savedOnArrival = true,
        }, Feedback, Feedback);
    }
}
