/*
 * Starts sounds. The overloads for a SoundInfo settle its random values, merge them into a
 * PlaySoundOptions and pass that on to the long overload, which does the work. That one obtains a
 * source, sets it up, starts it, applies fade and solo, and records it in the sounds dictionary
 * that the pausing, stopping and muting methods search. Sources are released by timed routines
 * started in TakeSource, not by watching for the end of playback.
 */
namespace Vantor;

public partial class SoundManager
{
    public AudioSource? PlaySound(SoundInfo? sound, float volumeMultiplier = 1f, float pitchMultiplier = 1f) =>
        PlaySound(sound, PlaySoundOptions.Default, volumeMultiplier, pitchMultiplier);

    /// <summary>
    /// A source given here bypasses TakeSource, so nothing disables or destroys it when the clip
    /// ends.
    /// </summary>
    public AudioSource? PlaySound(
        SoundInfo? sound, AudioSource specificAudioSourceToKeep, float volumeMultiplier = 1f, float pitchMultiplier = 1f) =>
        PlaySound(
            sound, new PlaySoundOptions { RecycleAudioSource = specificAudioSourceToKeep }, volumeMultiplier, pitchMultiplier);

    public AudioSource? PlaySound(
        SoundInfo? sound, PlaySoundOptions options, float volumeMultiplier = 1f, float pitchMultiplier = 1f)
    {
        if (sound is null)
        {
            Log.Warning("Trying to play null SoundInfo.");
            return null;
        }
        // Read once per playing, because each call draws its random values afresh.
        var (clip, volume, pitch, loop) = sound.Read();
        // Playing goes on with the null clip, and the long overload then returns null.
        if (clip is null && m_logWarnings) Log.Warning($"{sound.name} sound has no audio clip. Consider adding one.");
        // The library entry overrides these four options and leaves the others as given. A volume
        // of 0.8 with a multiplier of 0.5 plays at 0.4.
        return PlaySound(clip, options with
        {
            SoundManagerTrack = sound.track,
            Loop = loop,
            Volume = volume * volumeMultiplier,
            Pitch = pitch * pitchMultiplier,
        });
    }

    /// <summary>
    /// The arguments go by position, and many neighbours share a type, so two swapped ones would
    /// still compile. Keep this order in step with the signature below.
    /// </summary>
    public AudioSource? PlaySound(AudioClip? clip, PlaySoundOptions options) => PlaySound(
        clip, options.SoundManagerTrack, options.Location, options.Loop, options.Volume, options.ID,
        options.Fade, options.FadeInitialVolume, options.FadeDuration, options.FadeEase,
        options.Persistent, options.ForceKeepSource, options.RecycleAudioSource, options.AudioGroup,
        options.Pitch, options.PanStereo, options.SpatialBlend, options.SoloAllTracks, options.AutoUnSoloOnEnd,
        options.BypassEffects, options.BypassListenerEffects, options.BypassReverbZones,
        options.Priority, options.ReverbZoneMix, options.DopplerLevel, options.Spread,
        options.RolloffMode, options.MinDistance, options.MaxDistance, options.Delay);

    /// <summary>Every way of playing ends here; <see cref="PlaySoundOptions"/> explains the arguments.</summary>
    public virtual AudioSource? PlaySound(
        AudioClip? clip, SoundManagerTracks track, Vector3 location, bool loop, float volume, int ID,
        bool fade, float fadeInitialVolume, float fadeDuration, Ease fadeEase,
        bool persistent, bool forceKeepSource, AudioSource? recycleAudioSource, AudioMixerGroup? audioGroup,
        float pitch, float panStereo, float spatialBlend, bool soloAllTracks, bool autoUnSoloOnEnd,
        bool bypassEffects, bool bypassListenerEffects, bool bypassReverbZones,
        int priority, float reverbZoneMix, float dopplerLevel, int spread,
        AudioRolloff rolloffMode, float minDistance, float maxDistance, float delay)
    {
        // Checked before a source is taken, so that a missing clip does not occupy one.
        if (clip is null) return null;
        // A delayed sound starts late, so whatever waits for its end waits for the delay too.
        var playing = clip.Length + MathF.Max(delay, 0f);
        // A clip of 3 seconds with a delay of 0.5 gives 3.5 seconds until release, while a
        // negative delay counts as zero.
        var source = recycleAudioSource.OrNull() ?? TakeSource(clip, playing, loop, forceKeepSource);
        source.Transform.Position = location;
        (source.Clip, source.Pitch, source.Loop, source.Priority) = (clip, pitch, loop, priority);
        (source.SpatialBlend, source.Pan, source.Spread) = (spatialBlend, panStereo, spread);
        (source.BypassEffects, source.BypassListenerEffects) = (bypassEffects, bypassListenerEffects);
        (source.BypassReverbZones, source.ReverbZoneMix, source.DopplerLevel) = (bypassReverbZones, reverbZoneMix, dopplerLevel);
        (source.Rolloff, source.MinDistance, source.MaxDistance) = (rolloffMode, minDistance, maxDistance);
        // The explicit group comes first, then the track's group from the settings; failing both,
        // the source keeps its output.
        source.Output = audioGroup ?? settingsInfo?.GroupOf(track) ?? source.Output;
        source.Volume = volume;
        source.Play(delay);

        // Comes after the volume is set, since the fade puts it back to the initial volume and
        // then moves it to the target.
        if (fade) FadeAudioSource(source, fadeDuration, fadeInitialVolume, volume, fadeEase);
        if (soloAllTracks)
        {
            // The mute covers each source in the dictionary, which may include this one if it has
            // played before, so it is unmuted afterwards.
            MuteAllSounds(true);
            source.Mute = false;
            if (autoUnSoloOnEnd) StartRoutine(MuteAllSoundsAfter(playing, false));
        }
        // Replaces any earlier entry of this source. Track-wide calls and FindByID can only reach
        // what is recorded here.
        sounds[source] = new(ID, track, source, persistent);
        return source;
    }

    /// <summary>
    /// Prefers a pooled source and otherwise builds a temporary object outside the pool.
    /// </summary>
    private AudioSource TakeSource(AudioClip clip, float playing, bool loop, bool keep)
    {
        if (m_pool.GetAvailableAudioSource(PoolCanExpand, Transform) is { } pooled)
        {
            // A loop has no end to wait for, and a kept source stays taken until someone
            // deactivates its object.
            if (!loop && !keep) StartRoutine(m_pool.AutoDisableAudioSource(playing, pooled.SceneObject));
            return pooled;
        }
        Log.Error("An additional Audio Source has been created in run time, you may want to avoid that by playing less clip "
            + "at the same time or increasing the audio pool size");
        // Reached when no pooled source is free and the pool may not grow. The pool does not know
        // this object, so it is destroyed after a sound that does not loop, rather than
        // deactivated for reuse.
        var temporary = new SceneObject($"Audio_{clip.Name}");
        if (!loop) StartRoutine(DestroyAfter(playing, temporary));
        return temporary.Add<AudioSource>();
    }
}
