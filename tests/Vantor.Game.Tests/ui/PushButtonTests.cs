/*
 * Checks a push button's clicks, holding, idle motion and offline veil in a running headless game.
 * The constructor stops game time and builds one button whose first listener counts clicks; each
 * test sets it up further and uses Place to put it on the overlay layer and run a frame. The
 * button's animation still advances while Time.Scale is 0, and only the ad test lets game time run
 * again.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.UI.Kit;

namespace Vantor.Game.Tests;

public sealed class PushButtonTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();
    private readonly PushButton _button;
    private int _clicks;

    public PushButtonTests()
    {
        Time.Scale = 0f;
        _button = TextButton("", () => _clicks++).Named("TestBtn").On(Anchor.Center);
    }

    private float Scale => _button.m_animationTransform!.LocalScale.X;
    private bool Veiled => _button.m_blackVeilCanvas!.grayscale > 0f;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClickRunsItsListenersBeforeItsFeedbackAndAnimatesWhileTimeIsStopped()
    {
        int pulses = Haptics.PulseCount;
        // Runs inside the click, so a haptic pulse given before the listeners would already have
        // raised the count and fail here.
        _button.onClick += () => Assert.Equal(pulses, Haptics.PulseCount);
        Place().Press(_button).Wait(0.2f);
        Assert.Equal(0.85f, Scale, 1e-4f);
        _game.Release().Wait(0.3f);
        Assert.Equal((1, 1f, pulses + 1), (_clicks, Scale, Haptics.PulseCount));
        Assert.Equal("TestBtn", _game.Analytics.Events("button_clicked")[^1]["button_name"]);
    }

    [Fact]
    public void HoldingRepeatsUntilTheButtonIsDisabledWhichAlsoUndoesThePress()
    {
        _button.Repeating().Bouncing();
        (_button.m_holdDelay, _button.m_holdFrequency) = (0.5f, 0.19f);
        // The counting listener runs first, so this one sees 3 on the third click and disables the
        // button. Clicks fall at 0.5 s and 0.69 s, giving 2 at the 0.75 s check; the third, at
        // 0.88 s, ends the repeats while the button is still pressed.
        _button.onClick += () => _button.isInteractable = _clicks < 3;
        Place().Press(_button).Wait(0.45f);
        Assert.Equal(0, _clicks);
        _game.Wait(0.3f);
        Assert.Equal(2, _clicks);
        _game.Wait(1f).Release().Tap(_button);
        Assert.Equal((3, 1f, true), (_clicks, Scale, Veiled));
    }

    [Fact]
    public void AButtonDisabledBeforeItsFirstBounceNeverBounces()
    {
        _button.Bouncing();
        Place().Wait(0.2f);
        _button.isInteractable = false;
        // Checked on every frame; the wait below then shows that enabling the button brings the
        // bounce back.
        _game.Frames(60, () => Assert.Equal(1f, Scale));
        _button.isInteractable = true;
        _game.WaitUntil(() => Scale > 1f, withinSeconds: 1f);
    }

    [Fact]
    public void ABounceAskedForAgainGoesOnWhileItWaitsToStartAgain()
    {
        _button.Bouncing();
        Place().WaitUntil(() => Scale > 1.02f, withinSeconds: 1f);
        _button.StartBouncing();
        // Ten frames of a moving scale give many distinct values; a bounce frozen until its
        // restart would give one.
        var scales = new HashSet<float>();
        _game.Frames(10, () => scales.Add(Scale));
        Assert.True(scales.Count > 5, $"the scale stood at {string.Join(", ", scales)}");
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void ShiningAndBouncingGoOnAfterAChangeOfWorldKillsEveryTween(float secondsShown)
    {
        // Shown just before, as a pop-up is that opens while the screen covers for a journey, or well before.
        _button.Shining().Bouncing();
        Place().Wait(secondsShown);
        Tween.KillAll();

        var (streaks, scales) = (new HashSet<float>(), new HashSet<float>());
        _game.Frames(200, () =>
        {
            streaks.Add(_button.m_shineImage!.RectTransform.AnchoredPosition.X);
            scales.Add(Scale);
        });
        Assert.True(streaks.Count > 5 && scales.Count > 5, $"{streaks.Count} places of the streak, {scales.Count} scales");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdButtonShowsOnlyWithAdsAndIsVeiledWhileOffline(bool adsEnabled)
    {
        ApplicationManager.config.application.enableAds = adsEnabled;
        _button.ForVideo();
        Place();
        Assert.Equal(adsEnabled, _button.SceneObject.IsActive);
        Assert.False(Veiled);

        OutsideServices.current = OutsideServices.current with { NetworkReachable = false };
        Time.Scale = 1f;
        // Without ads the button is hidden, so the condition holds at once and no veil is awaited.
        _game.WaitUntil(() => Veiled || !adsEnabled);
        // Being offline only changes the look: the veiled button still takes clicks.
        Assert.True(_button.isInteractable);
    }

    private HeadlessGame Place()
    {
        _button.In(MainSceneUIManager.Instance.overlayLayer);
        return _game.Frames(1);
    }
}
