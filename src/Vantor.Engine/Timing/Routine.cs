/*
 * Drives an iterator from one yield to the next, keeping nested iterators on a stack whose top is
 * the one now running. Begin runs to the first wait at once; after that ResumeIfDue goes on
 * whenever the current wait is over. The routine ends when the stack is empty, when it is stopped,
 * or when its code throws, which is logged against the owner.
 */
namespace Vantor.Engine;

/// <summary>The handle of a routine started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Sums of float frame times fall just short of round durations.
    private const double TimeSlack = 1e-5;

    private readonly Component _owner;
    private readonly Stack<IEnumerator> _steps = new(2);
    private Wait _wait = Wait.NextFrame;
    private int _waitingSinceFrame;
    private double _dueAt;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Harmless on an ended routine. From within, the routine runs on to its next yield and ends there.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin() => Resume(checkWait: false);

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (IsRunning && atEndOfFrame == (_wait.Kind == WaitKind.EndOfFrame)) Resume(checkWait: true);
    }

    /// <summary>
    /// The order of the arms matters: end-of-frame waits and conditions may pass in the frame they
    /// began, while the guard after them holds the rest, even Seconds(0), until a later frame.
    /// </summary>
    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        WaitKind.Condition => _wait.Condition!(),
        _ when _waitingSinceFrame == Time.FrameCount => false,
        WaitKind.Seconds => Time.Now >= _dueAt,
        WaitKind.RealSeconds => Time.UnscaledNow >= _dueAt,
        _ => true,
    };

    private void Resume(bool checkWait)
    {
        try
        {
            // IsDue is inside the try because a condition is the caller's code and may throw too.
            if (!checkWait || IsDue()) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"{_owner}, routine", exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            // Entering a nested iterator or returning from one costs no frame, as the loop goes
            // straight on.
            if (!steps.MoveNext()) _steps.Pop();
            else if (steps.Current is IEnumerator nested) _steps.Push(nested);
            else if (BeginWait(steps.Current)) return;
        }
        Stop();
    }

    /// <returns>False when there is nothing to wait for.</returns>
    private bool BeginWait(object? yielded)
    {
        _wait = yielded switch
        {
            null => Wait.NextFrame,
            Wait wait => wait,
            Routine other => other.Ending(),
            _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}"),
        };
        _waitingSinceFrame = Time.FrameCount;
        _dueAt = (_wait.Kind == WaitKind.Seconds ? Time.Now : Time.UnscaledNow) + _wait.Duration - TimeSlack;
        // A condition that already holds gives false, so waiting for an ended routine does not
        // pause.
        return _wait.Kind != WaitKind.Condition || !IsDue();
    }

    private Wait Ending() => Wait.Until(() => !IsRunning);
}
