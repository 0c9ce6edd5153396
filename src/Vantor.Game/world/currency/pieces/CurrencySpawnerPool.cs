/*
 * Sends out an amount as pieces that pop from a point, whole or split by Stream. Each public
 * method ends in Spawn, which reports each piece's share through the callback.
 */
namespace Vantor;

/// <summary>Launches pieces that pop out of a point and bounce to rest.</summary>
public class CurrencySpawnerPool : ACurrencyPool<CurrencySpawner, CurrencySpawnerPool>
{
    /// <summary>
    /// The money boost scales the number of pieces, not the amount, and does so for any currency
    /// type. It rounds up: 10 at 1.25 gives 13. Stream reads this once, so a boost that starts
    /// midway only affects later streams.
    /// </summary>
    public override int MaxSpawnAtOnce => ApplicationManager.datas.IsBoostRunning(BoostCollectBehaviour.BoostType.Money)
        ? Maths.CeilToInt(m_maxSpawnAtOnce * ApplicationManager.config.quorrel.moneyBoostSpawnMultiplier)
        : m_maxSpawnAtOnce;

    public void Spawn(Currency.Type type, ulong amount, FollowingUtility start, Action<Currency, Vector3>? callback)
    {
        // With no piece to show, the amount is reported at once from the start point, as nothing
        // has slid away.
        if (showsWorldPieces && GetElement() is { } piece) piece.Init(new(type, amount), start, callback);
        else callback?.Invoke(new(type, amount), start.GetPosition());
    }

    public void SpawnCurrencyOnce(
        Currency.Type type, ulong amount, FollowingUtility start, Action<Currency, Vector3>? callback) =>
        Spawn(type, amount, start, callback);

    public Routine SpawnCurrency(
        Currency.Type type, ulong amount, FollowingUtility start,
        Action<Currency, Vector3>? callback, Action<ulong>? onUniqueSpawn = null) =>
        StartRoutine(SpawnCurrencyRoutine(type, amount, start, callback, onUniqueSpawn));

    public IEnumerator SpawnCurrencyRoutine(
        Currency.Type type, ulong amount, FollowingUtility start,
        Action<Currency, Vector3>? callback, Action<ulong>? onUniqueSpawn = null) =>
        Stream(amount, onUniqueSpawn, share => Spawn(type, share, start, callback));
}
