/*
 * Changes the player's balances and tells listeners about it. Adding, removing and setting all end
 * in StoreBalance, which writes the balance and raises onCurrencyChange. Feedback is given before
 * that; the achievement statistics follow it, for adding and removing only.
 */
namespace Vantor;

// No wallet operation saves; the next save point does.
public sealed partial class ApplicationManager
{
    private const int CurrencySoundQueue = 0;
    private const float CurrencySoundInterval = 0.15f;
    private const ulong MoneyBuffMultiplier = 2;

    /// <summary>With the new balance.</summary>
    public static event Action<Currency.Type, ulong>? onCurrencyChange;

    /// <summary>With the amount added, after <see cref="onCurrencyChange"/>.</summary>
    public static event Action<Currency.Type, ulong>? onCurrencyAdded;

    /// <summary>
    /// Adding 50 soft currency to 200 under a money buff stores 300, and both onCurrencyAdded and
    /// the statistics get 100, not 50. Adding zero has no effect at all, not even feedback.
    /// </summary>
    public static void AddCurrency(Currency.Type type, ulong value, FeedbackFlags feedbackFlags = FeedbackFlags.None)
    {
        if (value == 0) return;
        bool soft = type == Currency.Type.Soft;
        if (soft && BuffManager.HasBuffOfType(BuffType.Money)) value *= MoneyBuffMultiplier;
        GiveFeedback(feedbackFlags, soft ? SoundKeys.UI.CurrencyGain : SoundKeys.UI.Collect);
        StoreBalance(type, datas.currencyDictionary[type] + value);
        onCurrencyAdded?.Invoke(type, value);
        if (type != Currency.Type.Tile) datas.achievementStats.IncrementCurrencyGained(type, value);
    }

    /// <summary>Takes no more than there is.</summary>
    public static void RemoveCurrency(Currency.Type type, ulong value, FeedbackFlags feedbackFlags = FeedbackFlags.None)
    {
        ulong balance = datas.currencyDictionary[type];
        // Asking for 50 from a balance of 30 takes 30, and 30 is what the statistics count. The
        // limit also keeps the unsigned subtraction from wrapping. Nothing tells the caller of a
        // shortfall, so a price must be checked beforehand.
        value = Math.Min(value, balance);
        if (value == 0) return;
        GiveFeedback(feedbackFlags, SoundKeys.UI.CurrencyReceived);
        StoreBalance(type, balance - value);
        datas.achievementStats.IncrementCurrencySpent(type, value);
    }

    /// <summary>
    /// Replaces the balance as given: no buff applies, onCurrencyAdded stays silent and no
    /// statistics change. onCurrencyChange is raised even when the value is the same as before.
    /// </summary>
    public static void SetCurrency(Currency.Type type, ulong value, FeedbackFlags feedbackFlags = FeedbackFlags.None)
    {
        GiveFeedback(feedbackFlags, SoundKeys.UI.Collect);
        StoreBalance(type, value);
    }

    private static void StoreBalance(Currency.Type type, ulong balance)
    {
        // Stored before the event, so a listener that reads the dictionary finds the new balance.
        datas.currencyDictionary[type] = balance;
        onCurrencyChange?.Invoke(type, balance);
    }

    private static void GiveFeedback(FeedbackFlags flags, SoundInfo? sound)
    {
        if (flags.HasFlag(FeedbackFlags.Sound))
        {
            SoundManager.Instance.PlaySfxQueue(sound, CurrencySoundQueue, CurrencySoundInterval, CurrencySoundInterval);
        }
        if (flags.HasFlag(FeedbackFlags.Haptic)) HapticPlayer.PlayGlobalHaptic(HapticType.LightImpact, false);
    }
}
