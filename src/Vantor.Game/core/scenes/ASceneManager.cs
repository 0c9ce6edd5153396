namespace Vantor.Scene;

/// <summary>A scene's manager, and the one way to show an advertisement: it freezes the game while one runs.</summary>
public abstract class ASceneManager : Component
{
    internal AUIManager m_UIManager = null!;

    private float m_savedTimeScale = 1f;
    private Action<RewardedVideoEvent>? m_rewardedAdCallback;

    /// <summary>Stands for the advertisement that holds the game frozen, if any.</summary>
    private object? m_runningAd;

    private bool m_isFrozen;

    public static event Action? onSceneReady;
    public static event Action? onAfterInter;

    public enum Scene
    {
        InitScene,
        MainScene,
    }

    public virtual AUIManager UI => m_UIManager;

    public bool isShowingAd => m_runningAd is not null;

    /// <summary>During an advertisement, this is the scale that the game resumes with.</summary>
    public void SetTimeScale(float scale)
    {
        if (isShowingAd) m_savedTimeScale = scale;
        else Time.Scale = scale;
    }

    /// <returns>
    /// False when the gates refuse, or while another advertisement runs: one frozen over another would keep the
    /// stopped time scale as the one to go back to. True also when the agent then has nothing to show.
    /// </returns>
    public bool ShowInterstitial(string placement)
    {
        if (m_runningAd is not null || !ApplicationManager.CanWatchInterstitial(placement)) return false;

        // The agent may report the outcome before its call returns, as when the service fails at once. That outcome
        // ends the request, and nothing is frozen for it.
        object request = m_runningAd = new();
        bool started;
        try
        {
            started = ApplicationManager.adsAgent.ShowInterstitial(outcome => OnInterstitialEvent(request, outcome), placement);
        }
        catch when (request == m_runningAd)
        {
            // A service that throws reports nothing for an interstitial; the error goes on to the caller, and the
            // request must not stay reserved and refuse every later advertisement.
            m_runningAd = null;
            throw;
        }
        if (request != m_runningAd) return true;
        if (started) FreezeGame(request);
        else m_runningAd = null;
        return true;
    }

    /// <summary>
    /// For the game's own moments, which go on without the advertisement: a service that throws would otherwise stop
    /// the routine or the event handler that asked, such as a tile's opening.
    /// </summary>
    public bool TryInterstitial(string placement)
    {
        try
        {
            return ShowInterstitial(placement);
        }
        catch (Exception exception)
        {
            Log.Warning($"The interstitial {placement} was given up: {exception.Message}");
            return false;
        }
    }

    /// <returns>False when there is no video to show, or another advertisement runs; the callback is then never called.</returns>
    public bool ShowRewardedVideo(Action<RewardedVideoEvent>? callback, string placement)
    {
        if (ApplicationManager.config.application is { cheatMode: true, skipRV: true })
        {
            Reward(callback, RewardedVideoEvent.Rewarded);
            return true;
        }
        if (m_runningAd is not null || !ApplicationManager.CanWatchRewardedVideo(placement)) return false;

        m_rewardedAdCallback = callback;
        object request = new();
        FreezeGame(request);
        ApplicationManager.adsAgent.ShowRewardedVideo(outcome => OnRewardedEvent(request, outcome), placement);
        return true;
    }

    public void ShowBanner()
    {
        if (ApplicationManager.ShouldShowBannerAd()) ApplicationManager.adsAgent.ShowBanner();
    }

    public void HideBanner() => ApplicationManager.adsAgent.HideBanner();

    public void ResumeGame()
    {
        (m_runningAd, m_isFrozen) = (null, false);
        UI.CloseProcessingPopup();
        Time.Scale = m_savedTimeScale;
        SoundManager.Instance.PlayAllSounds();
        InputManager.RestartJoystickInput();

        // A pop-up under the advertisement may want the joystick to stay stopped.
        if (UI.ActivePopup is { IsHiding: false } popup) popup.TakeOver();
    }

    public void SetSceneReady() => onSceneReady?.Invoke();

    public void CloseActivePopup(bool force) => UI.CloseActivePopup(force);

    /// <summary>The player asks to leave. Not the engine's quit step, which comes when the game does end.</summary>
    public new virtual void OnQuit() { }

    protected override void OnCreate()
    {
        if (!ApplicationManager.exist)
        {
            Enabled = false;
            StartSceneTemplate.Load();
            return;
        }
        ApplicationManager.SetCurrentSceneManager(this);
        m_UIManager?.SetSceneManager(this);
    }

    private void FreezeGame(object request)
    {
        UI.OpenProcessingPopup(ProcessingPopup.Type.LoadingAd);
        m_savedTimeScale = Time.Scale;
        Time.Scale = 0f;
        SoundManager.Instance.PauseAllSounds();
        InputManager.StopJoystickInput();
        (m_runningAd, m_isFrozen) = (request, true);
    }

    private void OnInterstitialEvent(object request, InterstitialEvent outcome)
    {
        if (request != m_runningAd) return;
        if (m_isFrozen) ResumeGame();
        else m_runningAd = null;
        onAfterInter?.Invoke();
    }

    // Only a request's first outcome counts: a second would undo a pause, or end a video, that the reward has just begun.
    private void OnRewardedEvent(object request, RewardedVideoEvent outcome)
    {
        if (request != m_runningAd) return;
        var callback = m_rewardedAdCallback;
        m_rewardedAdCallback = null;
        ResumeGame();
        Reward(callback, outcome);
    }

    // What a watched video gave is saved, whatever the screen that asked for it does next: a kill must not lose it.
    private static void Reward(Action<RewardedVideoEvent>? callback, RewardedVideoEvent outcome)
    {
        callback?.Invoke(outcome);
        if (outcome == RewardedVideoEvent.Rewarded) ApplicationManager.SaveGameDatas();
    }
}
