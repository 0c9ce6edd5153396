/*
 * Mutes, unmutes, sets and fades one mixer track at a time. Everything but a fade goes through
 * ControlTrack, which updates the track's fields, writes the mixer through settingsInfo and reads
 * the levels back into the settings. A fade calls SetTrackVolume directly on each tween step, in
 * unscaled time.
 */
namespace Vantor;

public partial class SoundManager
{
    public enum ControlTrackModes
    {
        Mute,
        Unmute,
        SetVolume,
    }

    public virtual void MuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Mute, 0f);

    public virtual void UnmuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Unmute, 0f);

    public virtual void SetVolumeTrack(SoundManagerTracks track, float volume) =>
        ControlTrack(track, ControlTrackModes.SetVolume, volume);

    public virtual void FadeTrack(
        SoundManagerTracks track, float duration, float initialVolume, float finalVolume, Ease ease = Ease.InOutSine) =>
        Tween.Value(initialVolume, finalVolume, duration, volume => settingsInfo?.SetTrackVolume(track, volume))
            .Eased(ease).Unscaled();

    protected virtual void ControlTrack(SoundManagerTracks track, ControlTrackModes mode, float volume)
    {
        // FieldsOf falls back to the master fields for a value outside the enum, so such a track
        // is turned away here.
        if (settingsInfo is not { Settings: var settings } || !Enum.IsDefined(track)) return;
        var fields = settings.FieldsOf(track);
        switch (mode)
        {
            case ControlTrackModes.Mute:
                // The level must be read before SetTrackVolume lowers it, because unmuting
                // converts this number back into a volume.
                fields.MutedVolume = settingsInfo.TargetAudioMixer.GetDecibels(fields.Parameter);
                fields.On = false;
                volume = 0f;
                break;
            case ControlTrackModes.Unmute:
                fields.On = true;
                volume = settingsInfo.MixerVolumeToNormalized(fields.MutedVolume);
                break;
        }
        settingsInfo.SetTrackVolume(track, volume);
        settingsInfo.GetTrackVolumes();
        if (settings.AutoSave) settingsInfo.SaveSoundSettings();
    }
}
