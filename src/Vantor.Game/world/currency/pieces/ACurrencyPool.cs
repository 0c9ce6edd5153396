namespace Vantor;

/// <summary>A pool of currency pieces that can split an amount into a timed stream of them.</summary>
public abstract class ACurrencyPool<T, Y> : Pool<T, Y> where T : Component, IPooledElement where Y : ACurrencyPool<T, Y>
{
    internal int m_maxSpawnAtOnce = 10;
    internal float m_spawnInterval = 0.1f;

    private Wait? m_wait;

    public virtual int MaxSpawnAtOnce => m_maxSpawnAtOnce;

    /// <summary>Off, world pieces are not shown; they then report at once, so that what was paid still arrives.</summary>
    private protected static bool showsWorldPieces => ApplicationManager.config.idleArcade.useDiegeticSign;

    private protected IEnumerator Stream(ulong amount, Action<ulong>? onUniqueSpawn, Action<ulong> launch)
    {
        // Read once: a limit that changed midway would change the total.
        ulong count = Math.Min(amount, (ulong)Math.Max(MaxSpawnAtOnce, 1));
        for (ulong i = 0; i < count; i++)
        {
            ulong share = amount / count + (i < amount % count ? 1UL : 0UL);
            onUniqueSpawn?.Invoke(share);
            launch(share);
            yield return m_wait ??= Wait.Seconds(m_spawnInterval);
        }
    }
}
