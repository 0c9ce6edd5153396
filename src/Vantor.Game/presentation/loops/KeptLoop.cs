namespace Vantor;

/// <summary>
/// A looping tween that its owner keeps going. A change of world or a trip to the arena kills every tween, which would
/// leave a widget that outlives it stopped half-way: the loop then goes back to its rest and starts over, at once while
/// the owner runs, or else as <see cref="Revive"/> is called from its enable step.
/// </summary>
/// <param name="moved">What the loop moves, when that is not the owner's: the loop dies with it.</param>
internal sealed class KeptLoop(Component owner, Func<Tween> make, Action? rest = null, IDestructible? moved = null)
{
    private Tween? m_tween;
    private bool m_lost;

    /// <summary>Makes the loop anew, in place of the one that plays. It dies with its owner, or with what it moves.</summary>
    public Tween Play()
    {
        Stop();
        var tween = m_tween = make().Targeting(moved ?? owner);
        tween.OnKill(() => OnKilled(tween));
        return tween;
    }

    /// <summary>Lets go of the loop before killing it, so that the kill is known for the owner's own.</summary>
    public void Stop()
    {
        m_lost = false;
        var stopped = m_tween;
        m_tween = null;
        stopped?.Kill();
    }

    public void Pause() => m_tween?.Pause();

    /// <summary>Plays a loop that was lost while the owner was off, from its rest.</summary>
    public void Revive()
    {
        if (!m_lost) return;
        rest?.Invoke();
        Play();
    }

    private void OnKilled(Tween tween)
    {
        // Its own end, its replacement and the owner's stop are none of the loop's business.
        if (tween != m_tween || tween.IsComplete) return;
        m_tween = null;
        if (owner.IsDestroyed || moved is { IsDestroyed: true }) return;

        // While the owner is off, whatever moved the widget meanwhile stands until the loop is played again.
        if (owner.IsRunning)
        {
            rest?.Invoke();
            Play();
        }
        else
        {
            m_lost = true;
        }
    }
}
