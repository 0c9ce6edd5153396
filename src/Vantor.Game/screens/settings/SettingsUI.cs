/*
 * Folds a column of five setting switches in and out below a gear button. Build makes the widgets,
 * and Init then records the gear's resting rotation and puts the mask and the fade in the closed
 * state. A gear press flips ButtonsShown, whose setter runs the mask, gear and fade tweens, and
 * opening also redraws the icons from the stored settings. An item press flips its SettingSwitch
 * and then redraws that one icon, so the menu keeps no copy of a setting.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A gear that unfolds a column of five icon switches, for a screen to host.</summary>
public sealed class SettingsUI : Component
{
    private const float FoldSeconds = 0.5f, HalfTurn = 180f;
    private const float m_layoutItemSizeY = 120f, m_baseMaskSizeDeltaX = 120f, m_hiddenMaskSizeDeltaY = 120f;

    internal MainSceneUIManager? m_uiManager;

    private Image m_vibrationImg = null!, m_soundImg = null!, m_musicImg = null!, m_notifImg = null!, m_joystickImg = null!;
    /// <summary>
    /// Init takes 120 off this, which leaves an open height of 840. The column needs 790 of it: 134
    /// above the first item, five items of 120 and four gaps of 14.
    /// </summary>
    private float m_shownMaskSizeDeltaY = 960f;
    private CanvasGroup[] m_canvasGroups = [];
    private RectTransform m_settingsIconRectTransform = null!, m_maskRectTransform = null!;
    private Tween? m_maskRectTween, m_settingsIconTween;
    private Vector3 m_settingsBtnBaseRotation;

    public bool ButtonsShown
    {
        get;
        set
        {
            // Setting the same value again must not restart the tweens. The backing field starts
            // as false, which matches the closed state that Init sets up.
            if (field == value) return;
            field = value;
            // A second press within the half second would otherwise leave two tweens pulling the
            // mask to different heights.
            m_maskRectTween?.Kill();
            m_maskRectTween = m_maskRectTransform
                .TweenSizeDelta(new(m_baseMaskSizeDeltaX, value ? m_shownMaskSizeDeltaY : m_hiddenMaskSizeDeltaY), FoldSeconds);
            m_settingsIconTween?.Kill();
            // Z is replaced, not added to: the target is -180 when open and 180 when closed, while
            // X and Y stay as Init recorded them.
            m_settingsIconTween = m_settingsIconRectTransform
                .TweenTurn(m_settingsBtnBaseRotation with { Z = value ? -HalfTurn : HalfTurn }, FoldSeconds);
            foreach (var group in m_canvasGroups)
            {
                group.KillTweens();
                group.TweenAlpha(value ? 1f : 0f, FoldSeconds).Eased(Ease.OutQuart);
            }
        }
    }

    public static SettingsUI Build()
    {
        var menu = new SettingsUI();
        PushButton[] items =
        [
            Item("VibrationBtn", menu.OnClickVibration, out menu.m_vibrationImg),
            Item("SoundBtn", menu.OnClickSound, out menu.m_soundImg),
            Item("MusicBtn", menu.OnClickMusic, out menu.m_musicImg),
            Item("NotifBtn", menu.OnClickNotif, out menu.m_notifImg),
            Item("JoystickBtn", menu.OnClickJoystick, out menu.m_joystickImg),
        ];
        // The column starts 134 below the top, which is 14 past the closed mask height of 120, so
        // the closed mask hides all of it.
        var column = Column(items).Gap(14f).AsGroup(out var group).At(Anchor.Top, 0f, -m_hiddenMaskSizeDeltaY - 14f);
        menu.m_canvasGroups = [group];
        var gear = FaceButton(
            Palette.Blue, menu.OnClickSettings, Picture(Icons.Gear, 78f).AsRect(out menu.m_settingsIconRectTransform));
        return Stack(m_baseMaskSizeDeltaX, m_layoutItemSizeY,
                Stack(0f, 0f, column).Masked().At(Anchor.Top).AsRect(out menu.m_maskRectTransform),
                gear.Named("GearBtn").Stretched())
            .Named("GearMenu").SceneObject.Add(menu);
    }

    /// <summary>To be called once: each call takes one item off the open height.</summary>
    public void Init(MainSceneUIManager uiManager)
    {
        m_uiManager = uiManager;
        // The closed state is set directly here, because assigning false to ButtonsShown would
        // return early and change nothing.
        m_maskRectTransform.SizeDelta = new(m_baseMaskSizeDeltaX, m_hiddenMaskSizeDeltaY);
        m_settingsBtnBaseRotation = m_settingsIconRectTransform.LocalEulerAngles;
        foreach (var group in m_canvasGroups) group.Alpha = 0f;
        m_shownMaskSizeDeltaY -= m_layoutItemSizeY;
    }

    public void OnClickSettings()
    {
        ButtonsShown = !ButtonsShown;
        if (!ButtonsShown) return;
        // The icons are built without a sprite, and a setting may have changed on another screen
        // since the last opening, so they are read afresh each time the menu opens.
        SetupVibrationStatus();
        SetupSoundStatus();
        SetupMusicStatus();
        SetupNotifStatus();
        SetupJoystickStatus();
    }

    public void SetupVibrationStatus() => Show(m_vibrationImg, SettingSwitch.Vibration, Icons.Vibration, Icons.VibrationOff);

    public void SetupSoundStatus() => Show(m_soundImg, SettingSwitch.Sound, Icons.Sound, Icons.SoundOff);

    public void SetupMusicStatus() => Show(m_musicImg, SettingSwitch.Music, Icons.Music, Icons.MusicOff);

    public void SetupNotifStatus() => Show(m_notifImg, SettingSwitch.Notifications, Icons.Bell, Icons.BellOff);

    public void SetupJoystickStatus() => Show(m_joystickImg, SettingSwitch.JoystickVisible, Icons.Joystick, Icons.JoystickOff);

    public void OnClickVibration() => Flip(SettingSwitch.Vibration, SetupVibrationStatus);

    public void OnClickSound() => Flip(SettingSwitch.Sound, SetupSoundStatus);

    public void OnClickMusic() => Flip(SettingSwitch.Music, SetupMusicStatus);

    public void OnClickNotif() => Flip(SettingSwitch.Notifications, SetupNotifStatus);

    public void OnClickJoystick() => Flip(SettingSwitch.JoystickVisible, SetupJoystickStatus);

    private static void Show(Image image, SettingSwitch setting, Sprite on, Sprite off) => image.Sprite = setting.isOn ? on : off;

    private static void Flip(SettingSwitch setting, Action showStatus)
    {
        // The flip has to come first, because showStatus reads the setting back to choose the
        // sprite.
        setting.Flip();
        showStatus();
    }

    /// <summary>
    /// The picture is assigned to the out parameter while it is being passed to the button, so the
    /// caller gets the same image that the button shows.
    /// </summary>
    private static PushButton Item(string name, Action onClick, out Image image) =>
        FaceButton(Palette.Cream, onClick, image = Picture(null, 76f)).Named(name).Size(m_layoutItemSizeY);
}
