namespace Vantor.Desktop;

/// <summary>Makes a GPU resource when it is first asked for, and frees it when nobody has asked for a while.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> create, int idleFrames) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, int LastUsed)> _entries = [];
    private int _frame;

    public TResource this[TKey key]
    {
        get
        {
            var resource = _entries.TryGetValue(key, out var entry) ? entry.Resource : create(key);
            _entries[key] = (resource, _frame);
            return resource;
        }
    }

    public bool Contains(TKey key) => _entries.ContainsKey(key);

    public void Free(TKey key)
    {
        if (_entries.Remove(key, out var entry)) entry.Resource.Dispose();
    }

    public void EndFrame()
    {
        _frame++;
        FreeIdle(idleFrames);
    }

    /// <summary>Frees what has not been asked for in the last <paramref name="frames"/> frames.</summary>
    public void FreeIdle(int frames)
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > frames) Free(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Resource.Dispose();
        _entries.Clear();
    }
}
