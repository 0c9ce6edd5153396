/*
 * Keeps the list of live arrows, which it creates under its own transform. Removal takes an arrow
 * off the list at once, but a routine destroys its object only after a pause. The lookups
 * therefore no longer find an arrow that is still shrinking.
 */
namespace Vantor;

/// <summary>Makes and removes the guidance arrows.</summary>
public sealed class ArrowInstanceManager : SingletonPersistent<ArrowInstanceManager>
{
    // Long enough for the arrows to shrink away, which they do in real time, also behind a paused game.
    private const float LingerSeconds = 1f;

    private readonly List<ArrowInstance> m_arrowInstances = [];

    public ArrowInstance CreateNewArrow(
        Transform target,
        bool destroyIfCloseEnoughFromTarget = false,
        bool forceOnlyAroundPlayerArrow = false,
        bool forceOnlyPointingDownArrow = false)
    {
        var arrow = new SceneObject("Arrow", Transform).Add<ArrowInstance>();
        arrow.Init(target, destroyIfCloseEnoughFromTarget, forceOnlyAroundPlayerArrow, forceOnlyPointingDownArrow);
        m_arrowInstances.Add(arrow);
        return arrow;
    }

    /// <summary>
    /// Null outside the list. Removing an arrow moves the later ones down by one index.
    /// </summary>
    public ArrowInstance? GetArrow(int index) => m_arrowInstances.ElementAtOrDefault(index);

    public ArrowInstance? GetArrow(Transform target) => m_arrowInstances.Find(arrow => arrow.GetTargetTransform() == target);

    public void DestroyArrow(int index) => DestroyArrow(GetArrow(index));

    public void DestroyArrow(ArrowInstance? arrow)
    {
        // Only the first call for an arrow gets past Remove, so its destruction is scheduled once.
        if (arrow is null || !m_arrowInstances.Remove(arrow)) return;
        arrow.StopShowingArrow();
        StartRoutine(DestroyLater(arrow.SceneObject));
    }

    private static IEnumerator DestroyLater(SceneObject arrow)
    {
        yield return Wait.RealSeconds(LingerSeconds);
        arrow.Destroy();
    }
}
