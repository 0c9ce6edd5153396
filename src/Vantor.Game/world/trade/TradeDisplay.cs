/*
 * Pairs the currency a trader takes with the price of one unit in the currency it pays.
 */
namespace Vantor;

/// <summary>One row of a trader's table.</summary>
public sealed class TradeDisplay : Component
{
    public Currency.Type baseCurrencyType;

    internal CurrencyDisplay m_baseCurrencyDisplay = null!;
    internal CurrencyDisplay m_givenCurrencyDisplay = null!;

    public void Init(Trade trade)
    {
        baseCurrencyType = trade.baseCurrencyType;
        // The amount is 0 because its text is hidden.
        m_baseCurrencyDisplay.Init(new(baseCurrencyType, 0), showText: false);
        m_givenCurrencyDisplay.Init(new(trade.currencyGivenType, trade.unitPrice));
    }

    /// <summary>
    /// Reads the same value as Trade.unitPrice, so no reference to the trade is kept.
    /// </summary>
    public void RefreshPrice() =>
        m_givenCurrencyDisplay.RefreshAmount(IdleArcadeUtils.GetCurrencyValueFromDatas(baseCurrencyType));
}
