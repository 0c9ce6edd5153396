namespace Vantor;

internal static class CollectionExtensions
{
    /// <summary>Rebuilds a lookup table from its list. The first entry of a key wins.</summary>
    public static void Refill<TKey, TValue>(
        this Dictionary<TKey, TValue> table, IEnumerable<TValue> entries, Func<TValue, TKey> keyOf)
        where TKey : notnull
    {
        table.Clear();
        foreach (var entry in entries) table.TryAdd(keyOf(entry), entry);
    }

    public static bool IsRising<T>(this IEnumerable<T> values) where T : IComparable<T> =>
        values.Zip(values.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) < 0);
}
