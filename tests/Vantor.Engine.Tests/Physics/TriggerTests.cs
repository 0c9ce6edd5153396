/*
 * Checks when trigger contacts are entered, kept and left, by comparing one ordered list of
 * messages. Walker makes a kinematic capsule that moves only when a test places it, and Zone makes
 * a trigger box whose Listener writes to the shared list. Tests change something, run frames and
 * compare the whole list, so an extra or misplaced message fails as surely as a missing one. The
 * Entered and Stayed hooks let a test interfere in the middle of a contact step.
 */
namespace Vantor.Engine.Tests;

public sealed class TriggerTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_body_that_appears_inside_enters_stays_and_leaves()
    {
        Zone("pad", x: 0f);
        var walker = Walker(x: 0f);
        Frames(3);
        walker.Transform.Position = new(5f, 0f, 0f);
        Frames(2);
        Assert.Equal(["pad enter", "pad stay", "pad stay", "pad exit"], _heard);
    }

    [Fact]
    public void Leaving_one_volume_is_heard_before_entering_the_next()
    {
        // Made in the reverse of the order in which they are visited, so creation order alone
        // cannot produce the expected list.
        Zone("second", x: 10f);
        Zone("first", x: 0f);
        var walker = Walker(x: 0f);
        Frames();
        walker.Transform.Position = new(10f, 0f, 0f);
        Frames();
        Assert.Equal(["first enter", "first exit", "second enter"], _heard);
    }

    [Fact]
    public void A_moving_trigger_on_a_child_is_heard_by_its_body_and_never_meets_its_own_colliders()
    {
        var owner = Walker(x: -200f).SceneObject;
        owner.Add(new Listener(_heard));
        new SceneObject("ring", owner.Transform).Add(new SphereCollider { IsTrigger = true, Radius = 3f });

        // A whole turn of the wrapping grid away.
        Walker(x: -72f);
        Frames();
        Assert.Empty(_heard);
        // The bodies are now 3 apart: within the ring's radius of 3 plus the capsule's, but too
        // far for the capsules to touch. The message bears the owner's name because the Listener
        // sits there and not on the ring.
        owner.Transform.Position = new(-75f, 0f, 0f);
        Frames();
        Assert.Equal(["walker enter"], _heard);
    }

    [Fact]
    public void Switching_off_or_destroying_a_collider_ends_its_contacts()
    {
        Zone("pad", x: 0f);
        var walker = Walker(x: 0f);
        Frames();
        walker.Enabled = false;
        walker.Enabled = true;
        Frames();
        // Destruction waits for the end of the frame, so the pad still hears one stay before the
        // exit, and the two frames after that are silent.
        walker.SceneObject.Destroy();
        Frames(3);
        Assert.Equal(["pad enter", "pad exit", "pad enter", "pad stay", "pad exit"], _heard);
    }

    [Fact]
    public void A_switched_off_body_leaves_its_collider_to_bodies_that_are_on()
    {
        Zone("pad", x: 0f);
        // The capsule spans x = 0.7 to 1.7, so it overlaps the pad, which ends at 1, and later the
        // seeker, which begins at 1.5. The two zones never touch each other.
        var body = Walker(x: 1.2f).SceneObject.Require<Body>();
        Frames();
        body.Enabled = false;
        Frames();

        // Younger than the collider it meets, which would otherwise look after the pair itself.
        var seeker = Zone("seeker", x: 2.5f);
        seeker.SceneObject.Add(new Body { IsKinematic = true });
        Frames();
        body.Enabled = true;
        Frames();
        Assert.Equal(["pad enter", "pad exit", "seeker enter", "pad enter", "seeker stay"], _heard);
    }

    [Fact]
    public void A_collider_switched_off_by_one_contact_makes_no_further_one()
    {
        var walker = Walker(x: 0f);
        // The portal's enter step switches the walker off while the pad's contact is still to
        // come, so the pad must hear nothing at all.
        Zone("portal", x: 0f).Entered = () => walker.Enabled = false;
        Zone("pad", x: 0f);
        Frames(3);
        Assert.Equal(["portal enter", "portal exit"], _heard);
    }

    [Fact]
    public void Nothing_is_heard_at_time_scale_zero_or_between_layers_that_do_not_meet()
    {
        Zone("deaf", x: 0f).SceneObject.Layer = 3;
        // Layer 3 now meets only layer 4, and the walker is on layer 0, so the deaf zone stays
        // silent even once time runs again.
        Physics.SetLayersMet(3, LayerMask.Of(4));
        Zone("pad", x: 0f);
        Walker(x: 0f);
        Time.Scale = 0f;
        Frames(2);
        Assert.Empty(_heard);
        Time.Scale = 1f;
        Frames();
        Assert.Equal(["pad enter"], _heard);
    }

    [Fact]
    public void A_body_that_stands_still_hears_whatever_changes_around_it()
    {
        Physics.SetLayersMet(3, LayerMask.None);
        Walker(x: 0f);
        Frames();
        var pad = Zone("pad", x: 5f);
        var box = pad.SceneObject.Get<BoxCollider>()!;
        // Each change flips the contact, so every frame brings an enter or an exit and never a
        // stay. The last one moves the pad away and makes a new zone in its place, which gives two
        // messages, the exit first.
        var changes = new Action[]
        {
            () => pad.Transform.Position = Vector3.Zero,
            () => pad.SceneObject.Layer = 3,
            () => pad.SceneObject.Layer = 0,
            () => box.Center = new(3f, 0f, 0f),
            () => box.Center = Vector3.Zero,
            () => box.Enabled = false,
            () => box.Enabled = true,
            () =>
            {
                pad.Transform.Position = new(5f, 0f, 0f);
                Zone("late", x: 0f);
            },
        };
        foreach (var change in changes)
        {
            change();
            Frames();
        }
        Assert.Equal(
            ["pad enter", "pad exit", "pad enter", "pad exit", "pad enter", "pad exit", "pad enter", "pad exit", "late enter"],
            _heard);
    }

    [Fact]
    public void A_collider_switched_off_during_the_stays_is_left_at_once()
    {
        Walker(x: 0f);
        var first = Zone("first", x: 0f);
        var second = Zone("second", x: 0f);
        Frames(2);
        // The second zone goes off while the stays are being given out, so its exit takes the
        // place of its stay in that frame. The hook runs again in the next frame, but switching
        // off what is off adds no second exit.
        first.Stayed = () => second.SceneObject.Get<BoxCollider>()!.Enabled = false;
        Frames(2);
        Assert.Equal(
            ["first enter", "second enter", "first stay", "second stay", "first stay", "second exit", "first stay"], _heard);
    }

    [Fact]
    public void A_failing_contact_step_is_logged_and_the_others_still_run()
    {
        Logged.ExpectError("broken (Listener), TriggerEnter step");
        // The message is written before the hook throws, so "broken enter" is in the list too; the
        // test asks only that the pad is still served.
        Zone("broken", x: 0f).Entered = () => throw new InvalidOperationException();
        Zone("pad", x: 0f);
        Walker(x: 0f);
        Frames();
        Assert.Contains("pad enter", _heard);
    }

    private static CapsuleCollider Walker(float x)
    {
        // Returns the collider, not the body, because tests switch the collider itself off and
        // reach the rest through it.
        var walker = new SceneObject("walker") { Transform = { Position = new(x, 0f, 0f) } };
        var collider = walker.Add<CapsuleCollider>();
        walker.Add(new Body { IsKinematic = true });
        return collider;
    }

    private Listener Zone(string name, float x)
    {
        // The box reaches 1 to each side and the capsule 0.5, so a walker and a zone touch when
        // their centres are less than 1.5 apart along x.
        var zone = new SceneObject(name) { Transform = { Position = new(x, 0f, 0f) } };
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(2f) });
        return zone.Add(new Listener(_heard));
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public Action? Entered { get; set; }
        public Action? Stayed { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            heard.Add($"{SceneObject.Name} enter");
            Entered?.Invoke();
        }

        protected override void OnTriggerStay(Collider other)
        {
            heard.Add($"{SceneObject.Name} stay");
            Stayed?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => heard.Add($"{SceneObject.Name} exit");
    }
}
