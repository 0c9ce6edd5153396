using static Vantor.SoundManager;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A gear that unfolds a column of five icon switches, for a screen to host.</summary>
public sealed class SettingsUI : Component
{
    private const float FoldSeconds = 0.5f, HalfTurn = 180f;
    private const float m_layoutItemSizeY = 120f, m_baseMaskSizeDeltaX = 120f, m_hiddenMaskSizeDeltaY = 120f;

    private readonly List<(Image Image, Func<bool> IsOn, Sprite On, Sprite Off)> m_toggles = [];
    private float m_shownMaskSizeDeltaY = 960f;
    private CanvasGroup[] m_canvasGroups = [];
    private RectTransform m_settingsIconRectTransform = null!, m_maskRectTransform = null!;
    private Tween? m_maskRectTween, m_settingsIconTween;
    private Vector3 m_settingsBtnBaseRotation;

    public MainSceneUIManager? uiManager { get; private set; }

    public bool ButtonsShown
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            m_maskRectTween?.Kill();
            m_maskRectTween = m_maskRectTransform
                .TweenSizeDelta(new(m_baseMaskSizeDeltaX, value ? m_shownMaskSizeDeltaY : m_hiddenMaskSizeDeltaY), FoldSeconds);
            m_settingsIconTween?.Kill();
            m_settingsIconTween = m_settingsIconRectTransform
                .TweenTurn(m_settingsBtnBaseRotation with { Z = value ? -HalfTurn : HalfTurn }, FoldSeconds);
            foreach (var group in m_canvasGroups)
            {
                group.KillTweens();
                group.TweenAlpha(value ? 1f : 0f, FoldSeconds).Eased(Ease.OutQuart);
            }
        }
    }

    private static SoundManagerSettings sound => SoundManager.Instance.settingsInfo!.Settings;

    public static SettingsUI Build()
    {
        var menu = new SettingsUI();
        PushButton[] items =
        [
            menu.Item("VibrationBtn", SettingSwitch.Vibration, Icons.Vibration, Icons.VibrationOff),
            menu.Item("SoundBtn", SoundManagerTracks.Sfx, Icons.Sound, Icons.SoundOff),
            menu.Item("MusicBtn", SoundManagerTracks.Music, Icons.Music, Icons.MusicOff),
            menu.Item("NotifBtn", SettingSwitch.Notifications, Icons.Bell, Icons.BellOff),
            menu.Item("JoystickBtn", SettingSwitch.JoystickVisible, Icons.Joystick, Icons.JoystickOff),
        ];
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
        this.uiManager = uiManager;
        m_maskRectTransform.SizeDelta = new(m_baseMaskSizeDeltaX, m_hiddenMaskSizeDeltaY);
        m_settingsBtnBaseRotation = m_settingsIconRectTransform.LocalEulerAngles;
        foreach (var group in m_canvasGroups) group.Alpha = 0f;
        m_shownMaskSizeDeltaY -= m_layoutItemSizeY;
    }

    public void OnClickSettings()
    {
        ButtonsShown = !ButtonsShown;
        if (ButtonsShown) ShowStatuses();
    }

    private void ShowStatuses()
    {
        foreach (var toggle in m_toggles) toggle.Image.Sprite = toggle.IsOn() ? toggle.On : toggle.Off;
    }

    private PushButton Item(string name, SettingSwitch setting, Sprite on, Sprite off) =>
        Item(name, () => setting.isOn, setting.Flip, on, off);

    private PushButton Item(string name, SoundManagerTracks track, Sprite on, Sprite off)
    {
        return Item(name, IsOn, Flip, on, off);

        bool IsOn() => sound.FieldsOf(track).On;

        void Flip()
        {
            if (IsOn()) SoundManager.Instance.MuteTrack(track);
            else SoundManager.Instance.UnmuteTrack(track);
        }
    }

    private PushButton Item(string name, Func<bool> isOn, Action flip, Sprite on, Sprite off)
    {
        var image = Picture(on, 76f);
        m_toggles.Add((image, isOn, on, off));
        return FaceButton(Palette.Cream, flip + ShowStatuses, image).Named(name).Size(m_layoutItemSizeY);
    }
}
