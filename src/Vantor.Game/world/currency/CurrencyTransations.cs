using static Vantor.GameConfig.IdleArcade;

namespace Vantor;

/// <summary>
/// Moves currency from a sender to a receiver as a flight of pieces. The receiver is credited as each one arrives.
/// </summary>
public static partial class CurrencyTransations
{
    public record struct CurrencyExchangeParameters
    {
        public Currency currencySent;
        public Currency currencyReceived;
        public FollowingUtility originTarget;

        /// <summary>Where the <see cref="CurrencyAnimation.CharacterStackAndUI"/> exchange starts.</summary>
        public FollowingUtility stackOriginTarget;

        public FollowingUtility destinationTarget;
        public FollowingUtility stackDestinationTarget;
        public Inventory? receiverInventory;
        public Inventory? senderInventory;

        /// <summary>In an exchange, the received amount is then given for each unit sent.</summary>
        public bool receivedCurrencyIsRatio;

        /// <summary>
        /// Saves the game once the last piece has landed: for a reward that was promised or paid for, which would
        /// otherwise wait for the next save that something else asks for.
        /// </summary>
        public bool savedOnArrival;
    }

    /// <summary>A stream of the received currency; the sender is charged as each piece sets off.</summary>
    public static void SendCurrency(
        CurrencyAnimation animation, CurrencyExchangeParameters parameters,
        FeedbackFlags senderFlags, FeedbackFlags receiverFlags) =>
        new Transfer(parameters, senderFlags, receiverFlags, FeedbackFlags.None).Send(animation);

    /// <summary>One piece of the received currency; the sender is charged first.</summary>
    public static void SendCurrencyOnce(
        CurrencyAnimation animation, CurrencyExchangeParameters parameters,
        FeedbackFlags senderFlags, FeedbackFlags receiverFlags) =>
        new Transfer(parameters, senderFlags, receiverFlags, FeedbackFlags.None).SendOnce(animation);

    /// <summary>A stream of the sent currency, which may turn into the received one where it arrives.</summary>
    public static void AnimationExchange(
        CurrencyAnimation animation, CurrencyExchangeParameters parameters,
        FeedbackFlags senderFlags, FeedbackFlags receiverFlags, FeedbackFlags landingFlags) =>
        new Transfer(parameters, senderFlags, receiverFlags, landingFlags).Exchange(animation);

    /// <summary>An exchange in one piece; the sender is charged first.</summary>
    public static void AnimationExchangeOnce(
        CurrencyAnimation animation, CurrencyExchangeParameters parameters,
        FeedbackFlags senderFlags, FeedbackFlags receiverFlags, FeedbackFlags landingFlags) =>
        new Transfer(parameters, senderFlags, receiverFlags, landingFlags).ExchangeOnce(animation);

    public static void TryRemoveCurrency(Currency currency, Inventory? inventory, FeedbackFlags flags) =>
        inventory.OrNull()?.RemoveCurrency(currency.type, currency.amount, flags);

    public static void TryAddCurrency(Currency currency, Inventory? inventory, FeedbackFlags flags) =>
        inventory.OrNull()?.AddCurrency(currency.type, currency.amount, flags);

    public static void PlayWorldSpawnFeedbacks(FeedbackFlags flags)
    {
        if (flags.HasFlag(FeedbackFlags.Haptic))
        {
            HapticPlayer.PlayGlobalHaptic(ApplicationManager.config.game.hapticOnCurrencyWorldSpawn);
        }
        if (flags.HasFlag(FeedbackFlags.Sound)) SoundManager.Instance.PlaySound(SoundKeys.UI.CurrencyReceived);
    }
}
