using AdsManagement;
using Vantor.Scene.MainScene.UI;

namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>
    /// Accepts the consent form if it shows, and waits until the world is uncovered. The starter choice is left without
    /// choosing, so the team is empty: see <see cref="WithStarter"/>, <see cref="WithTeam"/> and <see cref="ChooseStarter"/>.
    /// The calendar is passed by too: see <see cref="ComeBackAfter"/>.
    /// </summary>
    public HeadlessGame EnterWorld()
    {
        AnswerConsent();
        if (SceneTree.Find<StarterManager>() is { } choice)
        {
            MainSceneUIManager.Instance.OpenPanel<GamePanel>();
            choice.Leave();
        }
        PassCalendarBy();
        return WaitUntilUncovered();
    }

    public HeadlessGame AnswerConsent()
    {
        WaitUntil(() => GameManager.levelLoaded);
        return ApplicationManager.singleton.m_GDPRPopup.IsRunning ? Tap("GDPRPopup/AcceptBtn") : this;
    }

    public HeadlessGame WaitUntilUncovered()
    {
        var loading = SceneTree.Find<SceneLoading>();
        return WaitUntil(() => GameManager.levelLoaded && !loading.IsAlive() && !FadeManager.Instance.m_fadeEffect.IsRunning);
    }

    /// <summary>Sits through the advertisement that has just been asked for.</summary>
    public HeadlessGame WatchAd() => EndAd("CloseBtn");

    /// <summary>Leaves the rewarded video that has just been asked for without its reward.</summary>
    public HeadlessGame SkipAd() => EndAd("SkipBtn");

    private HeadlessGame EndAd(string button)
    {
        WaitUntil(() => SceneTree.Find<ASimulatedAdView>() is not null, withinSeconds: 2f);
        return Frames(1).Tap($"{SceneTree.Find<ASimulatedAdView>()!.SceneObject.Name}/{button}");
    }
}
