/*
 * Sends an amount through the world as one piece or as a timed stream. Each public method ends in
 * Spawn, and the callback runs once per piece with that piece's share, so a receiver has to add
 * the shares up.
 */
namespace Vantor;

/// <summary>Launches pieces that fly through the world from one point to another.</summary>
public class CurrencySenderPool : ACurrencyPool<CurrencySender, CurrencySenderPool>
{
    public void Spawn(
        Currency.Type type, ulong amount, FollowingUtility start, FollowingUtility end, Action<Currency, Vector3>? callback)
    {
        // The setting is tested first, so no element is taken from the pool when pieces are off.
        // Without a piece, the callback gets the amount at once, at the end point's present
        // position.
        if (showsWorldPieces && GetElement() is { } piece) piece.Init(new(type, amount), start, end, callback);
        else callback?.Invoke(new(type, amount), end.GetPosition());
    }

    public void SpawnCurrencyOnce(
        Currency.Type type, ulong amount, FollowingUtility start, FollowingUtility end, Action<Currency, Vector3>? callback) =>
        Spawn(type, amount, start, end, callback);

    public Routine SpawnCurrency(
        Currency.Type type, ulong amount, FollowingUtility start, FollowingUtility end,
        Action<Currency, Vector3>? callback, Action<ulong>? onUniqueSpawn = null) =>
        StartRoutine(SpawnCurrencyRoutine(type, amount, start, end, callback, onUniqueSpawn));

    /// <summary>
    /// Split by Stream: 25 with a limit of 10 gives five pieces of 3, then five of 2.
    /// </summary>
    public IEnumerator SpawnCurrencyRoutine(
        Currency.Type type, ulong amount, FollowingUtility start, FollowingUtility end,
        Action<Currency, Vector3>? callback, Action<ulong>? onUniqueSpawn = null) =>
        Stream(amount, onUniqueSpawn, share => Spawn(type, share, start, end, callback));
}
