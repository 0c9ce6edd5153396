namespace Vantor;

/// <summary>A cover with a logo-shaped opening that closes and opens.</summary>
public sealed class LogoFade : BaseFadeEffect
{
    /// <summary>The rest of the cover hangs on its four sides.</summary>
    internal RectTransform m_opening = null!;

    private Tween? m_tween;

    private static float openSize => ApplicationManager.config.ui.fadeScaleRatio * Math.Max(Screen.Width, Screen.Height);

    public override void ShowBlackScreen()
    {
        m_tween?.Kill();
        SceneObject.SetActive(true);
        m_opening.SizeDelta = Vector2.Zero;
        IsCovering = true;

        // A button tapped unseen could ask for a fade, whose callback the coming reveal would drop.
        m_blockModal.SetActive(true);
    }

    public override void FadeIn(float fadeTime, Action? onComplete, bool blockInput) =>
        Resize(openSize, 0f, fadeTime, blockInput).Eased(Ease.OutCubic).OnComplete(onComplete);

    // Switched off before the callback, which may cover the screen again.
    public override void FadeOut(float fadeTime, Action? onComplete, bool blockInput)
    {
        Resize(0f, openSize, fadeTime, blockInput).Eased(Ease.InCirc).OnComplete(() =>
        {
            SceneObject.SetActive(false);
            onComplete?.Invoke();
        });
        IsCovering = false;
    }

    private Tween Resize(float from, float to, float seconds, bool blockInput)
    {
        ShowBlackScreen();
        m_blockModal.SetActive(blockInput);
        return m_tween = m_opening.TweenSizeDelta(new(to), seconds).From(new(from)).Unscaled();
    }
}
