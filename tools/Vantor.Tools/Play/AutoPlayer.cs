using AdsManagement;
using Vantor.Scene.MainScene.UI;

namespace Vantor.Tools.Play;

/// <summary>
/// A sensible newcomer. It reads the game's state as it likes, but acts only through its <see cref="Hands"/>. It keeps no
/// plan: each turn it answers the screen in front, or else follows the first of its habits that has something to do.
/// </summary>
internal sealed class AutoPlayer(HeadlessGame game, Diary diary)
{
    private const float ReadingSeconds = 1f;
    private const double LongestScreenSeconds = 300, LongestStepSeconds = 1200;

    private readonly Hands _hands = new(game);
    private Component? _screen;
    private double _screenSince;

    public int Starter { get; init; }

    /// <summary>The member whose pop-up was opened to buy it a level.</summary>
    public Tavvik? Trainee { get; set; }

    public Hands Hands => _hands;
    public Diary Diary => diary;

    /// <summary>Null once the chain has reached that step; otherwise where the player got stuck.</summary>
    public string? PlayUntil(int objective) => PlayUntil(() => ApplicationManager.datas.ObjectiveIndex >= objective);

    /// <summary>Null once it is done; otherwise where the player got stuck.</summary>
    public string? PlayUntil(Func<bool> done)
    {
        var (habits, replies) = (Habit.InOrder(this), new Replies(this));
        try
        {
            while (!done())
            {
                if (diary.StepSeconds > LongestStepSeconds) return Stuck("the step does not end");
                if (_screen is not null && diary.Seconds - _screenSince > LongestScreenSeconds) return Stuck("the screen stays");

                int frame = Time.FrameCount;
                if (LookAtScreen(replies) is { } screen) replies.Answer(screen);
                else if (GameManager.levelLoaded && _hands.CanSteer) Array.Exists(habits, habit => habit.Act());
                if (Time.FrameCount == frame) _hands.Wait();
            }
            return null;
        }
        catch (Exception exception)
        {
            return Stuck(exception.ToString());
        }
    }

    /// <summary>What lies over the world and wants an answer, if anything.</summary>
    private static Component? ScreenInFront(Replies replies)
    {
        if (ApplicationManager.singleton.m_GDPRPopup is { IsRunning: true } consent) return consent;
        if (Time.Scale == 0f && SceneTree.Find<ASimulatedAdView>() is { } advertisement) return advertisement;
        var ui = MainSceneUIManager.Instance.OrNull();
        if (ui?.ActivePopup is { IsRunning: true } popup && !replies.Ignores(popup)) return popup;
        return ui?.currentPanel is { IsRunning: true } panel and not GamePanel ? panel : null;
    }

    /// <summary>A screen that has just come up is read first, and answered in a later turn.</summary>
    private Component? LookAtScreen(Replies replies)
    {
        for (var front = ScreenInFront(replies); front != _screen; front = ScreenInFront(replies))
        {
            (_screen, _screenSince) = (front, diary.Seconds);
            if (front is null) break;
            diary.Note($"reading {front.GetType().Name}");
            _hands.Wait(ReadingSeconds);
        }
        return _screen;
    }

    private string Stuck(string reason) =>
        $"Stuck at step {ApplicationManager.datas.ObjectiveIndex} ({game.Objective?.labelName})"
        + $" on {_screen?.GetType().Name ?? "the HUD"}, last {diary.Doing}: {reason}"
        + $" (time scale {Time.Scale}, joystick {(_hands.CanSteer ? "free" : "stopped")})";
}
