/*
 * Ties a slider and a mute button to the volume of one sound track. Dragging sends each value to
 * SoundManager with savesHeld raised, and letting go or disabling the row lowers it again. The
 * mute button works the other way round: it changes the track first, then UpdateSliderValue copies
 * the resulting volume back into the slider. OnCreate fetches the settings object that these paths
 * share.
 */
using static Vantor.SoundManager;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The volume of one track. Its icon is the mute button.</summary>
public sealed class SettingsSoundSliderElement : SettingsElement
{
    /// <summary>At or below this volume the track counts as muted.</summary>
    private const float m_muteValue = 0.01f;

    private SoundManagerSettingsInfo m_settings = null!;
    private SoundManagerTracks m_track;
    private ClickSoundSlider m_slider = null!;
    private Image m_icon = null!;
    private Sprite[] m_offOnSpriteArray = [];

    private float volume => m_settings.GetTrackVolume(m_track);

    public void OnSliderChanged(float value)
    {
        // Raised before the volume is set, so that the flag is already up when SetVolumeTrack
        // runs.
        m_settings.savesHeld = true;
        SoundManager.Instance.SetVolumeTrack(m_track, value);
    }

    public void UpdateSliderValue()
    {
        // Written back, a muted track's level would count as the player's choice.
        m_slider.SetValueQuietly(volume);
        UpdateIcon();
    }

    /// <summary>
    /// This reads the slider, not the track. The test is strict, so a value of exactly 0.01 shows
    /// the muted icon.
    /// </summary>
    public void UpdateIcon() => m_icon.Sprite = m_offOnSpriteArray[m_slider.Value > m_muteValue ? 1 : 0];

    public void OnClickMuteBtn()
    {
        // The track's real volume decides, so a track that was dragged down to 0.01 or less is
        // unmuted by the press.
        if (volume > m_muteValue) SoundManager.Instance.MuteTrack(m_track);
        else SoundManager.Instance.UnmuteTrack(m_track);
        UpdateSliderValue();
    }

    internal static SettingsSoundSliderElement Build(SoundManagerTracks track, Sprite audible, Sprite muted)
    {
        var row = new SettingsSoundSliderElement
        {
            m_track = track,
            m_offOnSpriteArray = [muted, audible],
            m_icon = Picture(audible, IconSize),
            m_slider = SliderBar<ClickSoundSlider>(SettingsPopup.YELLOW).Named($"{track}Slider").Width(400f),
        };
        row.m_slider.ValueChanged += row.OnSliderChanged;
        row.m_slider.onPointerUpAction += row.LetGo;
        row.BuildRow($"{track}", BareButton(row.OnClickMuteBtn, row.m_icon).Named($"{track}MuteBtn").Size(IconSize, 110f), row.m_slider);
        return row;
    }

    protected override void OnCreate() => m_settings = SoundManager.Instance.settingsInfo!;

    /// <summary>
    /// A row that is hidden in the middle of a drag may get no pointer-up, and savesHeld would then
    /// stay raised.
    /// </summary>
    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        m_settings.savesHeld = false;
        // Dragging does not touch the icon, so it catches up with the slider here.
        UpdateIcon();
    }
}
