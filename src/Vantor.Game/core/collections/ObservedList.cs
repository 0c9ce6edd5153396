/*
 * Wraps a list so that changes made through the wrapper are announced. The wrapper works on the
 * very list it was given, until CopyFromList replaces it; changes made directly to that list raise
 * no event. The event sits in the non-generic base because a static member of ObservedList<T>
 * would exist once for each element type. The modifying methods change the list first and then
 * call Changed, so handlers see the new content.
 */
namespace Vantor;

/// <summary>A view over a saved list. Every view raises the same event, after each modifying call.</summary>
public abstract class ObservedList
{
    /// <summary>
    /// Does not say which list changed, so a handler has to read again what it shows. Being static,
    /// it keeps its subscribers alive until they unsubscribe.
    /// </summary>
    public static event Action? OnObservedListUpdated;

    protected static void Changed() => OnObservedListUpdated?.Invoke();
}

public sealed class ObservedList<T>(List<T> list) : ObservedList, IList<T>, IReadOnlyList<T>
{
    private List<T> m_list = list;

    public int Count => m_list.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => m_list[index];
        // Raises the event even if the new value equals the old one.
        set
        {
            m_list[index] = value;
            Changed();
        }
    }

    public int IndexOf(T item) => m_list.IndexOf(item);

    public bool Contains(T item) => m_list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => m_list.CopyTo(array, arrayIndex);

    public void Add(T item) => Insert(Count, item);

    /// <summary>
    /// Adds the whole batch with a single event, where repeated Add calls would raise one per item.
    /// </summary>
    public void AddRange(IEnumerable<T> items) => InsertRange(Count, items);

    public void Insert(int index, T item)
    {
        m_list.Insert(index, item);
        Changed();
    }

    public void InsertRange(int index, IEnumerable<T> items)
    {
        m_list.InsertRange(index, items);
        Changed();
    }

    /// <summary>
    /// The event comes even when the item was not found; the return value tells the two cases
    /// apart.
    /// </summary>
    public bool Remove(T item)
    {
        bool removed = m_list.Remove(item);
        Changed();
        return removed;
    }

    public void RemoveAll(Predicate<T> match)
    {
        m_list.RemoveAll(match);
        Changed();
    }

    public void RemoveAt(int index) => RemoveRange(index, 1);

    public void Clear() => RemoveRange(0, Count);

    /// <summary>
    /// A range outside the list throws before Changed, so no event follows. An empty range, as from
    /// Clear on an empty list, still raises one.
    /// </summary>
    public void RemoveRange(int index, int count)
    {
        m_list.RemoveRange(index, count);
        Changed();
    }

    /// <summary>Cuts the view loose from the saved list, without an event.</summary>
    public void CopyFromList(List<T> source) => m_list = [.. source];

    /// <summary>
    /// Returns the list's struct enumerator, which spares a foreach the allocation that the
    /// interface versions below need. Changing the list inside the loop makes the next step throw.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => m_list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
