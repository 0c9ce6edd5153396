/*
 * Checks moving bodies and scene queries against small worlds whose results can be worked out by
 * hand. Each test places colliders through Put, lets frames pass where motion matters, and
 * compares positions or hits with values that follow from the shapes' sizes. The last two tests
 * change a collider and then query with no frame in between, so an answer from stale data would
 * fail them.
 */
namespace Vantor.Engine.Tests;

public sealed class BodyTests : EngineTest
{
    [Fact]
    public void A_dropped_ball_comes_to_rest_after_one_collision()
    {
        // The box reaches half a unit above its centre, so the floor's top is y = 0 and a ball of
        // radius 0.5 rests with its centre at 0.5.
        Put(new BoxCollider { Size = new(8f, 1f, 8f) }, new(0f, -0.5f, 0f));
        var ball = Put(new SphereCollider(), new(0f, 3f, 0f)).SceneObject;
        ball.Add<Body>();
        var bumps = ball.Add<BumpCounter>();
        Seconds(3f);
        AssertNear(new(0f, 0.5f, 0f), ball.Transform.Position, 0.01f);
        Assert.Equal(1, bumps.Count);
    }

    [Fact]
    public void A_walker_slides_along_a_wall_at_its_own_height_and_shoves_a_light_ball()
    {
        Put(new BoxCollider { Size = new(1f, 1f, 40f) }, new(2f, 0f, 0f));
        var ball = Put(new SphereCollider(), new(1f, 1f, 4f)).SceneObject.Add(new Body { UseGravity = false, Mass = 0.01f });
        var walker = Put(new CapsuleCollider(), Vector3.Up).SceneObject.Add(new Body { KeepsHeight = true });
        for (int i = 0; i < 120; i++)
        {
            // Set anew each frame so that contacts cannot use up the speed: 3 units a second over
            // 120 frames of 1/60 s give 6 along z, while the wall's face at x = 1.5 holds the
            // walker near x = 1.
            walker.Velocity = new(3f, 0f, 3f);
            Frames();
        }
        AssertNear(new(1f, 1f, 6f), walker.Transform.Position, 0.06f);
        Assert.True(ball.Transform.Position.Z > 6.9f);
    }

    [Fact]
    public void Casts_find_the_first_solid_of_their_layers()
    {
        var floor = Put(new BoxCollider { Size = new(8f, 1f, 8f) }, new(0f, -0.5f, 0f));
        var rock = Put(new SphereCollider { Radius = 1f }, new(0f, 1f, 0f));
        rock.SceneObject.Layer = 2;
        Put(new SphereCollider { IsTrigger = true }, new(0f, 10f, 0f));
        var down = new Ray(new(0.6f, 50f, 0f), Vector3.Down);

        Assert.True(Physics.Raycast(down, 100f, LayerMask.All, out var hit));
        Assert.Same(rock, hit.Collider);
        // At x = 0.6 the unit sphere's surface is at y = 1 + sqrt(1 - 0.36) = 1.8.
        AssertNear(new(0.6f, 1.8f, 0f), hit.Point, 0.01f);

        // The trigger at y = 10 lies in the way of this sweep and on layer 0, yet is passed over.
        // The sphere's centre stops 2 above the floor, 48 below its start.
        Assert.True(Physics.SphereCast(down, 2f, 100f, LayerMask.Of(0), out hit));
        Assert.Same(floor, hit.Collider);
        AssertNear(new(0.6f, 0f, 0f), hit.Point);
        Assert.Equal(48f, hit.Distance, 0.01f);

        Assert.False(Physics.Raycast(down, 48f, LayerMask.All, out _));
        Assert.False(Physics.Raycast(down with { Origin = new(4.1f, 50f, 0f) }, 100f, LayerMask.All, out _));
    }

    [Fact]
    public void Searches_see_a_layer_as_it_is_now()
    {
        var rock = Put(new SphereCollider { Radius = 1f }, default);
        Frames();
        rock.SceneObject.Layer = 2;
        var down = new Ray(new(0f, 50f, 0f), Vector3.Down);
        Assert.False(Physics.Raycast(down, 100f, LayerMask.Of(0), out _));
        Assert.True(Physics.Raycast(down, 100f, LayerMask.Of(2), out _));

        rock.SceneObject.SetActive(false);
        rock.SceneObject.Layer = 0;
        rock.SceneObject.SetActive(true);
        Assert.True(Physics.CheckSphere(default, 0.5f, LayerMask.Of(0)));
    }

    [Fact]
    public void Overlaps_see_a_transform_as_it_is_now()
    {
        var fence = Put(new BoxCollider { Size = new(1f, 1f, 0.1f), IsTrigger = true }, default);
        Frames();
        fence.Transform.Position = new(20f, 0f, 0f);
        fence.Transform.LocalScale = new(10f, 1f, 1f);
        fence.Transform.EulerAngles = new(0f, 45f, 0f);
        // The fence is now 10 long and turned by 45 degrees, so this point lies on its line, 4.24
        // from the middle and within the half length of 5. The mirrored point is 4.24 off to the
        // side.
        Assert.True(Physics.CheckSphere(new(23f, 0f, -3f), 0.2f, LayerMask.All, includeTriggers: true));
        Assert.False(Physics.CheckSphere(new(23f, 0f, 3f), 0.2f, LayerMask.All, includeTriggers: true));
        Assert.False(Physics.CheckSphere(new(23f, 0f, -3f), 0.2f, LayerMask.All));
    }

    private static Collider Put(Collider collider, Vector3 at) =>
        new SceneObject("solid") { Transform = { Position = at } }.Add(collider);

    private sealed class BumpCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnCollisionEnter(Collider other) => Count++;
    }
}
