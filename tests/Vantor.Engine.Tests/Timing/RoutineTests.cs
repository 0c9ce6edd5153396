/*
 * Checks when routines run and resume, by noting a name and the frame count at each step. Steps
 * builds a routine from a list of waits, and the owner's Probe starts it. A list such as "a@0,
 * a@1" thus shows both the order of the routines and the frame in which each went on.
 */
namespace Vantor.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly Probe _owner;

    /// <summary>
    /// The Probe gets a list of its own, so its lifecycle steps do not mix with the routines'
    /// notes.
    /// </summary>
    public RoutineTests() => _owner = new SceneObject("owner").Add(new Probe([]));

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nests()
    {
        _owner.StartRoutine(Steps("outer", Steps("inner", Wait.NextFrame), Wait.Until(() => true), Wait.Seconds(0.5f)));
        Assert.Equal(["outer@0", "inner@0"], _heard);
        Seconds(1f);
        // The inner routine ends in frame 1 and the outer goes on at once. Its second wait is
        // already met, so it notes frame 1 twice; half a second is 30 frames more, hence 31.
        Assert.Equal(["outer@0", "inner@0", "inner@1", "outer@1", "outer@1", "outer@31"], _heard);
    }

    [Fact]
    public void A_routine_started_in_a_frame_step_waits_for_the_next_frame_but_sees_the_end_of_this_one()
    {
        _owner.On["frame"] = () =>
        {
            // Cleared first, or the next frame would start both routines again.
            _owner.On.Clear();
            _owner.StartRoutine(Steps("frame", Wait.NextFrame));
            _owner.StartRoutine(Steps("end", Wait.EndOfFrame, Wait.EndOfFrame));
        };
        Runtime.Frame(FrameTime, () => _heard.Add("draw"));
        Frames();
        Assert.Equal(["frame@1", "end@1", "draw", "end@1", "frame@2", "end@2"], _heard);
    }

    [Fact]
    public void Time_scale_zero_holds_only_scaled_waits()
    {
        Time.Scale = 0f;
        var scaled = _owner.StartRoutine(Steps("scaled", Wait.Seconds(0.1f)));
        var real = _owner.StartRoutine(Steps("real", Wait.RealSeconds(0.1f), Wait.NextFrame));
        var follower = _owner.StartRoutine(Steps("follower", real));
        Seconds(1f);
        Assert.True(scaled.IsRunning);
        Assert.False(real.IsRunning || follower.IsRunning);
        // A tenth of a second is 6 frames and the next frame makes 7; the follower, waiting on
        // that routine's handle, goes on in the same frame in which it ends.
        Assert.Equal("follower@7", _heard[^1]);
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_object()
    {
        var routine = _owner.StartRoutine(Steps("a", Wait.NextFrame, Wait.NextFrame));
        _owner.Enabled = false;
        Frames();
        // Switching the object off ends the routine for good, so switching it on again does not
        // bring back the second wait.
        _owner.SceneObject.SetActive(false);
        _owner.SceneObject.SetActive(true);
        Frames();
        Assert.Equal(["a@0", "a@1"], _heard);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_can_stop_itself_and_start_its_successor()
    {
        Routine? handle = null;
        IEnumerator Restarting()
        {
            // StartRoutine runs up to the first wait before it returns, so without this wait the
            // handle would still be null at Stop.
            yield return null;
            handle!.Stop();
            // Stopping does not cut the running step short: this line still runs, and only the
            // wait after it is never resumed.
            _owner.StartRoutine(Steps("next", Wait.NextFrame));
            yield return null;
            _heard.Add("too far");
        }
        handle = _owner.StartRoutine(Restarting());
        Frames(3);
        Assert.Equal(["next@1", "next@2"], _heard);
    }

    [Fact]
    public void Misuse_is_logged_and_ends_the_routine()
    {
        Logged.ExpectError("cannot wait for a String");
        Logged.ExpectError("cannot start on an inactive object");
        // The first wait is reached inside StartRoutine, so the routine has already failed when
        // the handle comes back, after noting its start.
        Assert.False(_owner.StartRoutine(Steps("a", "soon")).IsRunning);
        _owner.SceneObject.SetActive(false);
        Assert.False(_owner.StartRoutine(Steps("b")).IsRunning);
        Assert.Equal(["a@0"], _heard);
    }

    /// <summary>Notes its name and the frame at the start and after each wait.</summary>
    private IEnumerator Steps(string name, params object[] waits)
    {
        // The body of an iterator runs only once it is first advanced, so a nested Steps passed as
        // a wait notes nothing until the outer routine yields it.
        _heard.Add($"{name}@{Time.FrameCount}");
        foreach (object wait in waits)
        {
            yield return wait;
            _heard.Add($"{name}@{Time.FrameCount}");
        }
    }
}
