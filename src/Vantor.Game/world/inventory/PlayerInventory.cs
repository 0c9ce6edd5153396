/*
 * Sends reads and writes to the application's currencies instead of the inherited dictionary.
 * Changes come back through the application's event, which is raised again as this inventory's
 * own, so the write methods raise nothing themselves.
 */
namespace Vantor;

/// <summary>The wallet, seen as an inventory. Its listeners hear every change of the wallet, whoever made it.</summary>
public sealed class PlayerInventory : Inventory
{
    public override void SetCurrency(Currency.Type type, ulong value, FeedbackFlags flags = FeedbackFlags.None) =>
        ApplicationManager.SetCurrency(type, value, flags);

    public override void AddCurrency(Currency.Type type, ulong value, FeedbackFlags flags = FeedbackFlags.None) =>
        ApplicationManager.AddCurrency(type, value, flags);

    public override void RemoveCurrency(Currency.Type type, ulong value, FeedbackFlags flags = FeedbackFlags.None) =>
        ApplicationManager.RemoveCurrency(type, value, flags);

    /// <summary>
    /// Unlike the base method, reads a missing type as 0 without entering it.
    /// </summary>
    public override ulong GetCurrency(Currency.Type type) => ApplicationManager.datas.currencyDictionary.GetValueOrDefault(type);

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplicationManager.onCurrencyChange += RaiseCurrencyChange;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its end.
    /// </summary>
    protected override void OnDestroy() => ApplicationManager.onCurrencyChange -= RaiseCurrencyChange;
}
