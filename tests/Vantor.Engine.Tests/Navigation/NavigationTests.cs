/*
 * Checks agents walking over a grid that a NavSurface builds from ground and obstacle colliders.
 * Tests lay tiles and rocks first, then call Build, since ground added later is taken up through
 * RequestUpdate. Agents are given a destination and frames are stepped until they should have
 * arrived, stopped or made way for one another. The last test also measures memory allocated by a
 * crowd on the move.
 */
namespace Vantor.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    private const int Ground = 1, Obstacle = 2;
    private const float TileSize = 8f;

    private readonly NavSurface _surface =
        new SceneObject("world")
            .Add(new NavSurface { GroundLayers = LayerMask.Of(Ground), ObstacleLayers = LayerMask.Of(Obstacle) });

    [Fact]
    public void An_agent_goes_round_water_and_rocks_and_arrives_exactly()
    {
        // The five tiles form a U round a gap at (1, 0), and the rock stands on the inner edge of
        // its bend, so both the straight way and the tightest way round are closed.
        Tiles((0, 0), (0, 1), (1, 1), (2, 1), (2, 0));
        var rock = Rock(new(8f, 0f, 5f), radius: 2f);
        _surface.Build();
        var agent = Agent(default);
        agent.Destination = new(16f, 0f, 0f);
        for (int i = 0; i < 400; i++)
        {
            Frames();
            var at = agent.Transform.Position;
            Assert.True(Physics.CheckSphere(at, 0.01f, LayerMask.Of(Ground)), $"In the water at {at}");
            // ClosestPoint gives back a point inside the collider unchanged, so a different result
            // means the agent is outside the rock.
            Assert.NotEqual(at, rock.ClosestPoint(at));
        }
        AssertNear(new(16f, 0f, 0f), agent.Transform.Position);
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.Equal(default, agent.Velocity);
    }

    [Fact]
    public void An_agent_waits_at_the_shore_until_a_tile_joins_the_islands()
    {
        Tiles((0, 0), (2, 0));
        _surface.Build();
        var agent = Agent(default);
        agent.Destination = new(16f, 0f, 1f);
        Seconds(2f);
        // The tile ends at x = 4, half its size of 8; the agent waits half a unit short of that,
        // level with its goal.
        AssertNear(new(3.5f, 0f, 1f), agent.Transform.Position, 0.1f);

        Tiles((1, 0));
        var update = _surface.RequestUpdate();
        // Requests made while an update is pending share one handle, which completes within a
        // frame even with time stopped.
        Assert.Same(update, _surface.RequestUpdate());
        Assert.False(update.IsDone);
        Time.Scale = 0f;
        Frames();
        Assert.True(update.IsDone);
        Time.Scale = 1f;
        Seconds(3f);
        AssertNear(new(16f, 0f, 1f), agent.Transform.Position);
    }

    [Fact]
    public void A_written_position_is_taken_up_on_and_off_the_grid()
    {
        var agent = Agent(default);
        Assert.False(agent.IsOnGrid);
        Tiles((0, 0));
        _surface.Build();
        Assert.True(agent.IsOnGrid);

        agent.Destination = new(-2f, 0f, 0f);
        agent.Transform.Position = new(30f, 0f, 0f);
        Frames(5);
        Assert.False(agent.IsOnGrid);
        Assert.Equal(new(30f, 0f, 0f), agent.Transform.Position);

        // Half a unit past the edge and one above the ground is near enough to be taken back onto
        // the grid, unlike x = 30. The destination set earlier still holds.
        agent.Transform.Position = new(4.5f, 1f, 0f);
        Seconds(2f);
        AssertNear(new(-2f, 0f, 0f), agent.Transform.Position);

        _surface.SceneObject.Destroy();
        Frames(2);
        Assert.False(agent.IsOnGrid);
    }

    [Fact]
    public void Agents_pass_head_on_and_spread_out_from_one_spot()
    {
        Tiles((0, 0), (0, 1));
        _surface.Build();
        var (left, right) = (Agent(new(-3f, 0f, 0f)), Agent(new(3f, 0f, 0f)));
        (left.Destination, right.Destination) = (right.Transform.Position, left.Transform.Position);
        var (twin, other) = (Agent(new(0f, 0f, 8f)), Agent(new(0f, 0f, 8f)));

        // A queue along the east-west line, with a wide one in it, so that some pairs lie further apart than others.
        var queue = Enumerable.Range(0, 5).Select(i => Agent(new(-2.5f + i * 0.6f, 0f, 10f))).ToArray();
        queue[1].Radius = 1.2f;
        Seconds(3f);
        AssertNear(new(3f, 0f, 0f), left.Transform.Position);
        Assert.InRange(Vector3.Distance(twin.Transform.Position, other.Transform.Position), 0.95f, 1.1f);
        foreach (var (one, next) in queue.OrderBy(agent => agent.Transform.Position.X).Zip(queue.OrderBy(agent => agent.Transform.Position.X).Skip(1)))
        {
            // Touching distance is the sum of both radii, so the wide agent needs larger gaps
            // beside it; a tenth of overlap is tolerated.
            Assert.True(Vector3.Distance(one.Transform.Position, next.Transform.Position) > (one.Radius + next.Radius) * 0.9f);
        }
    }

    [Fact]
    public void Speed_acceleration_and_stops_are_obeyed()
    {
        Tiles((0, 0), (1, 0), (2, 0));
        _surface.Build();
        var agent = Agent(default);
        (agent.Destination, agent.StoppingDistance) = (new(18f, 0f, 0f), 2f);
        Seconds(0.25f);
        // Acceleration 12 over 0.25 s gives 3. A full second would give 12, but Speed caps it at
        // 7.
        AssertNear(new(3f, 0f, 0f), agent.Velocity);
        Seconds(0.75f);
        AssertNear(new(7f, 0f, 0f), agent.Velocity);
        AssertNear(Vector3.Right, agent.Transform.Forward);
        agent.IsStopped = true;
        Seconds(3f);
        // After 1 s the agent has covered about 5: 2 while gaining speed and 2.9 at full speed.
        // The range leaves it roughly one unit to halt in.
        Assert.InRange(agent.Transform.Position.X, 5f, 6f);
        agent.IsStopped = false;
        Seconds(3f);
        // The destination at 18 less the stopping distance of 2.
        Assert.Equal(16f, agent.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_crowd_in_a_full_world_allocates_nothing_and_everyone_gets_through()
    {
        var random = new Rng(3);
        Vector3 Anywhere() => new(random.Range(-4f, 76f), 0f, random.Range(-4f, 44f));
        // Ten by six tiles cover x from -4 to 76 and z from -4 to 44, the range Anywhere draws
        // from.
        for (int i = 0; i < 60; i++) Tiles((i % 10, i / 10));
        for (int i = 0; i < 300; i++) Rock(Anywhere(), radius: 0.5f);
        _surface.Build();
        var crowd = Enumerable.Range(0, 40).Select(_ => (Agent: Agent(Anywhere()), Home: Anywhere())).ToArray();
        foreach (var (agent, _) in crowd)
        {
            agent.SceneObject.Add(new Body { IsKinematic = true });
            agent.SceneObject.Add(new SphereCollider { IsTrigger = true, Radius = 2f });
        }
        // Moves the goals one degree a frame round circles of radius 3, so that routes keep
        // changing, and returns the bytes allocated meanwhile.
        long Circle(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++)
            {
                var offset = Quaternion.Euler(0f, Time.FrameCount, 0f) * Vector3.Forward * 3f;
                foreach (var (agent, home) in crowd) agent.Destination = home + offset;
                Frames();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up whose result is ignored: lists reach their working size here, ahead of the
        // measured full turn of 360 frames.
        Circle(1800);

        // A list may still grow now and then; the smallest object made in every frame would come to more than this.
        Assert.InRange(Circle(360), 0, 360 * 8);

        foreach (var (agent, _) in crowd) agent.Destination = Anywhere();
        Seconds(20f);
        Assert.All(crowd, one => Assert.InRange(one.Agent.RemainingDistance, 0f, 1f));
    }

    /// <summary>
    /// The position is set before the NavAgent is added, so the agent starts out from there.
    /// </summary>
    private static NavAgent Agent(Vector3 at) =>
        new SceneObject("agent") { Transform = { Position = at } }.Add(new NavAgent { Speed = 7f, Acceleration = 12f });

    /// <summary>
    /// Place (x, y) is centred at x × 8 and z = y × 8. The box is 1 high and centred at -0.5, which
    /// puts its top, the walking surface, at height 0.
    /// </summary>
    private void Tiles(params Vector2Int[] places)
    {
        foreach (var place in places)
        {
            Solid(Ground, new BoxCollider { Size = new(TileSize, 1f, TileSize) }, ((Vector2)place * TileSize).OnGround(-0.5f));
        }
    }

    /// <summary>
    /// The centre goes to height 0.5 whatever height is passed in, so a rock of radius 0.5 just
    /// touches the ground.
    /// </summary>
    private Collider Rock(Vector3 at, float radius) => Solid(Obstacle, new SphereCollider { Radius = radius }, at.WithY(0.5f));

    private Collider Solid(int layer, Collider collider, Vector3 at) =>
        new SceneObject("solid", _surface.Transform) { Layer = layer, Transform = { Position = at } }.Add(collider);
}
