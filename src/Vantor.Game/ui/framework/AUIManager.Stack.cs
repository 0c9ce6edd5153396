namespace Vantor.UI;

public abstract partial class AUIManager
{
    /// <summary>A stack that can also drop an entry from below the top. Index 0 is the oldest.</summary>
    public sealed class Stack<T> : IReadOnlyList<T> where T : class
    {
        private readonly List<T> m_items = [];

        public int Count => m_items.Count;

        public T this[int index] => m_items[index];

        public void Push(T item) => m_items.Add(item);

        public T? Peek() => Count > 0 ? m_items[^1] : null;

        public T? Pop()
        {
            var newest = Peek();
            if (newest is not null) m_items.RemoveAt(Count - 1);
            return newest;
        }

        /// <summary>Removes the oldest equal entry.</summary>
        public void Remove(T item) => m_items.Remove(item);

        public void Clear() => m_items.Clear();

        public IEnumerator<T> GetEnumerator() => m_items.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
