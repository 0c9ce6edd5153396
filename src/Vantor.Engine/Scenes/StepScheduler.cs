/*
 * Runs the start, physics, frame and late steps of components from static lists, with three lists
 * sharing the late step. Enlist puts a component that has not started into the start list alone;
 * RunStarts runs its start and enlists it again, which files it by the steps its type overrides.
 * The ListedIn flags on a component tell which steps it is listed for, so they must change
 * together with the lists.
 */
using System.Reflection;

namespace Vantor.Engine;

/// <summary>
/// Calls the recurring steps of running components, in the order in which they were enabled. One that wakes from a
/// rest goes after those already listed.
/// </summary>
internal static class StepScheduler
{
    private static readonly List<Component> Starts = [];
    private static readonly List<Component> PhysicsSteps = [];
    private static readonly List<Component> FrameSteps = [];
    private static readonly List<Component> MovementSteps = [];
    private static readonly List<Component> CameraSteps = [];
    private static readonly List<Component> FollowerSteps = [];

    [KeepBetweenRuns]
    private static readonly Dictionary<Type, Step> OverriddenSteps = [];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Add(Starts, Step.Start, component);
            return;
        }
        if (component.IsResting) return;
        var steps = StepsOf(component.GetType());
        if ((steps & Step.Physics) != 0) Add(PhysicsSteps, Step.Physics, component);
        if ((steps & Step.Frame) != 0) Add(FrameSteps, Step.Frame, component);
        // The late lists share one flag, so a component sits in one of them at a time. A changed
        // LateOrder takes effect only after it has been dropped and enlisted again.
        if ((steps & Step.Late) != 0) Add(LateList(component.LateOrder), Step.Late, component);
    }

    /// <summary>Also starts whatever a start step creates.</summary>
    public static void RunStarts()
    {
        // Count is read anew on each turn, so a component that a start step appends is started in
        // this same pass.
        for (int i = 0; i < Starts.Count; i++)
        {
            var component = Starts[i];
            component.ListedIn &= ~Step.Start;
            if (!component.IsRunning) continue;
            component.Run(Step.Start);
            if (component.IsRunning) Enlist(component);
        }
        Starts.Clear();
    }

    public static void RunPhysicsSteps() => Run(PhysicsSteps, Step.Physics);

    public static void RunFrameSteps() => Run(FrameSteps, Step.Frame);

    public static void RunLateSteps()
    {
        Run(MovementSteps, Step.Late);
        Run(CameraSteps, Step.Late);
        Run(FollowerSteps, Step.Late);
    }

    private static List<Component> LateList(LateOrder order) => order switch
    {
        LateOrder.Camera => CameraSteps,
        LateOrder.ScreenFollowers => FollowerSteps,
        _ => MovementSteps,
    };

    private static void Add(List<Component> list, Step step, Component component)
    {
        // A component that stops and runs again before the next pass is still listed, so it keeps
        // its old place.
        if ((component.ListedIn & step) != 0) return;
        component.ListedIn |= step;
        list.Add(component);
    }

    // Stopped and resting components are dropped here rather than when they stop, so steps may switch objects freely.
    private static void Run(List<Component> list, Step step)
    {
        // The count is fixed first, so components added by a step wait for the next pass. With A,
        // B, C listed, B stopped and D added meanwhile, C moves to index 1, kept ends at 2, and
        // removing one entry there leaves A, C, D.
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning || component.IsResting)
            {
                component.ListedIn &= ~step;
                continue;
            }
            if (kept != i) list[kept] = component;
            kept++;
            component.Run(step);
        }
        list.RemoveRange(kept, count - kept);
    }

    private static Step StepsOf(Type type)
    {
        if (OverriddenSteps.TryGetValue(type, out var steps)) return steps;
        return OverriddenSteps[type] = IfOverridden(type, "OnPhysicsStep", Step.Physics)
            | IfOverridden(type, "OnFrame", Step.Frame)
            | IfOverridden(type, "OnLateFrame", Step.Late);
    }

    /// <summary>
    /// Reflection finds the most derived version of the method, whose declaring type is Component
    /// only if nothing overrides it. Component must therefore declare all three names as non-public
    /// methods without parameters.
    /// </summary>
    private static Step IfOverridden(Type type, string method, Step step) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            == typeof(Component)
            ? Step.None
            : step;
}
