/*
 * Keeps an opaque image over the main scene until a level has loaded, then hands the covering to
 * FXManager's black screen. The reveal follows at once if the saved data is initialized, and
 * otherwise waits for its event.
 */
namespace Vantor;

/// <summary>Hides the main scene until a world is loaded, and has every loaded world revealed.</summary>
public sealed class LaunchGameFade : Component
{
    internal Image m_img = null!;

    public void OnComplete() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        m_img.Alpha = 1f;
        GameManager.onLevelLoaded += OnLevelLoaded;
    }

    protected override void OnDestroy()
    {
        GameManager.onLevelLoaded -= OnLevelLoaded;
        // Removing a handler that was not added does nothing, so this holds on either path.
        GameDatas.onDatasInitialized -= Reveal;
    }

    private void OnLevelLoaded()
    {
        m_img.Color = Color.Clear;
        FXManager.Instance.ShowBlackScreen();
        if (GameDatas.isInitialized) Reveal();
        else GameDatas.onDatasInitialized += Reveal;
    }

    private void Reveal() => FXManager.Instance.FadeIn(ApplicationManager.config.ui.fadeTransitionDelay);
}
