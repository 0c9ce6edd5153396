/*
 * Checks an animator's states, events, blending and IK on a small doll that the constructor writes
 * as JSON and instantiates. Tests set parameters, let time pass by frames or by Advance, then
 * compare the state's name, the bones' positions and the event names gathered in _events. Several
 * also cover animators that skip work: posing on demand, and idling without being stepped.
 */
namespace Vantor.Engine.Tests;

public class AnimatorTests : EngineTest
{
    private readonly Animator _animator;
    private readonly List<string> _events = [];

    public AnimatorTests()
    {
        // Mirrored bones get a left twin, such as LeftLeg at x = -0.2. A move key is a time
        // followed by an offset from the rest position. An event's place is a fraction of its
        // clip, so Hit comes 0.25 s into the 0.5 s Attack. Attack is entered from Move and returns
        // there when its clip ends.
        WriteContent("models/doll.json", """
            { "bones": {
                "Head": { "at": [0, 2, 0] },
                "RightLeg": { "at": [0.2, 1, 0], "mirror": true },
                "RightShin": { "parent": "RightLeg", "at": [0.2, 0.5, 0], "mirror": true },
                "RightFoot": { "parent": "RightShin", "at": [0.2, 0, 0], "mirror": true } },
              "clips": {
                "Idle": { "length": 1, "loop": true },
                "Run": { "length": 0.2, "loop": true, "events": [{ "at": 0, "name": "Step" }],
                  "tracks": [{ "bone": "RightLeg", "move": [[0, 1, 0, 0]], "mirror": 0 }] },
                "Attack": { "length": 0.5, "events": [{ "at": 0.5, "name": "Hit" }, { "at": 1, "name": "Done" }],
                  "tracks": [{ "bone": "Head", "move": [[0, 0, 0, 1]] }] },
                "Ride": { "length": 1, "loop": true } },
              "animator": {
                "parameters": { "Speed": "float", "Riding": "bool", "Attack": "trigger" },
                "states": { "Move": { "blend": "Speed", "clips": { "Idle": 0, "Run": 1 } }, "Attack": { "then": "Move" },
                    "Ride": {} },
                "transitions": [
                  { "from": ["Move"], "to": "Attack", "when": "Attack", "fade": 0.2 },
                  { "to": "Ride", "when": "Riding" },
                  { "from": ["Ride"], "to": "Move", "when": "!Riding" }] } }
            """);
        _animator = Model.Load("doll").Instantiate().Require<Animator>();
        _animator.ClipEvent += moment => _events.Add(moment.Name);
    }

    [Fact]
    public void ATriggerFadesIntoItsStateOnceAndWaitsWhileItCannotBeTaken()
    {
        _animator.SetTrigger("Attack");
        Seconds(0.1f);
        Assert.Equal("Attack", _animator.StateName);
        // Halfway through the 0.2 s fade, the head has half of Attack's offset of 1 along z.
        AssertNear(new(0f, 2f, 0.5f), Bone("Head").Position);

        // Attack has no transition into itself, so this trigger stays set until Move is back, then
        // plays the clip a second time.
        _animator.SetTrigger("Attack");
        Seconds(2f);
        Assert.Equal(["Hit", "Done", "Hit", "Done"], _events);
        Assert.Equal("Move", _animator.StateName);
    }

    [Fact]
    public void NoEventIsSkippedHoweverLongTheStep()
    {
        _animator.SetFloat("Speed", 1f);
        _animator.Advance(0.5f);
        _animator.SetTrigger("Attack");
        _animator.Advance(5f);

        // Run loops every 0.2 s with its event at 0, so 0.5 s gives Steps at 0, 0.2 and 0.4. The
        // single step of 5 s then passes both of Attack's events in order.
        Assert.Equal(["Step", "Step", "Step", "Hit", "Done"], _events);
    }

    [Fact]
    public void AFloatBlendsClipsAndAHiddenModelIsPosedOnlyWhenItsBonesAreRead()
    {
        _animator.PosesOnlyWhenDrawn = true;
        _animator.SetFloat("Speed", 0.25f);
        Frames();
        AssertNear(new(-0.2f, 1f, 0f), Bone("LeftLeg").Position);

        _ = _animator.SceneObject.Require<MeshRenderer>().Bones;
        // At Speed 0.25 Run weighs a quarter, and its offset of 1 becomes -1 on the mirrored leg:
        // -0.2 - 0.25 = -0.45.
        AssertNear(new(-0.45f, 1f, 0f), Bone("LeftLeg").Position);
    }

    [Theory]
    [InlineData(1f, false, 1f, 0)]
    [InlineData(1f, false, 2f, 1)]
    [InlineData(0f, false, 2f, 0)]
    [InlineData(0f, true, 2f, 1)]
    public void SpeedAndTimeScaleSetThePace(float timeScale, bool unscaled, float speed, int hits)
    {
        (Time.Scale, _animator.Unscaled, _animator.Speed) = (timeScale, unscaled, speed);
        _animator.SetTrigger("Attack");
        // Hit lies 0.25 s into the clip: 0.2 s at speed 1 falls short of it, while at speed 2 it
        // counts as 0.4 s.
        Seconds(0.2f);

        Assert.Equal(hits, _events.Count);
    }

    [Fact]
    public void ABoolHoldsItsStateUntilClearedOrRebound()
    {
        // Rebind has to clear the bool as well as the state, or Riding would lead straight back to
        // Ride.
        foreach (var leave in new Action[] { () => _animator.SetBool("Riding", false), _animator.Rebind })
        {
            _animator.SetBool("Riding", true);
            Seconds(2f);
            Assert.Equal("Ride", _animator.StateName);

            leave();
            Frames();
            Assert.Equal(("Move", false), (_animator.StateName, _animator.GetBool("Riding")));
        }
    }

    [Fact]
    public void TheIKPassBendsTheKneeForwardsTurnsTheHeadAndCarriesFollowers()
    {
        // The leg is 1 long and the goal about 0.62 from the hip, so the foot can reach it if the
        // knee bends.
        var goal = new Vector3(0.3f, 0.4f, 0.1f);
        var shoe = new SceneObject("Shoe").Add(new FollowConstraint { Source = Bone("RightFoot") });
        _animator.IKPass += _ =>
        {
            _animator.Reach(Limb.RightFoot, goal, 1f);
            _animator.LookAt(new(5f, 2f, 5f), 0.5f);
        };
        Time.Scale = 0f;
        // Over five frames a turn that added up would overshoot 22.5, which is half of the 45
        // degrees towards (5, 2, 5).
        Frames(5);

        AssertNear(goal, shoe.Transform.Position);
        Assert.True(Bone("RightShin").Position.Z > 0.3f);
        Assert.Equal(22.5f, Bone("Head").EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void AHiddenModelBendsOnlyWhenItsBonesAreReadAndThenOnceAFrame()
    {
        int passes = 0;
        _animator.PosesOnlyWhenDrawn = true;
        _animator.IKPass += _ =>
        {
            passes++;
            _animator.LookAt(new(5f, 2f, 5f), 0.5f);
        };
        Frames(3);
        Assert.Equal(0, passes);

        var renderer = _animator.SceneObject.Require<MeshRenderer>();
        _ = (renderer.Bones, renderer.Bones);
        Assert.Equal((1, 22.5f), (passes, MathF.Round(Bone("Head").EulerAngles.Y, 1)));

        // A new frame allows one more pass. It starts from the clip's pose again, so the head
        // stays at 22.5 instead of turning further.
        Frames();
        _ = renderer.Bones;
        Assert.Equal((2, 22.5f), (passes, MathF.Round(Bone("Head").EulerAngles.Y, 1)));
    }

    [Fact]
    public void AnIdlingAnimatorPlaysOnQuietlyWhenLookedAtAndIsSteppedAgainWhenUnsaid()
    {
        var renderer = _animator.SceneObject.Require<MeshRenderer>();
        (_animator.PosesOnlyWhenDrawn, _animator.Idles) = (true, true);
        _animator.SetFloat("Speed", 1f);
        _animator.SetTrigger("Attack");
        Seconds(0.1f);
        _ = renderer.Bones;
        AssertNear(new(0f, 2f, 0.5f), Bone("Head").Position);

        Seconds(2f);
        // The state moved on while idling, yet neither Attack's events nor Run's Steps were
        // raised.
        Assert.Equal(("Move", 0), (_animator.StateName, _events.Count));

        _animator.Idles = false;
        // Speed 0 plays Idle, which has no events, so what is heard below comes from Attack.
        _animator.SetFloat("Speed", 0f);
        _animator.SetTrigger("Attack");
        Seconds(0.6f);
        Assert.Equal(["Hit", "Done"], _events);
    }

    [Theory]
    [InlineData("speed")]
    [InlineData("clock")]
    [InlineData("switch")]
    public void AnIdlingAnimatorKeepsTimeWithASteppedOneThroughAChangeOfSpeedClockOrSwitch(string change)
    {
        var stepped = Model.Load("doll").Instantiate().Require<Animator>();
        var both = new[] { _animator, stepped };
        // Stopping time for 2 s sets the scaled and unscaled clocks apart; mixing them up at the
        // later change would jump past the end of Attack.
        Time.Scale = 0f;
        Seconds(2f);
        Time.Scale = 1f;
        _animator.Idles = true;
        foreach (var animator in both) animator.SetTrigger("Attack");
        Seconds(0.3f);
        foreach (var animator in both)
        {
            if (change == "speed") animator.Speed = 2f;
            else if (change == "clock") animator.Unscaled = true;
            else (animator.Enabled, animator.Enabled) = (false, true);
        }
        // Attack has played 0.3 s of its 0.5 s. A speed of 2 applied to the past as well would
        // make that 0.6 s, and the state would be over.
        Assert.Equal("Attack", _animator.StateName);
        Seconds(0.1f);
        Assert.Equal(stepped.StateName, _animator.StateName);
    }

    private Transform Bone(string name) => Below(_animator.Transform).First(bone => bone.SceneObject.Name == name);

    /// <summary>
    /// Walks depth first, each child ahead of its own children, and leaves out the parent itself.
    /// </summary>
    private static IEnumerable<Transform> Below(Transform parent) => parent.Children.SelectMany(child => Below(child).Prepend(child));
}
