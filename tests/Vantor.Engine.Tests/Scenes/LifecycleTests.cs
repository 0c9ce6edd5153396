/*
 * Checks the order in which components receive their steps, and what becomes of them when objects
 * are switched, put to rest, destroyed or carried into another scene. Make builds an object with a
 * Probe that writes each step to the shared list and can run an action in the middle of it.
 * AssertHeard compares the list and then empties it, so each call covers only what happened since
 * the one before.
 */
namespace Vantor.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_component_goes_through_its_steps_in_order()
    {
        // An object made inactive gets no steps at all. Create comes with the first activation and
        // start with the next frame; a later activation brings only enable.
        var thing = Make("a", active: false).SceneObject;
        Frames();
        AssertHeard("");
        thing.SetActive(true);
        AssertHeard("a create, a enable");
        Frames();
        AssertHeard("a start, a physics, a frame, a late");
        thing.SetActive(false);
        thing.SetActive(true);
        Frames();
        AssertHeard("a disable, a enable, a physics, a frame, a late");
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.Shutdown();
        AssertHeard("a pause, a resume, a quit, a disable, a destroy");
    }

    [Fact]
    public void Activation_reaches_children_but_not_those_switched_off()
    {
        var parent = Make("parent", active: false);
        Make("child", parent);
        Make("off", parent, active: false);
        parent.SceneObject.SetActive(true);
        AssertHeard("parent create, parent enable, child create, child enable");
    }

    [Fact]
    public void Steps_may_switch_objects_on_and_off()
    {
        var (first, second) = (Make("first"), Make("second", active: false));
        var child = Make("child", second);
        // Switching the first off turns the second on from within a step, and the second turns
        // itself off again while being created. It must then get no enable, and its child must not
        // be reached.
        first.On["disable"] = () => second.SceneObject.SetActive(true);
        second.On["create"] = () => second.SceneObject.SetActive(false);
        _heard.Clear();
        first.SceneObject.SetActive(false);
        AssertHeard("first disable, second create");
        Assert.False(child.IsRunning);
    }

    [Fact]
    public void What_is_made_during_a_frame_starts_before_it_is_drawn()
    {
        Make("maker").On["frame"] = () => Make("made");
        Runtime.Frame(FrameTime, () => _heard.Add("draw"));
        // What is made in a frame step is created and enabled at once and started before the late
        // steps, but it has missed this frame's frame step.
        Assert.Equal(["made create", "made enable", "made start", "maker late", "made late", "draw"], _heard[^6..]);
    }

    [Fact]
    public void A_start_step_that_switches_its_object_off_and_on_runs_once()
    {
        var probe = Make("a");
        probe.On["start"] = () =>
        {
            // Both switches happen inside the start step, so a component that counted as started
            // only afterwards would be started a second time.
            probe.Enabled = false;
            probe.Enabled = true;
        };
        Frames();
        AssertHeard("a create, a enable, a start, a disable, a enable, a physics, a frame, a late");
    }

    [Fact]
    public void A_resting_component_misses_its_steps_until_it_wakes_or_is_switched_on_again()
    {
        var (sleeper, waker) = (Make("sleeper"), Make("waker"));
        Frames();
        // The component goes to rest from inside its own frame step; that frame is cleared from
        // the list, and only the next one is checked.
        sleeper.On["frame"] = sleeper.Sleep;
        Frames();
        _heard.Clear();
        Frames();
        AssertHeard("waker physics, waker frame, waker late");

        // Woken during another's frame step, it is listed again in time for this frame's late step.
        (sleeper.On["frame"], waker.On["frame"]) = (() => { }, sleeper.WakeUp);
        Frames();
        AssertHeard("waker physics, waker frame, waker late, sleeper late");
        Frames();
        // The sleeper was made first but now comes second, because waking lists it again behind
        // those already there.
        AssertHeard("waker physics, sleeper physics, waker frame, sleeper frame, waker late, sleeper late");

        // The waker's action would wake the sleeper in its frame step, so it is taken away to
        // leave the switching off and on as the only cause.
        waker.On["frame"] = () => { };
        sleeper.Sleep();
        sleeper.SceneObject.SetActive(false);
        sleeper.SceneObject.SetActive(true);
        Frames();
        AssertHeard("sleeper disable, sleeper enable, "
            + "waker physics, sleeper physics, waker frame, sleeper frame, waker late, sleeper late");
    }

    [Fact]
    public void A_component_that_rests_before_it_starts_still_starts()
    {
        var probe = Make("a");
        probe.Sleep();
        Frames();
        probe.WakeUp();
        Frames();
        // Two frames ran but only one round of physics, frame and late steps is heard, so resting
        // held back the other round without losing the start.
        AssertHeard("a create, a enable, a start, a physics, a frame, a late");
    }

    [Fact]
    public void Late_steps_run_movement_then_camera_then_followers()
    {
        // Made in reverse, so the expected order can only come from LateOrder and not from the
        // order of creation.
        foreach (var order in Enum.GetValues<LateOrder>().Reverse())
        {
            new SceneObject($"{order}").Add(new Probe(_heard) { Order = order });
        }
        Frames();
        Assert.Equal(["Movement late", "Camera late", "ScreenFollowers late"], _heard[^3..]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var parent = Make("parent");
        var child = Make("child", parent);
        var bystander = Make("bystander");
        parent.On["destroy"] = bystander.Destroy;
        parent.SceneObject.Destroy();
        parent.SceneObject.Destroy();
        child.SceneObject.Destroy();
        // The draw callback still finds the child alive and clears the list, so what is heard next
        // belongs to the end of the frame. There the whole tree is disabled before any of it is
        // destroyed, and the repeated requests add nothing.
        Runtime.Frame(FrameTime, () =>
        {
            Assert.True(child.IsAlive());
            _heard.Clear();
        });
        AssertHeard("parent disable, child disable, parent destroy, child destroy, bystander disable, bystander destroy");
        Assert.False(child.IsAlive());
        // The parent's destroy step destroyed only the bystander's component. That was done in the
        // same frame, and the object itself stays in the tree without it.
        Assert.Null(bystander.SceneObject.Get<Probe>());
        Assert.Equal([bystander.Transform], SceneTree.Roots);
    }

    [Fact]
    public void A_destroy_step_can_move_a_child_to_safety()
    {
        var parent = Make("parent");
        var child = Make("child", parent);
        // The child is already disabled when its parent's destroy step runs, so IsRunning below
        // also shows that it was switched on again after moving out.
        parent.On["destroy"] = () => child.Transform.SetParent(null);
        parent.SceneObject.Destroy();
        Frames();
        Assert.True(child.IsAlive() && child.IsRunning);
    }

    [Fact]
    public void A_scene_switch_spares_only_what_is_kept()
    {
        var (kept, dropped) = (Make("kept"), Make("dropped"));
        kept.SceneObject.KeepAcrossScenes = true;
        var load = SceneTree.Load("next", () => Make("new"));
        // Load only notes the request; the old scene goes and the new one is built as the frame
        // runs.
        Assert.False(load.IsDone);
        Frames();
        Assert.True(load.IsDone && !dropped.IsAlive());
        Assert.Equal(["kept", "new"], SceneTree.Roots.Select(root => root.SceneObject.Name));
    }

    [Fact]
    public void A_failing_step_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Logged.ExpectError("parent/child (Probe), Frame step");
        Make("child", Make("parent")).On["frame"] = () => throw new InvalidOperationException();
        Make("next");
        Frames();
        Assert.Contains("next frame", _heard);
    }

    [Theory]
    [InlineData(0f, FrameTime, 0)]
    [InlineData(1f, FrameTime, 60)]
    [InlineData(0.5f, FrameTime, 30)]
    [InlineData(1f, 5f, 360)]
    public void Physics_follows_scaled_time_and_frame_steps_do_not(float scale, float frameTime, int physicsSteps)
    {
        Make("a");
        Time.Scale = scale;
        for (int i = 0; i < 60; i++) Runtime.Frame(frameTime);
        Assert.Equal(physicsSteps, _heard.Count(step => step == "a physics"));
        Assert.Equal(60, _heard.Count(step => step == "a frame"));
    }

    /// <summary>
    /// The object exists before the Probe is added, so for an active one create and enable are
    /// already in the list when this returns.
    /// </summary>
    private Probe Make(string name, Probe? parent = null, bool active = true) =>
        new SceneObject(name, parent?.Transform, active).Add(new Probe(_heard));

    private void AssertHeard(string steps)
    {
        Assert.Equal(steps, string.Join(", ", _heard));
        _heard.Clear();
    }
}
