namespace Vantor;

public sealed partial class GameManager
{
    private const float ThemeFadeInSeconds = 1f;

    // The music is gone a little before a screen fade ends.
    private const float ThemeFadeOutShare = 0.8f;

    private AudioSource? m_gameThemeAudioSource;

    public void PlayGameTheme()
    {
        m_gameThemeAudioSource?.KillTweens();
        if (m_gameThemeAudioSource is { IsPlaying: true } source && SoundKeys.Music.MainTheme is { } theme)
        {
            FadeVolume(source, 0f, theme.volume.Y, ThemeFadeInSeconds);
        }
        else
        {
            m_gameThemeAudioSource = SoundManager.Instance.PlaySound(SoundKeys.Music.MainTheme, PlaySoundOptions.FadeIn);
        }
    }

    public void FadeOutGameTheme(Action? onComplete)
    {
        if (m_gameThemeAudioSource is not { } source) onComplete?.Invoke();
        else FadeVolume(source, source.Volume, 0f, ThemeFadeOutShare * config.ui.fadeTransitionDuration).OnComplete(onComplete);
    }

    private static Tween FadeVolume(AudioSource source, float from, float to, float seconds) =>
        Tween.Value(from, to, seconds, volume => source.Volume = volume).Eased(Ease.InOutSine).Targeting(source);
}
