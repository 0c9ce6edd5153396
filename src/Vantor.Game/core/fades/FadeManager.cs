namespace Vantor;

/// <summary>Full-screen transitions. A fade in covers the screen and a fade out uncovers it.</summary>
public sealed class FadeManager : Singleton<FadeManager>
{
    internal BaseFadeEffect m_fadeEffect = null!;

    /// <summary>Called once, at the start of the next uncovering.</summary>
    public static event Action? OnFadeOutStart;

    /// <summary>The screen is covered or being covered: nothing in the world should act for the player now.</summary>
    public static bool isCovering => exists && Instance.m_fadeEffect.IsCovering;

    public static void FadeIn(float fadeTime, Action? onComplete = null, bool blockInput = true) =>
        Instance.m_fadeEffect.FadeIn(fadeTime, onComplete, blockInput);

    public static void FadeOut(float fadeTime, Action? onComplete = null, bool blockInput = true)
    {
        var waiting = OnFadeOutStart;
        OnFadeOutStart = null;
        waiting?.Invoke();
        Instance.m_fadeEffect.FadeOut(fadeTime, onComplete, blockInput);
    }

    public static void ShowBlackScreen() => Instance.m_fadeEffect.ShowBlackScreen();
}
