/*
 * Records the steps a component receives, for tests that check their order. Each step goes through
 * Note, which writes the entry first and then runs the action hung on that step, so whatever the
 * action sets off is listed after it.
 */
namespace Vantor.Engine.Tests;

/// <summary>Writes down its steps as "name step", and runs what a test has hung on them.</summary>
internal sealed class Probe(List<string> heard) : Component
{
    /// <summary>
    /// Keys are the words passed to Note below, one action to each; a key that matches none of them
    /// is never run, and nothing reports it.
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];
    public LateOrder Order { get; init; }

    protected internal override LateOrder LateOrder => Order;

    /// <summary>
    /// Lets a test put the component to rest from outside, or hang this very method on a step.
    /// </summary>
    public void Sleep() => Rest();

    public void WakeUp() => Wake();

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string step)
    {
        heard.Add($"{SceneObject.Name} {step}");
        On.GetValueOrDefault(step)?.Invoke();
    }
}
