/*
 * Checks how flow nodes combine their children's results, how data is looked up through parents,
 * and how timed, material and movement tasks behave in a running world. Leaf gives a fixed result
 * and counts its evaluations, so a test can see where a node stopped asking. GivenTree wraps a
 * ready-made node as a component, which evaluates it once StartTree has been called.
 */
namespace Vantor.BehaviorTree.Tests;

public sealed class BehaviorTreeTests
{
    private enum Mood
    {
        Idle,
        Busy,
    }

    // Children and results by their first letter; then how many children were asked.
    [Theory]
    [InlineData(typeof(Sequence), "RS", 'R', 2)]
    [InlineData(typeof(Sequence), "RFS", 'F', 2)]
    [InlineData(typeof(Sequence), "", 'S', 0)]
    [InlineData(typeof(Selector), "FRS", 'R', 2)]
    [InlineData(typeof(Selector), "FF", 'F', 2)]
    [InlineData(typeof(Parallel), "", 'F', 0)]
    [InlineData(typeof(Parallel), "SF", 'S', 2)]
    [InlineData(typeof(Parallel), "RSF", 'R', 3)]
    [InlineData(typeof(ParallelOneSuccess), "RSF", 'S', 2)]
    [InlineData(typeof(ParallelOneSuccess), "RF", 'R', 2)]
    [InlineData(typeof(Inverter), "FS", 'S', 1)]
    [InlineData(typeof(Inverter), "", 'F', 0)]
    [InlineData(typeof(SuccessOnly), "R", 'F', 1)]
    public void FlowNodesCombineTheirChildren(Type kind, string children, char expected, int asked)
    {
        var leaves = children.Select(letter => new Leaf(StateOf(letter))).ToList();
        // Constructors differ: ordered nodes take a boolean after the children, the others take
        // the children alone.
        var node = (Node)Activator.CreateInstance(kind, kind.IsAssignableTo(typeof(OrderedNode)) ? [leaves, false] : [leaves])!;
        Assert.Equal(StateOf(expected), node.Evaluate());
        // Shows where a node stops. Sequence with RFS goes past the running child, ends at the
        // failing one and leaves S unasked: 2 calls. Parallel with RSF asks all 3.
        Assert.Equal(asked, leaves.Sum(leaf => leaf.Calls));
    }

    [Fact]
    public void DataIsFoundUpwardsUnlessTheNodeHidesIt()
    {
        var leaf = new Leaf(NodeState.SUCCESS);
        var middle = new Inverter(leaf);
        new Inverter(middle).SetData("key", 1);
        middle.SetData("key", null);
        // A null held by an ancestor does not end the search, so the leaf finds the 1 further up;
        // the same null held by the asking node itself is its answer.
        Assert.Equal(1, leaf.GetData("key"));
        Assert.Null(middle.GetData("key"));
        // One entry goes with each successful call: two are stored above the leaf, so the third
        // call finds nothing.
        Assert.Equal([true, true, false], [leaf.ClearData("key"), leaf.ClearData("key"), leaf.ClearData("key")]);
    }

    [Fact]
    public void ATreeRunsOnGameTimeOnceStarted()
    {
        using var game = HeadlessGame.Start().EnterWorld();
        var worker = new SceneObject("Worker");
        var (mesh, ticks, changes) = (worker.Add<MeshRenderer>(), new Leaf(NodeState.FAILURE), 0);
        // A Sequence runs on past a RUNNING child, so SuccessOnly turns the wait's RUNNING into
        // FAILURE to hold back the steps after it. Once the state is Busy, the inverted check
        // fails and the change is not repeated.
        var tree = worker.Add(new GivenTree(new Parallel(
            new Timer(1f, [ticks]),
            new Sequence([
                new Inverter(new CheckEnumState(Mood.Busy)),
                new SuccessOnly(new RandomWait(1.5f, 1.6f)),
                new SetEnumState(Mood.Busy, () => changes++),
                new ChangeMaterialColor(mesh, nameof(MeshRenderer.Tint), Color.Black, duration: 0.2f),
            ]))));
        game.Wait(2f);
        tree.StartTree();
        game.Wait(1.4f);
        Time.Scale = 0f;
        game.Wait(2f);
        // After 1.4 s of game time the 1 s timer has ticked once, and the wait of at least 1.5 s
        // is unfinished. The 2 s before the start and the 2 s stopped add nothing.
        Assert.Equal((1, 0), (ticks.Calls, tree.GetState()));

        Time.Scale = 1f;
        game.Wait(1f);
        Assert.Equal((2, 1, 1, Color.Black), (ticks.Calls, tree.GetState(), changes, mesh.Tint));
        // Game time since the start is 2.4 s and the state changed after 1.5 to 1.6 s, so it is
        // 0.8 to 0.9 s old, with a small margin.
        Assert.InRange(Time.Now - tree.GetStateTimestamp(), 0.75, 0.95);
    }

    [Theory]
    [InlineData(Ease.Linear, 2f)]
    [InlineData(Ease.OutQuad, 1.5f)]
    public void AMaterialChangeTakesItsEase(Ease ease, float halfway)
    {
        using var game = HeadlessGame.Start().EnterWorld();
        var mesh = new SceneObject("Worker").Add<MeshRenderer>();
        mesh.RimPower = 3f;
        Assert.Equal(NodeState.SUCCESS, new ChangeMaterialFloat(mesh, nameof(MeshRenderer.RimPower), 1f, duration: 1f, ease).Evaluate());
        game.Wait(0.5f);
        // On the way from 3 to 1, linear stands at 2 halfway. OutQuad has covered 1 - 0.5 × 0.5 =
        // 0.75 of the distance: 3 - 2 × 0.75 = 1.5.
        Assert.InRange(mesh.RimPower, halfway - 0.05f, halfway + 0.05f);
    }

    [Fact]
    public void ACharacterWalksToItsDestinationButNotToOneInTheSea()
    {
        using var game = HeadlessGame.Start().EnterWorld();
        Assert.True(Navigation.TryNearestPoint(Vector3.Zero, float.MaxValue, out var start));
        Assert.True(Navigation.TryNearestPoint(start + new Vector3(2f, 0f, 2f), float.MaxValue, out var goal));
        var agent = new SceneObject("Worker").Add<NavAgent>();
        agent.Transform.Position = start;
        var movement = agent.SceneObject.Add(new AICharacterMovement { m_navMeshAgent = agent, Enabled = false });
        var move = new TaskMoveToDestination(movement, stoppingDistance: 0.3f);
        Assert.Equal(NodeState.FAILURE, move.Evaluate());

        move.SetData(DataKeys.DestinationPoint, new Vector3(900f, 0f, 900f));
        Assert.Equal(NodeState.FAILURE, move.Evaluate());

        move.SetData(DataKeys.DestinationPoint, goal);
        Assert.Equal(NodeState.RUNNING, move.Evaluate());
        game.WaitUntil(() => move.Evaluate() == NodeState.SUCCESS, withinSeconds: 5f);
        Assert.InRange(Vector3.Distance(goal, agent.Transform.Position), 0f, 0.32f);
        // Arrival consumes the destination, leaving the node as it was before one was set.
        Assert.Null(move.GetData(DataKeys.DestinationPoint));
    }

    /// <summary>
    /// Single throws if no state or several begin with the letter, so the first letters must stay
    /// distinct.
    /// </summary>
    private static NodeState StateOf(char letter) => Enum.GetValues<NodeState>().Single(state => $"{state}"[0] == letter);

    private sealed class Leaf(NodeState result) : Node
    {
        public int Calls { get; private set; }

        public override NodeState Evaluate()
        {
            Calls++;
            return result;
        }
    }

    private sealed class GivenTree(Node given) : Tree
    {
        protected override Node SetupTree() => given;
    }
}
