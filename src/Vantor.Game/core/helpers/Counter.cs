/*
 * Counts an amount down to zero, then refills and flags the end until the next tick or reset. Both
 * operators tick, and they change and return the same counter.
 */
namespace Vantor.Utils;

/// <summary>A countdown that refills itself each time it ends.</summary>
public sealed class Counter(float threshold)
{
    public float threshold { get; } = threshold;
    public float rest { get; private set; } = threshold;
    public bool started { get; private set; }
    public bool ended { get; private set; }
    /// <summary>
    /// The refill has already put rest back to the threshold, so without the flag an ended counter
    /// would read 0.
    /// </summary>
    public float completion => ended ? 1f : 1f - rest / threshold;

    public static Counter operator +(Counter counter, float amount) => counter.Tick(amount);

    public static Counter operator -(Counter counter, float amount) => counter.Tick(amount);

    public Counter Tick(float amount)
    {
        (ended, started) = (false, true);
        rest -= amount;
        // Overshoot is dropped: with a threshold of 1, a tick of 1.3 leaves rest at 1, not 0.7.
        if (rest <= 0f) Stop();
        return this;
    }

    public void Stop() => (ended, rest) = (true, threshold);

    public void Reset() => (ended, started, rest) = (false, false, threshold);
}
