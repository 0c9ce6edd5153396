/*
 * Pairs a currency with the amount a finished step pays.
 */
namespace Vantor;

public sealed class ObjectiveReward
{
    public Currency.Type currencyTypeRewarded;
    public ulong currencyAmountRewarded;
}
