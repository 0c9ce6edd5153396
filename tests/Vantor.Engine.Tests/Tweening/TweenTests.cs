/*
 * Checks tweens by sliding, scaling and turning one object and reading its place after a set time.
 * SlideTo is the usual tween under test, and Note makes callbacks that write to a shared list, so
 * a test can compare both values and the order of events. The cases cover delays, time scale,
 * loops, sequences, killing, failures and the place of tweens within a frame.
 */
namespace Vantor.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _thing;
    private readonly List<string> _calls = [];

    public TweenTests() => _thing = new SceneObject("Thing").Transform;

    private float X => _thing.LocalPosition.X;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        const int Steps = 10000;
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0f, 1f), (ease.Evaluate(0f), ease.Evaluate(1f)));
            // Counts in float so that the division is not a whole-number one. Neighbouring values
            // may differ by at most 0.02, which a jump in the curve would exceed.
            for (float i = 0; i < Steps; i++) Assert.Equal(ease.Evaluate(i / Steps), ease.Evaluate((i + 1) / Steps), 0.02f);
        }
        Assert.Equal(0.125f, Ease.InCubic.Evaluate(0.5f));
        // This ease passes its goal on the way, so a value above 1 is right here.
        Assert.Equal(1.1f, Ease.OutBack.Evaluate(0.58f), 0.001f);
    }

    [Fact]
    public void TheStartValueIsReadAfterTheDelayButAGivenOneIsSetAtOnce()
    {
        SlideTo(10f, 1f).Delayed(1f);
        // From makes 0 the start and the present scale the goal, and the start is applied before
        // the delay has run.
        _thing.TweenScale(0f, 1f).From().Delayed(1f);
        Assert.Equal(Vector3.Zero, _thing.LocalScale);

        Seconds(0.5f);
        _thing.LocalPosition = new(2f, 0f, 0f);
        Seconds(1f);
        // The slide began at 2, as set during its delay, and is half done in time. The default
        // ease has then covered 0.75 of the way, which gives 8.
        Assert.Equal(2f + 8f * 0.75f, X, 0.01f);
        Seconds(0.5f);
        Assert.Equal((10f, Vector3.One), (X, _thing.LocalScale));
    }

    [Fact]
    public void TimeScaleZeroStopsOnlyScaledTweensThatTakeTime()
    {
        Time.Scale = 0f;
        SlideTo(1f, 0.1f).OnComplete(Note("scaled"));
        _thing.TweenLocalY(1f, 0.2f).Unscaled().OnComplete(Note("unscaled"));
        _thing.TweenScale(2f, 0f).OnComplete(Note("instant"));
        // The delayed call is heard although the time scale is zero, so it counts real time
        // without being told to.
        Tween.After(0.1f, Note("call"));
        Seconds(1f);
        Assert.Equal(["instant", "call", "unscaled"], _calls);
        Assert.Equal((Vector3.Up, new Vector3(2f)), (_thing.LocalPosition, _thing.LocalScale));
    }

    [Fact]
    public void ATweenOutlivesDeactivationAndDiesQuietlyWithItsTarget()
    {
        SlideTo(1f, 1f).Eased(Ease.Linear).OnComplete(Note("complete")).OnKill(Note("kill"));
        _thing.SceneObject.SetActive(false);
        Seconds(0.5f);
        Assert.Equal(0.5f, X, 0.001f);
        _thing.SceneObject.Destroy();
        Seconds(1f);
        // Destroying the target ends the tween without completing it, so only the kill callback is
        // heard.
        Assert.Equal(["kill"], _calls);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.25f, 1f)]
    [InlineData(LoopKind.BackAndForth, 0.75f, 0f)]
    [InlineData(LoopKind.Incremental, 1.25f, 2f)]
    public void TwoLoops(LoopKind kind, float inSecondLoop, float atEnd)
    {
        SlideTo(1f, 1f).Eased(Ease.Linear).Looping(2, kind).OnStart(Note("start")).OnComplete(Note("end"))
            .OnKill(Note("kill"));
        Seconds(1.25f);
        // A quarter into the second loop: from 0 again gives 0.25, backwards from 1 gives 0.75,
        // and onwards from 1 gives 1.25.
        Assert.Equal(inSecondLoop, X, 0.001f);
        Seconds(0.75f);
        Assert.Equal(atEnd, X);
        Assert.Equal(["start", "end", "kill"], _calls);
    }

    [Fact]
    public void ASequenceKeepsItsOrderInEveryLoopEvenWithinOneFrame()
    {
        var inner = Tween.Sequence().AppendCallback(Note("b"))
            .Append(SlideTo(5f, 0.01f).OnComplete(() => _calls.Add($"x{X}")));
        Tween.Sequence()
            .AppendCallback(Note("a"))
            .Append(SlideTo(2f, 0.01f))
            .Join(_thing.TweenLocalY(1f, 0.02f).OnComplete(() => _calls.Add($"x{X}")))
            .AppendInterval(0.01f)
            .Append(inner)
            .Looping(2)
            .OnComplete(Note("end"));
        // One long frame holds both loops. The x entries show that each slide had reached its own
        // end when the callback ran, although no frame was drawn between them.
        Runtime.Frame(Time.MaxDelta);
        Assert.Equal(["a", "x2", "b", "x5", "a", "x2", "b", "x5", "end"], _calls);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 0.5f, 1.5f)]
    [InlineData(LoopKind.BackAndForth, 1.5f, 0.5f)]
    public void ALoopingSequenceKeepsTheStartValuesOfItsFirstLoop(LoopKind kind, float early, float late)
    {
        Tween.Sequence()
            .Append(SlideTo(1f, 1f).Eased(Ease.Linear))
            .Append(SlideTo(2f, 1f).Eased(Ease.Linear))
            .Looping(kind: kind);
        Seconds(2.5f);
        // One loop lasts 2 s, so this is 0.5 s into the second: 0.5 when it starts over, or 1.5
        // when it runs back from 2. The second slide must still start from 1, as it did in the
        // first loop.
        Assert.Equal(early, X, 0.001f);
        Seconds(1f);
        Assert.Equal(late, X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void KillingFromACallbackStopsTheOthersAtOnceAndSparesLaterTweens(bool all)
    {
        Tween.Sequence().Targeting(_thing).OnComplete(Note("own end")).AppendCallback(() =>
        {
            if (all) Tween.KillAll();
            else _thing.KillTweens();
            // Made after the kill in the same callback, so it must survive, while the rest of this
            // sequence and the sibling must not be heard.
            _thing.TweenLocalY(1f, 0.1f).OnComplete(Note("later"));
        }).AppendCallback(Note("own rest"));
        SlideTo(1f, 0f).OnComplete(Note("sibling"));
        Tween.After(0f, Note("stranger"));
        Seconds(1f);
        // The stranger has no target, so killing the tweens of the object spares it and only
        // killing all reaches it.
        Assert.Equal(all ? ["later"] : ["stranger", "later"], _calls);
    }

    [Fact]
    public void KillingAllEndsThoseMadeToEndAndOnlyThose()
    {
        // Marked to end, so killing all takes it to its last value and runs its complete callback,
        // while the plain tween is left where it stands.
        var ending = Tween.Sequence().Append(SlideTo(1f, 1f)).OnComplete(Note("ending")).EndingOnKillAll();
        _thing.TweenScale(2f, 1f).OnComplete(Note("plain"));
        Seconds(0.25f);
        Tween.KillAll();
        Assert.Equal(1f, X);
        Assert.Equal(["ending"], _calls);
        Assert.True(_thing.LocalScale.X < 2f);
        Assert.False(ending.IsActive);

        // Killed one by one, it stops where it is like any other.
        var stopped = SlideTo(0f, 1f).EndingOnKillAll();
        Seconds(0.25f);
        _thing.KillTweens();
        Assert.False(stopped.IsActive);
        Assert.InRange(X, 0.1f, 0.99f);
    }

    [Fact]
    public void APausedTweenHoldsAndCanBeCompleted()
    {
        var tween = SlideTo(1f, 1f).OnPause(Note("pause")).OnComplete(Note("end"));
        tween.Pause();
        Seconds(2f);
        Assert.Equal(0f, X);
        tween.Complete();
        // Completing it again must do nothing, so "end" is heard only once.
        tween.Complete();
        Assert.Equal(1f, X);
        Assert.Equal(["pause", "end"], _calls);
    }

    [Fact]
    public void PunchesAndShakesEndWhereTheyBeganAndATurnMayPassAFullOne()
    {
        List<float> scales = [], shifts = [];
        _thing.PunchScale(0.5f, 1f, vibrato: 4, elasticity: 0f).OnUpdate(() => scales.Add(_thing.LocalScale.X));
        Tween.Shake(() => _thing.LocalPosition, place => _thing.LocalPosition = place, Vector3.One, 1f, vibrato: 10)
            .OnUpdate(() => shifts.Add(_thing.LocalPosition.Length()));
        _thing.TweenTurn(new(0f, 450f, 0f), 1f).Eased(Ease.Linear);
        Seconds(0.6f);
        // 0.6 of 450 degrees is 270, which faces left. The full turn ends at 90 degrees past a
        // whole one, facing right; a turn by the shortest way would not pass through left.
        AssertNear(Vector3.Left, _thing.Forward);
        Seconds(0.4f);
        AssertNear(Vector3.Right, _thing.Forward);
        // With an elasticity of zero the punch never swings below its starting scale, so the
        // smallest value seen is exactly 1.
        Assert.Equal((Vector3.One, Vector3.Zero, 1f), (_thing.LocalScale, _thing.LocalPosition, scales.Min()));
        Assert.InRange(scales.Max(), 1.45f, 1.5f);
        Assert.InRange(shifts.Max(), 0.5f, 1f);
    }

    [Fact]
    public void AFailingTweenIsLoggedAndDroppedAndTheOthersGoOn()
    {
        Logged.ExpectError("Tween of");
        var failing = Tween.Value(0f, 1f, 1f, _ => throw new InvalidOperationException());
        SlideTo(1f, 0f);
        Frames();
        Assert.Equal((false, 1f), (failing.IsActive, X));

        // Failing as it is ended by killing all, it still leaves the rest to end.
        Tween.Value(0f, 1f, 1f, value => { if (value == 1f) throw new InvalidOperationException(); }).EndingOnKillAll();
        SlideTo(0f, 1f).EndingOnKillAll();
        Frames();
        Tween.KillAll();
        Assert.Equal(0f, X);
    }

    [Fact]
    public void TweensMoveAfterFrameStepsAndBeforeRoutines()
    {
        _thing.SceneObject.Add(new Watcher(_calls));
        Tween.After(0f, Note("tween"));
        Frames();
        // All three fall in the same frame: the routine's wait ends in it, and a call after zero
        // seconds is due at once.
        Assert.Equal(["frame", "tween", "routine"], _calls);
    }

    private Action Note(string call) => () => _calls.Add(call);

    private sealed class Watcher(List<string> calls) : Component
    {
        protected override void OnEnable() => StartRoutine(Watch());

        protected override void OnFrame() => calls.Add("frame");

        private IEnumerator Watch()
        {
            yield return null;
            calls.Add("routine");
        }
    }

    /// <summary>
    /// Writes only X and leaves the other axes as they are, so a tween of Y can run beside it. The
    /// target ties it to the object, so KillTweens and destruction reach it.
    /// </summary>
    private Tween<float> SlideTo(float to, float seconds) =>
        Tween.To(() => X, x => _thing.LocalPosition = _thing.LocalPosition with { X = x }, to, seconds).Targeting(_thing);
}
