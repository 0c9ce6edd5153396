namespace Vantor;

/// <summary>Ready-made elements, handed out oldest first and all taken back when the world changes.</summary>
public abstract class Pool<T, Y> : Singleton<Y> where T : Component, IPooledElement where Y : Pool<T, Y>
{
    /// <summary>Makes one element under the given parent.</summary>
    internal Func<Transform, T> m_poolTemplate = null!;
    internal int m_poolStartSize = 20;
    internal bool m_autoResize = true;
    internal int m_autoResizeAmount = 10;

    protected readonly List<T> m_availableElements = [];
    protected readonly List<T> m_activeElements = [];

    public IReadOnlyList<T> activeElements => m_activeElements;

    public T? GetElement() => GetElement(Transform);

    /// <summary>Null only when the pool is empty and may not grow.</summary>
    public T? GetElement(Transform parent)
    {
        if (m_availableElements.Count == 0)
        {
            if (!m_autoResize) return null;
            IncreasePool(m_autoResizeAmount);
        }

        // The lists change first: an element's steps may ask the pool for another.
        var element = m_availableElements[0];
        m_availableElements.RemoveAt(0);
        m_activeElements.Add(element);
        element.OnElementWasTakenFromPool();
        element.Transform.SetParent(parent);
        element.SceneObject.SetActive(true);
        return element;
    }

    /// <summary>Ignores an element that is not out, and forgets one that was destroyed with the parent it was given.</summary>
    public void HideElement(T element)
    {
        if (!m_activeElements.Remove(element) || element.IsDestroyed) return;
        element.OnElementWasPutInPool();
        element.Transform.SetParent(Transform);
        element.SceneObject.SetActive(false);
        m_availableElements.Add(element);
    }

    public void HideAllElements()
    {
        while (m_activeElements.Count > 0) HideElement(m_activeElements[0]);
    }

    public void IncreasePool(int quantity)
    {
        for (int i = 0; i < Math.Max(quantity, 1); i++)
        {
            var element = m_poolTemplate(Transform);
            element.OnElementWasPutInPool();
            element.SceneObject.SetActive(false);
            m_availableElements.Add(element);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IncreasePool(m_poolStartSize - m_availableElements.Count);
        GameManager.hideAllPooledElements += HideAllElements;
    }

    protected override void OnDestroy()
    {
        GameManager.hideAllPooledElements -= HideAllElements;

        // Holders that are destroyed after the pool still return their elements.
        m_activeElements.Clear();
    }
}
