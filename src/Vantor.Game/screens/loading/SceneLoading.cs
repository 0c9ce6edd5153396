/*
 * Covers the start of the game while the main scene loads. Build sets up the canvas, and OnCreate
 * starts a routine that moves the bar with the load's progress. Once the scene is in and the level
 * is loaded, the bar runs out, the screen fades and destroys itself.
 */
namespace Vantor;

/// <summary>The loading screen. It loads the main scene and goes away once the first world stands.</summary>
public sealed partial class SceneLoading : Component
{
    private const float BarSeconds = 0.3f;
    private const float FadeSeconds = 0.1f;

    private Image m_loadingFillImage = null!;
    private CanvasGroup m_canvasGroup = null!;
    private Tween? m_tween;

    internal static SceneLoading Build()
    {
        var canvas = OverlayCanvas.Build("LoadingScreen", OverlayCanvas.LoadingOrder);
        var screen = canvas.Add<SceneLoading>();
        screen.m_canvasGroup = canvas.Add<CanvasGroup>();
        screen.BuildLayout();
        // Activated last, when the group and the gauge that the routine uses are in place.
        canvas.SetActive(true);
        return screen;
    }

    protected override void OnCreate()
    {
        // The screen must outlive the scene change that its own routine starts.
        SceneObject.KeepAcrossScenes = true;
        StartRoutine(LoadMainScene());
    }

    protected override void OnDestroy()
    {
        m_tween?.Kill();
        GameManager.onLevelLoaded -= OnLevelLoaded;
    }

    private IEnumerator LoadMainScene()
    {
        m_loadingFillImage.FillAmount = 0f;
        yield return null;
        for (var load = MainSceneTemplate.Load(); !load.IsDone;)
        {
            SetBarTarget(load.Progress);
            yield return null;
        }
        SetBarTarget(1f);
        // The level may have loaded already, and its event would then not come for this
        // subscriber.
        if (GameManager.levelLoaded) OnLevelLoaded();
        else GameManager.onLevelLoaded += OnLevelLoaded;
    }

    // In real time: a first screen that pauses the game must not leave the loading screen standing over it.
    private void SetBarTarget(float target)
    {
        m_tween?.Kill();
        m_canvasGroup.KillTweens();
        // Starts from the current fill, so a new target bends the movement without a jump.
        m_tween = Tween.To(() => m_loadingFillImage.FillAmount, fill => m_loadingFillImage.FillAmount = fill, target, BarSeconds)
            .Unscaled();
    }

    private void OnLevelLoaded()
    {
        // A bar still moving finishes first, and the fade follows.
        if (m_tween is { IsActive: true }) m_tween.OnComplete(OnProgressDone);
        else OnProgressDone();
    }

    private void OnProgressDone() => m_canvasGroup.TweenAlpha(0f, FadeSeconds).Unscaled().OnComplete(SceneObject.Destroy);
}
