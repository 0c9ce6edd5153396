/*
 * Keeps two forms of each track's volume in step: the normalized value in Settings and the
 * decibels in the mixer. SetTrackVolume writes both, GetTrackVolumes copies from mixer to
 * settings, and ApplyTrackVolumes from settings to mixer. Saves go through SaveSoundSettings,
 * which savesHeld can postpone. Loading replaces the whole Settings object, so a reference taken
 * earlier no longer points at the live one.
 */
using Vantor.SaveLoadManagement;
using static Vantor.SoundManager;

namespace Vantor;

/// <summary>The mixer, its four groups and the player's settings for them.</summary>
public class SoundManagerSettingsInfo
{
    private const string m_saveFileName = "sound.settings";

    public readonly AudioMixer TargetAudioMixer = new();
    public readonly AudioMixerGroup MasterAudioMixerGroup;
    public readonly AudioMixerGroup MusicAudioMixerGroup;
    public readonly AudioMixerGroup SfxAudioMixerGroup;
    public readonly AudioMixerGroup UIAudioMixerGroup;
    public SoundManagerSettings Settings = new();

    /// <summary>
    /// True when a save was asked for during a hold. Ten volume changes under a hold leave just
    /// this flag set, and clearing savesHeld then writes the file once.
    /// </summary>
    private bool m_saveIsDue;

    public SoundManagerSettingsInfo()
    {
        // Field initializers have already run, so the names come from a fresh Settings. The master
        // group is made first because the music and effects groups are created from it.
        MasterAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.MasterVolumeParameter!);
        MusicAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.MusicVolumeParameter!, MasterAudioMixerGroup);
        SfxAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.SfxVolumeParameter!, MasterAudioMixerGroup);

        // The settings have no slider for the interface, so it follows the effects'.
        UIAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.UIVolumeParameter!, SfxAudioMixerGroup);
    }

    /// <summary>While set, saving is put off until it is cleared: a dragged slider changes a volume in every frame.</summary>
    public bool savesHeld
    {
        get;
        set
        {
            // Assigned before the save, since SaveSoundSettings reads savesHeld: if it is still
            // true, the save merely stays due.
            field = value;
            if (m_saveIsDue) SaveSoundSettings();
        }
    }

    public virtual void SaveSoundSettings()
    {
        m_saveIsDue = savesHeld;
        if (!savesHeld) SaveLoadAudioSettings.Save(Settings, m_saveFileName);
    }

    public virtual void LoadSoundSettings()
    {
        // With the override off, or when Load returns null, the current settings stay untouched.
        if (!Settings.OverrideMixerSettings || SaveLoadAudioSettings.Load(m_saveFileName) is not { } loaded) return;
        Settings = loaded;
        ApplyTrackVolumes();
    }

    /// <summary>
    /// Deletes the file alone; the settings in memory and the mixer's levels stay as they are.
    /// </summary>
    public virtual void ResetSoundSettings() => SaveLoadAudioSettings.DeleteSave(m_saveFileName);

    public virtual void SetTrackVolume(SoundManagerTracks track, float volume)
    {
        if (Enum.IsDefined(track))
        {
            var fields = Settings.FieldsOf(track);
            // Zero, negative and NaN volumes all fail the comparison and become the floor.
            fields.Volume = volume > 0f ? volume : SoundManagerSettings._minimalVolume;
            TargetAudioMixer.SetDecibels(fields.Parameter, NormalizedToMixerVolume(fields.Volume));

            // Left off, a muted track whose slider was raised would be silent again at the next launch.
            fields.On |= fields.Volume > SoundManagerSettings._minimalVolume;
        }
        if (Settings.AutoSave) SaveSoundSettings();
    }

    public virtual float GetTrackVolume(SoundManagerTracks track) =>
        MixerVolumeToNormalized(TargetAudioMixer.GetDecibels(Settings.FieldsOf(track).Parameter));

    /// <summary>Copies the mixer's levels into the settings.</summary>
    public virtual void GetTrackVolumes()
    {
        // Volume is a ref into Settings, so the assignment changes the stored field and not a
        // copy.
        foreach (var track in Enum.GetValues<SoundManagerTracks>()) Settings.FieldsOf(track).Volume = GetTrackVolume(track);
    }

    public virtual void ApplyTrackVolumes()
    {
        if (!Settings.OverrideMixerSettings) return;
        foreach (var track in Enum.GetValues<SoundManagerTracks>())
        {
            var fields = Settings.FieldsOf(track);
            // A track that is off goes silent in the mixer but keeps its stored volume: with On
            // false and Volume 0.8, the mixer gets SilentDecibels and the settings still say 0.8.
            bool audible = fields.On && fields.Volume > 0f;
            TargetAudioMixer.SetDecibels(
                fields.Parameter, audible ? NormalizedToMixerVolume(fields.Volume) : AudioMixer.SilentDecibels);
        }
        if (Settings.AutoSave) SaveSoundSettings();
    }

    public virtual float NormalizedToMixerVolume(float normalizedVolume) => AudioMixer.ToDecibels(normalizedVolume);

    public virtual float MixerVolumeToNormalized(float mixerVolume) => AudioMixer.ToGain(mixerVolume);

    internal AudioMixerGroup GroupOf(SoundManagerTracks track) => track switch
    {
        SoundManagerTracks.Sfx => SfxAudioMixerGroup,
        SoundManagerTracks.Music => MusicAudioMixerGroup,
        SoundManagerTracks.UI => UIAudioMixerGroup,
        _ => MasterAudioMixerGroup,
    };
}
