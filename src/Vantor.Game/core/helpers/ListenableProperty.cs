/*
 * Wraps a value so that assigning a different one calls the listeners at once, within the
 * assignment. The initial value is not announced, even to a listener given at construction.
 */
namespace Vantor.Utils;

/// <summary>A value that tells its listeners when it changes.</summary>
public sealed class ListenableProperty<T>(T initial, Action<T>? listener = null) where T : IEquatable<T>
{
    private T m_value = initial;
    private Action<T>? m_onChanged = listener;

    public T value
    {
        get => m_value;
        set
        {
            // Compared before the store and announced after it, so a listener that reads the
            // property already finds the new value.
            bool changed = !EqualityComparer<T>.Default.Equals(m_value, value);
            m_value = value;
            if (changed) m_onChanged?.Invoke(value);
        }
    }

    public static implicit operator T(ListenableProperty<T> property) => property.value;

    public void AddListener(Action<T> listener) => m_onChanged += listener;

    public void RemoveListener(Action<T> listener) => m_onChanged -= listener;

    public void RemoveAllListeners() => m_onChanged = null;
}
