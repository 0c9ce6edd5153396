/*
 * Gives offers a common ending. Subclasses choose when to call Despawn, which plays a punch and a
 * shrink and then destroys the object. They hook in through OnDespawnStart and OnShrinkStart.
 */
namespace Vantor;

/// <summary>Decides how long a clickable offer stays, then pops it and destroys its object.</summary>
public abstract class AClickAdLifetime : Component
{
    private const float Punch = -0.15f, PunchSeconds = 0.2f, PunchElasticity = 0.1f;
    private const float ShrinkSeconds = 0.15f;

    internal Transform m_graphicTfm = null!;
    internal SceneObject m_hitBoxGO = null!;

    protected bool m_despawning { get; private set; }

    /// <summary>From the start of the shrinking to the destruction.</summary>
    protected abstract float lingerSeconds { get; }

    public void Despawn()
    {
        // Later calls do nothing, so the ending plays once.
        if (m_despawning) return;
        m_despawning = true;
        if (IsRunning) StartRoutine(DespawnCR());
        else SceneObject.Destroy();
    }

    protected abstract void OnDespawnStart();

    protected virtual void OnShrinkStart() { }

    protected override void OnDisable()
    {
        // An object disabled during its ending is destroyed here, without waiting for the routine
        // to finish.
        if (m_despawning) SceneObject.Destroy();
    }

    private IEnumerator DespawnCR()
    {
        OnDespawnStart();
        m_hitBoxGO.SetActive(false);
        m_graphicTfm.PunchScale(Punch, PunchSeconds, vibrato: 1, PunchElasticity);
        yield return Wait.Seconds(PunchSeconds);
        m_graphicTfm.TweenScale(0f, ShrinkSeconds).Eased(Ease.Linear);
        OnShrinkStart();
        // Counted from the start of the shrinking, so less than 0.15 would cut it short; 0.3 gives
        // 0.5 seconds in all.
        yield return Wait.Seconds(lingerSeconds);
        SceneObject.Destroy();
    }
}
