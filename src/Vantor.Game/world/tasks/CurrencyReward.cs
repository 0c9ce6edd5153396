namespace Vantor;

/// <summary>An amount of a currency between two bounds, both included.</summary>
public readonly record struct CurrencyReward(Currency.Type type, int minReward, int maxReward)
{
    public int randomReward => Rng.Game.Range(minReward, maxReward + 1);

    public Currency ToRewardCurrency() => new(type, (ulong)randomReward);

    public Currency ToMaxCurrency() => new(type, (ulong)maxReward);

    public Currency ToAverageCurrency() => new(type, (ulong)((minReward + maxReward) / 2));
}
