namespace Vantor;

public partial class SoundManager
{
    /// <summary>What happens to a source when it has faded out.</summary>
    public enum SoundControlMode
    {
        Stop,
        Free,
        Pause,
        None,
    }

    // By source: a reused source must not answer to the track or persistence of what it played before.
    private readonly Dictionary<AudioSource, Sound> sounds = [];
    private readonly List<AudioSource> m_pausedTogether = [];

    public virtual void PauseSound(AudioSource source) => source.Pause();

    public virtual void ResumeSound(AudioSource source) => source.Play();

    public virtual void StopSound(AudioSource source) => source.Stop();

    /// <summary>Only stops: whoever started a loop may still hold its source, so that stays out of the pool.</summary>
    public virtual void FreeSound(AudioSource source) => source.Stop();

    public virtual void FadeAudioSource(
        AudioSource source, float duration, float initialVolume, float finalVolume,
        Ease ease = Ease.InOutSine, Action? onFadeComplete = null)
    {
        Tween.KillOf(source);
        source.Volume = initialVolume;

        // Unscaled like the sound itself: a pop-up that stops the game must not hold the music half faded in.
        Tween.Value(initialVolume, finalVolume, duration, volume => source.Volume = volume)
            .Targeting(source).Eased(ease).Unscaled().OnComplete(onFadeComplete);
    }

    public virtual void FadeOutAudioSource(
        AudioSource source, float duration, SoundControlMode mode, Ease ease = Ease.InOutSine) =>
        FadeAudioSource(source, duration, source.Volume, 0f, ease, mode switch
        {
            SoundControlMode.Stop => () => StopSound(source),
            SoundControlMode.Free => () => FreeSound(source),
            SoundControlMode.Pause => () => PauseSound(source),
            _ => null,
        });

    public virtual void PauseTrack(SoundManagerTracks track) => SourcesOf(track).ForEach(PauseSound);

    public virtual void PlayTrack(SoundManagerTracks track) => SourcesOf(track).ForEach(ResumeSound);

    public virtual void StopTrack(SoundManagerTracks track) => SourcesOf(track).ForEach(StopSound);

    public virtual void FreeTrack(SoundManagerTracks track)
    {
        StopTrack(track);
        SourcesOf(track).ForEach(source => source.SceneObject.SetActive(false));
    }

    public virtual void MuteAllSounds(bool mute = true) => StartRoutine(MuteAllSoundsAfter(0f, mute));

    public virtual void PauseAllSounds()
    {
        var playing = SourcesOf(sound => sound.Source.IsPlaying);
        playing.ForEach(PauseSound);
        m_pausedTogether.AddRange(playing);
    }

    /// <summary>
    /// Resumes what <see cref="PauseAllSounds"/> paused, unless it was stopped meanwhile. A loop that had ended before,
    /// such as the hoverboard's or the healing's, stays silent after an advertisement.
    /// </summary>
    public virtual void PlayAllSounds()
    {
        foreach (var source in m_pausedTogether)
        {
            if (source.IsPaused) ResumeSound(source);
        }
        m_pausedTogether.Clear();
    }

    public virtual void StopAllSounds() => SourcesOf(sound => sound.Source.IsRunning).ForEach(StopSound);

    public virtual void FreeAllSounds()
    {
        foreach (var source in sounds.Keys) FreeSound(source);
        sounds.Clear();
    }

    public virtual void FreeAllSoundsButPersistent() => SourcesOf(sound => !sound.Persistent).ForEach(FreeSound);

    public virtual AudioSource? FindByID(int ID) => SourcesOf(sound => sound.ID == ID).FirstOrDefault();

    protected virtual IEnumerator MuteAllSoundsAfter(float delay, bool mute)
    {
        if (delay > 0f) yield return Wait.RealSeconds(delay);
        foreach (var source in sounds.Keys) source.Mute = mute;
    }

    private List<AudioSource> SourcesOf(SoundManagerTracks track) => SourcesOf(sound => sound.Track == track);

    private List<AudioSource> SourcesOf(Func<Sound, bool> wanted) =>
        [.. sounds.Values.Where(wanted).Select(sound => sound.Source).Where(source => source.IsAlive())];
}
