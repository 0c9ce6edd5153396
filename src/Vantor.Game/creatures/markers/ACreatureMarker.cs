namespace Vantor;

/// <summary>A pooled widget that hovers over a creature in the world.</summary>
public abstract class ACreatureMarker : Component, IPooledElement
{
    internal UIFollower m_uiFollower = null!;
    internal CanvasGroup m_canvasGroup = null!;
    internal RectTransform m_container = null!;

    public void SetActive(bool active) => m_container.SceneObject.SetActive(active);

    public void Follow(Transform target, float height)
    {
        m_uiFollower.transformToFollow = target;
        m_uiFollower.SetWorldOffset(Vector3.Up * height);
    }

    /// <summary>While its creature stands still, the marker need not look where the creature is.</summary>
    public void HoldStill(bool still) => m_uiFollower.targetIsStill = still;

    public virtual void OnElementWasTakenFromPool() => SetActive(true);

    public virtual void OnElementWasPutInPool()
    {
        HoldStill(false);
        SetActive(false);
    }
}
