namespace Vantor;

/// <summary>Reveals each world once it is loaded, and plays the one-off effects that belong to no object.</summary>
public sealed class FXManager : Singleton<FXManager>
{
    internal ParticleEffect m_confettiEffect = null!;
    internal ParticleEffect m_smokeEffect = null!;
    internal ParticleEffect m_splashEffect = null!;
    internal float m_waterLevel = -2.6f;
    internal ScreenShakeHelper m_screenShake = null!;
    internal GDPRPopup m_gdprPopup = null!;

    /// <summary>Raised once, when the next reveal ends, and then forgotten.</summary>
    public static event Action? onFadeInFinishedAction;

    /// <summary>Raised once, when the next <see cref="FadeOut"/> ends, and then forgotten.</summary>
    public static event Action? onFadeOutFinishedAction;

    private static bool ConsentIsPending =>
        ApplicationManager.shouldShowGDPR && !Runtime.Settings.Has(ApplicationManager.ConsentKey);
    private static float FadeDuration => ApplicationManager.config.ui.fadeTransitionDuration;

    public static void SpawnSplash(Vector3 position) => Instance.m_splashEffect.Spawn(position.WithY(Instance.m_waterLevel));

    public static void SpawnSmoke(Vector3 position) => Instance.m_smokeEffect.Spawn(position);

    public void SpawnConffetiOnCameraPos() =>
        m_confettiEffect.AddTo(ApplicationManager.mainCamera.Transform, playOnEnable: true).DestroyWhenDone = true;

    public void ShakeScreen(ShakePreset preset) => m_screenShake.Shake(preset);

    public void ShowBlackScreen() => FadeManager.ShowBlackScreen();

    /// <summary>Reveals the scene after a delay in real time.</summary>
    public void FadeIn(float delay) => StartRoutine(Reveal(delay));

    /// <summary>Either answer to the consent form lets the game begin.</summary>
    public void FadeIn(bool answer)
    {
        m_gdprPopup.onGDPRAnswered -= FadeIn;

        // The reveal starts from black, and the launch's own may have uncovered the scene behind the form.
        ShowBlackScreen();
        FadeInLevelStart();
    }

    public void FadeInLevelStart() => FadeIn(ApplicationManager.config.ui.fadeTransitionDelay);

    /// <summary>Covers the scene.</summary>
    public void FadeOut() => FadeManager.FadeIn(FadeDuration, static () => RaiseOnce(ref onFadeOutFinishedAction));

    /// <summary>Lays the rectangles out again, in order, one frame from now.</summary>
    public void ForceRebuildLayout(RectTransform[] rects, Action? onComplete = null) =>
        StartRoutine(RebuildLater(rects, onComplete));

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.onLevelLoaded += OnLevelLoaded;
    }

    protected override void OnStart() => ShowBlackScreen();

    protected override void OnDestroy()
    {
        GameManager.onLevelLoaded -= OnLevelLoaded;
        StopWaiting();
    }

    private static void RaiseOnce(ref Action? listeners)
    {
        var raised = listeners;
        listeners = null;
        raised?.Invoke();
    }

    private static IEnumerator Reveal(float delay)
    {
        if (delay > 0f) yield return Wait.RealSeconds(delay);
        FadeManager.FadeOut(FadeDuration, static () => RaiseOnce(ref onFadeInFinishedAction));
    }

    private static IEnumerator RebuildLater(RectTransform[] rects, Action? onComplete)
    {
        yield return null;
        foreach (var rect in rects)
        {
            if (rect.IsAlive()) Layout.Rebuild(rect);
        }
        onComplete?.Invoke();
    }

    private void OnLevelLoaded()
    {
        StopWaiting();
        if (ConsentIsPending) m_gdprPopup.onGDPRAnswered += FadeIn;
        else if (GameDatas.isInitialized) FadeInLevelStart();
        else GameDatas.onDatasInitialized += FadeInLevelStart;
    }

    private void StopWaiting()
    {
        m_gdprPopup.onGDPRAnswered -= FadeIn;
        GameDatas.onDatasInitialized -= FadeInLevelStart;
    }
}
