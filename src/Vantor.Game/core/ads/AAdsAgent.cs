/*
 * Decides when an interstitial may be shown and passes show requests on to a concrete agent. A
 * public show call stores the caller's callback and then calls its abstract counterpart; the agent
 * takes the callback out of its field to report the outcome. Pacing rests on a clock and a
 * counter: IsInterstitialReady raises the counter and tests both, while the subclass advances the
 * clock each frame. WithPacing has to come before StartPacing, which computes from its values.
 */
using Vantor;

namespace AdsManagement;

/// <summary>Shows advertisements and paces the interstitials.</summary>
public abstract class AAdsAgent : Component
{
    private const float TabletAspect = 1.4f;

    internal int m_delayBetweenInterstitials = 30;
    internal int m_timeBeforeFirstInterstitial = 30;
    internal int m_intervalBetweenInterstitials;
    internal int m_numEventsBeforeFirstInterstitial = 2;
    internal bool m_useTimeAndInterval;
    internal bool m_rewardedResetsInterTimers;

    protected float m_timeSinceLastAd = -1f;
    protected Action<InterstitialEvent>? m_interstitialEventAction;
    protected Action<RewardedVideoEvent>? m_rewardedVideoEventAction;
    protected Action<bool>? m_onInitializeDone;
    protected int m_interstitialCounter;
    protected bool m_isInitilized;

    public float timeSinceLastAd => m_timeSinceLastAd;
    public static bool isLandscape => Screen.Width > Screen.Height;
    /// <summary>
    /// The longer side over the shorter must be below 1.4, whichever way the screen is held: 2048
    /// by 1536 gives 1.33 and is a tablet, 1920 by 1080 gives 1.78 and is not.
    /// </summary>
    public static bool isTabletFormat =>
        Math.Max(Screen.Width, Screen.Height) < TabletAspect * Math.Min(Screen.Width, Screen.Height);

    /// <param name="onInitializeDone">Called once, with whether the player must be asked for consent.</param>
    public void Initialize(Action<bool> onInitializeDone)
    {
        m_onInitializeDone = onInitializeDone;
        InitializeInternal();
    }

    /// <returns>Whether one was started; only then does an outcome follow.</returns>
    public bool ShowInterstitial(Action<InterstitialEvent> onOutcome, string placementId)
    {
        m_interstitialEventAction = onOutcome;
        return ShowInterstitialInternal(placementId);
    }

    /// <summary>The outcome may come before this returns.</summary>
    public void ShowRewardedVideo(Action<RewardedVideoEvent> onOutcome, string placementId)
    {
        m_rewardedVideoEventAction = onOutcome;
        ShowRewardedVideoInternal(placementId);
    }

    /// <summary>Every question counts as an opportunity, also one that is refused.</summary>
    public virtual bool IsInterstitialReady(string placementId, int eventNumber)
    {
        m_interstitialCounter++;
        if (eventNumber < m_numEventsBeforeFirstInterstitial) return false;

        int delay = m_delayBetweenInterstitials, interval = m_intervalBetweenInterstitials;
        // With neither limit above zero there is no pacing.
        if (delay <= 0 && interval <= 0) return true;
        bool timeMet = delay > 0 && m_timeSinceLastAd >= delay;
        bool countMet = interval > 0 && m_interstitialCounter >= interval;
        // Either both limits must be met, or one is enough. In the first mode a limit of zero or
        // less is left out. In the second, zero lets nothing through by itself, while a negative
        // limit lets everything through: delay 30 and interval 0 wait for the time alone.
        return m_useTimeAndInterval
            ? (timeMet || delay <= 0) && (countMet || interval <= 0)
            : timeMet || delay < 0 || countMet || interval < 0;
    }

    public abstract void InitializeAds();

    public abstract bool IsRewardedAdReady(string placementId);

    public abstract void SetConsent(bool consent);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    internal AAdsAgent WithPacing(ServiceSettings.AdSettings settings)
    {
        m_delayBetweenInterstitials = settings.delayBetweenInterstitials;
        m_timeBeforeFirstInterstitial = settings.timeBeforeFirstInterstitial;
        m_intervalBetweenInterstitials = settings.intervalBetweenInterstitials;
        m_numEventsBeforeFirstInterstitial = settings.numEventsBeforeFirstInterstitial;
        m_useTimeAndInterval = settings.useTimeAndInterval;
        m_rewardedResetsInterTimers = settings.rewardedResetsInterTimers;
        return this;
    }

    protected abstract void InitializeInternal();

    protected abstract bool ShowInterstitialInternal(string placementId);

    protected abstract void ShowRewardedVideoInternal(string placementId);

    /// <summary>Empties a callback field before the callback runs, since it may ask for the next advertisement.</summary>
    protected static Action<T>? Take<T>(ref Action<T>? field)
    {
        // A second take for the same show finds null, so its outcome is not reported twice.
        var callback = field;
        field = null;
        return callback;
    }

    /// <summary>
    /// Sets the clock so that it reaches the delay just when the first wait is over: delay 30 and
    /// first wait 50 start it at -20, and 50 seconds later it stands at 30.
    /// </summary>
    protected void StartPacing() => m_timeSinceLastAd = m_delayBetweenInterstitials - m_timeBeforeFirstInterstitial;

    protected void RestartPacing() => (m_timeSinceLastAd, m_interstitialCounter) = (0f, 0);
}
