/*
 * Builds the settings rows and keeps them in step with the saved values. The constructor creates
 * the rows, the rate button and the version text, which the owner places in its own layout.
 * ShowSavedValues brings everything up to date, and a click on a switch row goes through Flip,
 * which changes the setting and redraws that row. The dictionary m_switches links each setting to
 * its row, while the two sound sliders are held apart.
 */
using static Vantor.SoundManager;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>What the settings pop-up and the settings panel have in common: the rows, the rate button and the version.</summary>
internal sealed class SettingsForm
{
    private const string FirstVersionToRate = "1.5";

    internal readonly PushButton m_rateBtn;
    internal readonly Label m_versionText;

    private readonly Dictionary<SettingSwitch, SettingsRadialElement> m_switches = [];
    private readonly SettingsSoundSliderElement m_musicSlider, m_sfxSlider;

    public SettingsForm(bool withStacking, Action onClickRate)
    {
        SettingsElement[] elements =
        [
            m_musicSlider = SettingsSoundSliderElement.Build(SoundManagerTracks.Music, Icons.Music, Icons.MusicOff),
            m_sfxSlider = SettingsSoundSliderElement.Build(SoundManagerTracks.Sfx, Icons.Sound, Icons.SoundOff),
            SettingsEnumElement.Build<SettingsQualityChooseElement>("Quality", Icons.Star),
            SwitchRow("Vibration", SettingSwitch.Vibration, OnClickVibration, Icons.Vibration, Icons.VibrationOff),
            SwitchRow(
                "JoystickVisible", SettingSwitch.JoystickVisible, OnClickVisibilityJoystick, Icons.Joystick, Icons.JoystickOff),
            SwitchRow("JoystickDynamic", SettingSwitch.JoystickDynamic, OnClickJoystickType, Icons.Target),
            .. withStacking
                ? [SwitchRow("Stacking", SettingSwitch.Stacking, OnClickStacking, Icons.Backpack)]
                : Array.Empty<SettingsElement>(),
            SwitchRow("Notifications", SettingSwitch.Notifications, OnClickNotifications, Icons.Bell, Icons.BellOff),
            SwitchRow("FpsCounter", SettingSwitch.FpsCounter, OnClickFPSCounter, Icons.Clock),
        ];
        // Shades every second row. It runs on the finished list, so the alternation stays right
        // with or without the stacking row: Notifications is at index 7 with it and 6 without.
        for (int i = 0; i < elements.Length; i++) elements[i].SetBackColor(i % 2 == 1);
        rows = Column(elements).Named("Rows").Gap(0f).Wide();
        m_rateBtn = TextButton("Settings_Rate", onClickRate, Icons.StarWhite).Named("RateGameBtn").Colored(Palette.Gold);
        m_versionText = Inked(30f).Named("Version").Colored(Palette.Muted)
            .Says(ApplicationManager.config.application.buildInfos.PrintableBuildInfos());
    }

    public ColumnLayout rows { get; }

    /// <summary>
    /// Travels to the world the player is already in, which loads it anew.
    /// </summary>
    public static void ReloadWorld() =>
        GameManager.Instance.GoToWorld(ApplicationManager.datas.currentWorldIndex, useHelicopterPoint: false);

    public void ShowSavedValues()
    {
        foreach (var (setting, row) in m_switches) row.SetRadialValue(setting.isOn, instant: false);
        m_musicSlider.UpdateSliderValue();
        m_sfxSlider.UpdateSliderValue();
        UpdateRateBtnVisibility();
    }

    public void UpdateRateBtnVisibility()
    {
        var datas = ApplicationManager.datas;
        var installed = new VersionHandler(datas.appVersionAtInstall);
        // Goes by the version first installed, so updating an older install does not bring the
        // button up. Of the ratings, -1 (none given) and 1 to 4 show it, while 0 and 5 hide it.
        bool shown = installed >= FirstVersionToRate
            && datas.givenRateOutOfFive is RateMePopup.NoRating or (> 0 and not RateMePopup.BestRating);
        m_rateBtn.SceneObject.SetActive(shown);
        if (!shown) Log.Info($"VERSION IS {installed}");
    }

    public void OnClickVibration() => Flip(SettingSwitch.Vibration);

    public void OnClickVisibilityJoystick() => Flip(SettingSwitch.JoystickVisible);

    public void OnClickJoystickType() => Flip(SettingSwitch.JoystickDynamic);

    public void OnClickStacking() => Flip(SettingSwitch.Stacking);

    public void OnClickNotifications() => Flip(SettingSwitch.Notifications);

    public void OnClickFPSCounter() => Flip(SettingSwitch.FpsCounter);

    private void Flip(SettingSwitch setting)
    {
        setting.Flip();
        // The setting is read again after the write, so the row shows what was really stored. A
        // form without a row for it, such as one built without stacking, skips the redraw.
        m_switches.GetValueOrDefault(setting)?.SetRadialValue(setting.isOn, instant: false);
    }

    private SettingsRadialElement SwitchRow(string name, SettingSwitch setting, Action onClick, Sprite on, Sprite? off = null)
    {
        // Switch rows have to be made here: one missing from the dictionary would be left out by
        // both ShowSavedValues and Flip.
        var row = m_switches[setting] = SettingsRadialElement.Build(name, on, off);
        row.onClick += onClick;
        return row;
    }
}
