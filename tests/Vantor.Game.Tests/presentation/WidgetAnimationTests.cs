/*
 * Checks UI animation components by running them in a headless game and reading the pose, alpha or
 * active state they leave. Each test adds a component to a widget, moves time on through
 * _game.Wait or _game.Frames, and compares what Rect or the component then holds. xUnit builds the
 * class anew for each case, so the fields give a fresh game and widget, and Dispose ends that
 * game. Field initialisers run in the order written, so the game is up before the widget is made.
 */
using Vantor.Helpers;

namespace Vantor.Game.Tests;

public sealed class WidgetAnimationTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();
    private readonly SceneObject _widget = SceneObject.Widget("Widget");

    private RectTransform Rect => _widget.RectTransform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AContainerSlidesAtTimeScaleZeroAndReportsOnlyItsLastAnimatedRequest()
    {
        // At scale 0 scaled time stands still, so the finish reports below can only come if the
        // slide runs on unscaled time.
        Time.Scale = 0f;
        Rect.AnchoredPosition = new(10f, 20f);
        var slide = MoveAndFadeRectTransform.AddTo(_widget, new(0f, -100f));
        slide.m_setActiveFalseWhenNotVisible = true;
        List<Vector2> finishedAt = [];
        slide.onTweenFinishAction += () => finishedAt.Add(Rect.AnchoredPosition);

        // Three requests in a row leave one report: the instant one gives none, the second is
        // replaced before it ends, and the hide ends at (10, 20) + (0, -100) = (10, -80).
        slide.SetVisible(true, instant: true);
        slide.SetVisible(true);
        slide.SetVisible(false);
        _game.Wait(0.4f);
        Assert.True(_widget.IsActive);
        _game.Wait(0.2f);
        Assert.Equal((false, 0f), (_widget.IsActive, _widget.Require<CanvasGroup>().Alpha));

        slide.SetVisible(1, delay: 0.2f);
        Assert.True(_widget.IsActive);
        _game.Wait(0.8f);
        Assert.Equal([new(10f, -80f), new(10f, 20f)], finishedAt);
    }

    [Fact]
    public void AMarkerShrinksOnItsChosenAxesInScaledTimeAndAShowCancelsTheHide()
    {
        var marker = _widget.Add(new TransformTweenAnim { m_finalScale = 2f, m_doY = false });
        // With time stopped the hide cannot advance, so the scale is still one after a second. The
        // show that follows has to cancel this pending hide, or the widget would end inactive.
        Time.Scale = 0f;
        marker.Shown = false;
        _game.Wait(1f);
        Assert.Equal(Vector3.One, Rect.LocalScale);

        Time.Scale = 1f;
        marker.Shown = true;
        _game.Wait(1f);
        // X and Z reach m_finalScale while Y keeps its 1, because m_doY is off.
        Assert.Equal((true, new Vector3(2f, 1f, 2f)), (_widget.IsActive, Rect.LocalScale));
        marker.Shown = false;
        _game.Wait(1f);
        Assert.False(_widget.IsActive);
    }

    [Fact]
    public void AGlideCanBeRedirectedAndSnapsToItsGoalWhenDisabled()
    {
        var glide = _widget.Add(new RectTransformPositionsLerp { m_rect = Rect, m_poses = [new(100f, 0f), new(-100f, 0f)] });
        glide.SetPos(0);
        _game.Wait(0.3f);
        Assert.InRange(Rect.AnchoredPosition.X, 40f, 80f);
        glide.SetPos(1);
        _game.Wait(4f);
        Assert.Equal(-100f, Rect.AnchoredPosition.X);
        // The disable comes before any frame runs, so the 100 can only come from a snap to the
        // goal, not from gliding there.
        glide.SetPos(0);
        _widget.SetActive(false);
        Assert.Equal(100f, Rect.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(1, new[] { 0f, 0.5f, 1f, 1f, 1f, 1f })]
    [InlineData(2, new[] { 0f, 0.5f, 0.5f, 0f, 0f, 0.5f })]
    public void RunsComeAfterTheDelayAndThenAfterEachPause(int loops, float[] eachSecond)
    {
        _widget.Add(new AutoMoveObject
        {
            m_target = Rect,
            m_localPoses = [Vector3.Zero, Vector3.UnitX],
            m_delay = 1f,
            m_pause = 2f,
            m_duration = 1f,
            m_loopCount = loops,
        });
        // Half a second puts each sample mid-second, clear of the edges between delay, run and
        // pause. With two loops the samples at 1.5 s and 2.5 s both read 0.5, once going out and
        // once coming back; 3.5 s and 4.5 s fall in the pause at 0, and 5.5 s is half-way through
        // the next run. With one loop the target stays at 1 once it has arrived.
        _game.Wait(0.5f);
        foreach (float x in eachSecond)
        {
            Assert.Equal(x, Rect.LocalPosition.X, 0.01f);
            _game.Wait(1f);
        }
    }

    [Theory]
    [InlineData(PeriodicRectransformAnimation.Mode.BounceVertical)]
    [InlineData(PeriodicRectransformAnimation.Mode.ShakeRotation)]
    [InlineData(PeriodicRectransformAnimation.Mode.PunchScale)]
    public void APeriodicAnimationDisabledMidwayRestoresThePose(PeriodicRectransformAnimation.Mode mode)
    {
        // A scale other than one tells a restore to the pose that was found from a reset to a
        // default.
        Rect.LocalScale = new(2f);
        var rest = Rect.LocalToWorld;
        var animation = _widget.Add(new PeriodicRectransformAnimation { m_rectTransorm = Rect, m_mode = mode });
        _game.Wait(1.05f);
        Assert.NotEqual(rest, Rect.LocalToWorld);
        animation.Enabled = false;
        _game.Wait(1f);
        Assert.Equal(rest, Rect.LocalToWorld);
    }

    [Theory]
    [InlineData("hop", false)]
    [InlineData("bounce", false)]
    [InlineData("run", false)]
    [InlineData("spin", false)]
    [InlineData("spin", true)]
    [InlineData("pulse", false)]
    [InlineData("pulse", true)]
    public void ALoopThatAChangeOfWorldKillsStartsOverFromItsRest(string loop, bool hidden)
    {
        var group = _widget.GetOrAdd<CanvasGroup>();
        // Alpha belongs to the look because the ScaleRepeatFade case is given only the group, not
        // the rect.
        string Look() => $"{Rect.LocalToWorld} {group.Alpha}";
        string rest = Look();
        Component widget = loop switch
        {
            "hop" => new PeriodicRectransformAnimation { m_rectTransorm = Rect },
            "bounce" => new AutoBounceRectTfm { m_rectTfm = Rect },
            "run" => new AutoMoveObject { m_target = Rect, m_localPoses = [Vector3.Zero, Vector3.UnitX] },
            "spin" => new RotateAnim { m_rotateTFM = Rect, m_zAxis = true },
            _ => new ScaleRepeatFade { m_group = group },
        };
        _widget.Add(widget);

        // Mid-way, as the screen that holds it stays up, or is hidden, through a journey.
        _game.Wait(1.1f);
        _widget.SetActive(!hidden);
        // Killing the tweens by hand plays the part of the change of world. The component gets no
        // other notice, so it has to find its loop dead and start it again by itself.
        Tween.KillAll();
        _widget.SetActive(true);
        if (loop != "spin") Assert.Equal(rest, Look());
        var looks = new HashSet<string>();
        _game.Frames(180, () => looks.Add(Look()));
        Assert.True(looks.Count > 20, $"{looks.Count} looks in three seconds");
    }

    [Theory]
    [InlineData("spin")]
    [InlineData("run")]
    public void ALoopDiesWithTheObjectItMovesWhileItsOwnerStays(string loop)
    {
        var moved = SceneObject.Widget("Moved");
        _widget.Add<Component>(loop switch
        {
            "spin" => new RotateAnim { m_rotateTFM = moved.RectTransform, m_zAxis = true },
            _ => new AutoMoveObject { m_target = moved.Transform, m_localPoses = [Vector3.Zero, Vector3.UnitX] },
        });
        _game.Wait(0.5f);
        moved.Destroy();
        _game.Frames(1);
        var left = moved.RectTransform.LocalToWorld;
        _game.Wait(1f);
        Assert.Equal(left, moved.RectTransform.LocalToWorld);
    }

    [Fact]
    public void AHopMovedWhileOffKeepsItsNewPlaceThroughAChangeOfWorld()
    {
        _widget.Add(new PeriodicRectransformAnimation { m_rectTransorm = Rect, m_delay = 0.1f });
        _game.Wait(0.2f);
        _widget.SetActive(false);
        Rect.AnchoredPosition = new(0f, 300f);
        // The tween dies while the widget is off and already moved, so a restart that went back to
        // the old rest would undo the 300.
        Tween.KillAll();
        _widget.SetActive(true);
        Assert.Equal(300f, Rect.AnchoredPosition.Y, 0.01f);
        _game.Wait(0.3f);
        Assert.NotEqual(300f, Rect.AnchoredPosition.Y);
    }

    [Fact]
    public void AFollowerSmoothsOnlyItsChosenAxesAndStaysWhenItsObjectIsGone()
    {
        var followed = new SceneObject("Followed").Transform;
        _widget.Add(new UIFollower
        {
            m_rectTransform = Rect,
            transformToFollow = followed,
            lerpX = true,
            m_lerpSpeed = 0.25f,
            m_worldOffset = Vector3.Up,
            m_pixelOffset = new(0f, 30f),
        });
        _game.Frames(1);
        followed.Position = new(4f, 0f, 4f);
        followed.SceneObject.Destroy();
        _game.Frames(1);
        // X is smoothed by 0.25: 0 + 0.25 * (4 - 0) = 1. Y is 0 plus the world offset of 1, and Z
        // jumps straight to 4. The value is taken before the five extra frames, in which the
        // follower must not move on.
        var expected = IndicatorsUtilities.WorldToUI(new(1f, 1f, 4f)) + new Vector2(0f, 30f);
        _game.Frames(5);
        Assert.Equal(expected.ToVector3(), Rect.Position);
    }

    [Fact]
    public void AFollowerOfSomethingStillRestsUntilTheViewOrItsOffsetChangesAndIsPlacedInThatVeryFrame()
    {
        var followed = new SceneObject("Followed") { Transform = { Position = new(1f, 0f, 4f) } }.Transform;
        var follower = _widget.Add(new UIFollower { m_rectTransform = Rect, transformToFollow = followed, targetIsStill = true });
        // A delegate and not a value, since the camera, the target and the offset change between
        // the checks.
        var expected = () => (IndicatorsUtilities.WorldToUI(followed.Position) + follower.m_pixelOffset).ToVector3();
        _game.Frames(2);
        Assert.True(follower.IsResting);

        // Walking moves the camera, and the widget keeps up in every frame.
        _game.HoldKeys(Key.W);
        for (int frame = 0; frame < 10; frame++)
        {
            _game.Frames(1);
            Assert.Equal(expected(), Rect.Position);
        }
        _game.HoldKeys().Wait(seconds: 2);
        Assert.True(follower.IsResting);

        follower.SetPixelOffset(new(0f, 40f, 0f));
        _game.Frames(1);
        Assert.Equal(expected(), Rect.Position);

        // What is no longer said to stand still is watched again.
        follower.targetIsStill = false;
        _game.Frames(2);
        followed.Position += Vector3.Right;
        _game.Frames(1);
        Assert.Equal((false, expected()), (follower.IsResting, Rect.Position));
    }
}
