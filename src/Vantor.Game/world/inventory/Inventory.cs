/*
 * Keeps one amount per currency type in a dictionary that can be loaded from a save and handed
 * back to it. Setting, adding and removing all end in Store, which writes the amount, applies the
 * limit and tells the listeners. Limits are filled in by OnCreate or SetLimit and count only while
 * the mode is not NoLimit. The questions about emptiness and limits go through the virtual
 * GetCurrency, so they also hold for a subclass that keeps its amounts elsewhere.
 */
namespace Vantor;

/// <summary>The currencies that a character holds, each up to an optional limit.</summary>
public class Inventory : Component
{
    public readonly Dictionary<Currency.Type, ulong> currenciesLimit = [];

    internal LimitType m_limit;
    internal ulong m_globalLimit = 10;
    internal List<Currency> m_currenciesLimit = [];

    private GameDatas.CurrenciesSaves m_inventory = [];

    /// <summary>With the new amount.</summary>
    public event Action<Currency.Type, ulong>? onCurrencyChange;

    public enum LimitType
    {
        NoLimit,
        CustomLimitPerCurrency,
        GlobalLimitPerCurrency,
    }

    public LimitType limitType => m_limit;

    public virtual void SetCurrency(Currency.Type type, ulong value, FeedbackFlags flags = FeedbackFlags.None)
    {
        GiveFeedback(flags, SoundKeys.UI.Collect);
        Store(type, value);
    }

    /// <summary>
    /// A type not held yet goes through SetCurrency first, without flags because the feedback has
    /// already been given.
    /// </summary>
    public virtual void AddCurrency(Currency.Type type, ulong value, FeedbackFlags flags = FeedbackFlags.None)
    {
        GiveFeedback(flags, SoundKeys.UI.Collect);
        if (m_inventory.ContainsKey(type)) m_inventory[type] += value;
        else SetCurrency(type, value);
        Store(type, m_inventory[type]);
    }

    /// <summary>Takes no more than there is.</summary>
    public virtual void RemoveCurrency(Currency.Type type, ulong value, FeedbackFlags flags = FeedbackFlags.None)
    {
        GiveFeedback(flags, SoundKeys.UI.CurrencyReceived);
        ulong held = m_inventory.GetValueOrDefault(type);
        // Amounts are unsigned, so the subtraction must not pass zero: with 3 held, removing 5
        // takes Min(3, 5) = 3 and leaves 0.
        Store(type, held - Math.Min(held, value));
    }

    public virtual ulong GetCurrency(Currency.Type type)
    {
        // Asking for a type that is not held enters it with 0, so a mere read can add a key to the
        // saved dictionary.
        m_inventory.TryAdd(type, 0);
        return m_inventory[type];
    }

    public bool IsEmpty(Currency.Type type) => GetCurrency(type) == 0;

    /// <summary>Asks only about the currencies that have a limit: any one of them, or all.</summary>
    public bool IsEmpty(bool atLeastOne) => HoldsForLimited(atLeastOne, static (held, _) => held == 0);

    /// <summary>
    /// Without a limit LimitOf gives null, and comparing with null yields false, so an unlimited
    /// currency is not full at any amount.
    /// </summary>
    public bool HasReachLimit(Currency.Type type) => GetCurrency(type) >= LimitOf(type);

    /// <inheritdoc cref="IsEmpty(bool)"/>
    public bool HasReachLimit(bool atLeastOne) => HoldsForLimited(atLeastOne, static (held, limit) => held >= limit);

    public void SetLimit(Currency.Type type, ulong limit) => currenciesLimit[type] = limit;

    /// <summary>Cuts a held amount down to its limit.</summary>
    public void FixLimit(Currency.Type type)
    {
        if (LimitOf(type) is not { } limit || m_inventory.GetValueOrDefault(type) <= limit) return;
        m_inventory[type] = limit;
        RaiseCurrencyChange(type, limit);
    }

    /// <summary>
    /// Neither cuts the loaded amounts to their limits nor raises onCurrencyChange.
    /// </summary>
    public void LoadInventory(GameDatas.CurrenciesSaves saved) => m_inventory = saved;

    public GameDatas.CurrenciesSaves GetSaveDictionary() => m_inventory;

    protected override void OnCreate()
    {
        // With NoLimit the table stays empty. If a type is listed twice, its last entry wins.
        if (m_limit == LimitType.CustomLimitPerCurrency)
        {
            foreach (var (type, limit) in m_currenciesLimit) SetLimit(type, limit);
        }
        else if (m_limit == LimitType.GlobalLimitPerCurrency)
        {
            foreach (var asset in ApplicationManager.assets.currencyAssetList) SetLimit(asset.type, m_globalLimit);
        }
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so subclasses need this way in.
    /// </summary>
    protected void RaiseCurrencyChange(Currency.Type type, ulong amount) => onCurrencyChange?.Invoke(type, amount);

    private static void GiveFeedback(FeedbackFlags flags, SoundInfo? sound)
    {
        if (flags.HasFlag(FeedbackFlags.Sound)) SoundManager.Instance.PlaySound(sound);
        if (flags.HasFlag(FeedbackFlags.Haptic)) HapticPlayer.PlayGlobalHaptic(HapticType.LightImpact);
    }

    /// <summary>
    /// Null means unlimited: either the mode is NoLimit, whatever SetLimit has stored, or the type
    /// has no entry.
    /// </summary>
    private ulong? LimitOf(Currency.Type type) =>
        m_limit != LimitType.NoLimit && currenciesLimit.TryGetValue(type, out ulong limit) ? limit : null;

    /// <summary>
    /// Stops at the first currency that settles the answer. With 0 and 5 held and a test for empty,
    /// "at least one" returns true at the 0, while "all" returns false at the 5. If the table has
    /// no entries, "at least one" is false and "all" is true.
    /// </summary>
    private bool HoldsForLimited(bool atLeastOne, Func<ulong, ulong, bool> test)
    {
        if (m_limit == LimitType.NoLimit) return false;
        foreach (var (type, limit) in currenciesLimit)
        {
            if (test(GetCurrency(type), limit) == atLeastOne) return atLeastOne;
        }
        return !atLeastOne;
    }

    /// <summary>
    /// Announces what is left after the cut: storing 12 under a limit of 10 keeps and announces 10.
    /// </summary>
    private void Store(Currency.Type type, ulong amount)
    {
        m_inventory[type] = amount;
        FixLimit(type);
        RaiseCurrencyChange(type, m_inventory[type]);
    }
}
