/*
 * Launches screen icons for money earned or spent, whole or split by Stream. Each public method
 * ends in Spawn, whose callback gets the share without a position.
 */
namespace Vantor;

/// <summary>Launches icons that fly between a point of the world and the money bar.</summary>
public class CurrencyUISpawnerPool : ACurrencyPool<CurrencyUISpawner, CurrencyUISpawnerPool>
{
    public void Spawn(Currency.Type type, ulong amount, FollowingUtility worldPoint, bool isSpending, Action<Currency>? callback)
    {
        // The setting that turns off world pieces isn't consulted here. If the pool gives no
        // element, the amount is still reported at once.
        if (GetElement() is { } piece) piece.Init(new(type, amount), worldPoint, isSpending, callback);
        else callback?.Invoke(new(type, amount));
    }

    public void SpawnCurrencyOnce(
        Currency.Type type, ulong amount, FollowingUtility worldPoint, bool isSpending, Action<Currency>? callback) =>
        Spawn(type, amount, worldPoint, isSpending, callback);

    public Routine SpawnCurrency(
        Currency.Type type, ulong amount, FollowingUtility worldPoint, bool isSpending,
        Action<Currency>? callback, Action<ulong>? onUniqueSpawn = null) =>
        StartRoutine(SpawnCurrencyRoutine(type, amount, worldPoint, isSpending, callback, onUniqueSpawn));

    /// <summary>
    /// For each share, onUniqueSpawn runs at the launch and callback on arrival. An amount of 4
    /// under a limit of 10 gives four pieces of 1, and 0 launches nothing and reports nothing.
    /// </summary>
    public IEnumerator SpawnCurrencyRoutine(
        Currency.Type type, ulong amount, FollowingUtility worldPoint, bool isSpending,
        Action<Currency>? callback, Action<ulong>? onUniqueSpawn = null) =>
        Stream(amount, onUniqueSpawn, share => Spawn(type, share, worldPoint, isSpending, callback));
}
