namespace Vantor;

/// <summary>
/// A way of covering the screen. The last request wins, and the callback of the one it replaces is never called.
/// </summary>
public class BaseFadeEffect : Component
{
    /// <summary>Stops the pointer while it is active.</summary>
    internal SceneObject m_blockModal = null!;

    /// <summary>From the start of a covering until the next uncovering begins.</summary>
    public bool IsCovering { get; protected set; }

    public virtual void ShowBlackScreen() { }

    public virtual void FadeIn(float fadeTime, Action? onComplete, bool blockInput) => onComplete?.Invoke();

    public virtual void FadeOut(float fadeTime, Action? onComplete, bool blockInput) => onComplete?.Invoke();
}
