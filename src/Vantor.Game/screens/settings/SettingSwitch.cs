/*
 * Joins the reading and writing of one setting, so that a screen can flip it without knowing where
 * it is kept. Most switches read and write the saved data, while Sound and Music go through the
 * sound manager. Flip writes the opposite of the current value and then saves.
 */
using static Vantor.SoundManager;

namespace Vantor.UI;

/// <summary>A saved on-off setting, for every screen that shows it.</summary>
internal sealed class SettingSwitch(Func<bool> read, Action<bool> write)
{
    /// <summary>
    /// Haptics has its own flag, which has to change together with the saved one.
    /// </summary>
    public static readonly SettingSwitch Vibration =
        new(() => datas.isVibrationActive, on => Haptics.Enabled = datas.isVibrationActive = on);

    public static readonly SettingSwitch JoystickVisible = new(() => datas.isJoystickVisible, on => datas.isJoystickVisible = on);
    public static readonly SettingSwitch JoystickDynamic = new(() => datas.joystickIsDynamic, on => datas.joystickIsDynamic = on);
    public static readonly SettingSwitch Stacking = new(() => datas.isStackingVisible, on => datas.isStackingVisible = on);

    public static readonly SettingSwitch Notifications =
        new(() => datas.enableNotifications, on => datas.enableNotifications = on);

    public static readonly SettingSwitch FpsCounter = new(() => datas.isFPSCounterVisible, on => datas.isFPSCounterVisible = on);

    public static readonly SettingSwitch Sound = Audible(SoundManagerTracks.Sfx);
    public static readonly SettingSwitch Music = Audible(SoundManagerTracks.Music);

    public bool isOn => read();

    /// <summary>
    /// Looked up on each use, so the switches can be created before the data is loaded.
    /// </summary>
    private static GameDatas datas => ApplicationManager.datas;

    public void Flip()
    {
        write(!isOn);
        ApplicationManager.SaveGameDatas();
    }

    /// <summary>
    /// Reading needs the sound manager's settingsInfo to be present; a null there throws.
    /// </summary>
    private static SettingSwitch Audible(SoundManagerTracks track) => new(
        () => SoundManager.Instance.settingsInfo!.Settings.FieldsOf(track).On,
        on =>
        {
            if (on) SoundManager.Instance.UnmuteTrack(track);
            else SoundManager.Instance.MuteTrack(track);
        });
}
