namespace Vantor;

/// <param name="baseCurrencyType">Taken from the player.</param>
/// <param name="currencyGivenType">Paid back.</param>
public sealed record Trade(Currency.Type baseCurrencyType, Currency.Type currencyGivenType)
{
    /// <summary>What one unit of the base currency fetches now.</summary>
    internal ulong unitPrice => IdleArcadeUtils.GetCurrencyValueFromDatas(baseCurrencyType);
}
