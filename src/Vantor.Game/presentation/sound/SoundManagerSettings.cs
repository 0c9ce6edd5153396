using static Vantor.SoundManager;

namespace Vantor;

/// <summary>The player's volumes. The settings file holds these fields by name and in this order.</summary>
public class SoundManagerSettings
{
    /// <summary>The floor of a volume, as silence has no value in decibels.</summary>
    public const float _minimalVolume = 0.0001f;

    public bool OverrideMixerSettings = true;
    public string? MasterVolumeParameter = "MasterVolume";
    public string? MusicVolumeParameter = "MusicVolume";
    public string? SfxVolumeParameter = "SfxVolume";
    public string? UIVolumeParameter = "UIVolume";

    // Volumes run from 0 to 1; the muted ones are the decibels that unmuting goes back to.
    public float MasterVolume = 1f;
    public bool MasterOn = true;
    public float MutedMasterVolume;
    public float MusicVolume = 1f;
    public bool MusicOn = true;
    public float MutedMusicVolume;
    public float SfxVolume = 1f;
    public bool SfxOn = true;
    public float MutedSfxVolume;
    public float UIVolume = 1f;
    public bool UIOn = true;
    public float MutedUIVolume;
    public bool AutoLoad = true;
    public bool AutoSave;

    internal TrackFields FieldsOf(SoundManagerTracks track) => track switch
    {
        SoundManagerTracks.Sfx => new(SfxVolumeParameter, ref SfxVolume, ref SfxOn, ref MutedSfxVolume),
        SoundManagerTracks.Music => new(MusicVolumeParameter, ref MusicVolume, ref MusicOn, ref MutedMusicVolume),
        SoundManagerTracks.UI => new(UIVolumeParameter, ref UIVolume, ref UIOn, ref MutedUIVolume),
        _ => new(MasterVolumeParameter, ref MasterVolume, ref MasterOn, ref MutedMasterVolume),
    };

    /// <summary>A writable view of one track's fields.</summary>
    internal readonly ref struct TrackFields(string? parameter, ref float volume, ref bool on, ref float mutedVolume)
    {
        public readonly string? Parameter = parameter;
        public readonly ref float Volume = ref volume;
        public readonly ref bool On = ref on;
        public readonly ref float MutedVolume = ref mutedVolume;
    }
}
