namespace Vantor.UI;

/// <summary>A saved on-off setting, for every screen that shows it.</summary>
internal sealed class SettingSwitch(Func<bool> read, Action<bool> write)
{
    public static readonly SettingSwitch Vibration =
        new(() => datas.isVibrationActive, on => Haptics.Enabled = datas.isVibrationActive = on);

    public static readonly SettingSwitch JoystickVisible = new(() => datas.isJoystickVisible, on => datas.isJoystickVisible = on);
    public static readonly SettingSwitch JoystickDynamic = new(() => datas.joystickIsDynamic, on => datas.joystickIsDynamic = on);
    public static readonly SettingSwitch Stacking = new(() => datas.isStackingVisible, on => datas.isStackingVisible = on);

    public static readonly SettingSwitch Notifications =
        new(() => datas.enableNotifications, on => datas.enableNotifications = on);

    public static readonly SettingSwitch FpsCounter = new(() => datas.isFPSCounterVisible, on => datas.isFPSCounterVisible = on);

    public bool isOn => read();

    private static GameDatas datas => ApplicationManager.datas;

    public void Flip()
    {
        write(!isOn);
        ApplicationManager.SaveGameDatas();
    }
}
