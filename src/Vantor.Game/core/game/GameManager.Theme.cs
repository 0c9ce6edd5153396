/*
 * Fades the main theme in and out on one remembered audio source, which both methods share.
 */
namespace Vantor;

public sealed partial class GameManager
{
    private const float ThemeFadeInSeconds = 1f;

    // The music is gone a little before a screen fade ends.
    private const float ThemeFadeOutShare = 0.8f;

    /// <summary>
    /// LeaveFor clears it after freeing all sounds, so the next world starts the theme on a new
    /// source.
    /// </summary>
    private AudioSource? m_gameThemeAudioSource;

    public void PlayGameTheme()
    {
        // A fade out still running would pull against the new fade.
        m_gameThemeAudioSource?.KillTweens();
        if (m_gameThemeAudioSource is { IsPlaying: true } source && SoundKeys.Music.MainTheme is { } theme)
        {
            SoundManager.Instance.FadeAudioSource(source, ThemeFadeInSeconds, 0f, theme.volume.Y);
        }
        else
        {
            m_gameThemeAudioSource = SoundManager.Instance.PlaySound(SoundKeys.Music.MainTheme, PlaySoundOptions.FadeIn);
        }
    }

    public void FadeOutGameTheme(Action? onComplete)
    {
        float seconds = ThemeFadeOutShare * config.ui.fadeTransitionDuration;
        // Without a source there is nothing to fade, yet the caller still gets its callback, at
        // once.
        if (m_gameThemeAudioSource is not { } source) onComplete?.Invoke();
        else SoundManager.Instance.FadeAudioSource(source, seconds, source.Volume, 0f, onFadeComplete: onComplete);
    }
}
