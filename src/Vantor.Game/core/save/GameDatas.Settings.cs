/*
 * Holds the player's options for controls, display, notifications and quality. Each setter writes
 * to m_savedDatas and then tells whoever depends on it, even when the value is unchanged, and
 * leaves saving to the caller. The values belong to the game record, so LoadDatas brings them in
 * and LoadSettings alone does not.
 */
namespace Vantor;

public sealed partial class GameDatas
{
    private const int LowQuality = 0;
    private const int HighQuality = 2;

    public static event Action? onJoystickVisibilityUpdated;
    public static event Action? onJoystickTypeUpdated;
    public static event Action? onStackingVisibilityUpdated;
    public static event Action? onFPSCounterVisibilityUpdated;
    public static event Action? onShadowSettingUpdated;

    public bool isJoystickVisible
    {
        get => m_savedDatas.joystickVisible;
        set
        {
            m_savedDatas.joystickVisible = value;
            onJoystickVisibilityUpdated?.Invoke();
        }
    }

    public bool joystickIsDynamic
    {
        get => m_savedDatas.joystickIsDynamic;
        set
        {
            m_savedDatas.joystickIsDynamic = value;
            onJoystickTypeUpdated?.Invoke();
        }
    }

    public bool isStackingVisible
    {
        get => m_savedDatas.isStackingVisible;
        set
        {
            m_savedDatas.isStackingVisible = value;
            onStackingVisibilityUpdated?.Invoke();
        }
    }

    public bool isFPSCounterVisible
    {
        get => m_savedDatas.isFPSCounterVisible;
        set
        {
            m_savedDatas.isFPSCounterVisible = value;
            onFPSCounterVisibilityUpdated?.Invoke();
        }
    }

    public bool enableNotifications
    {
        get => m_savedDatas.enableNotifications;
        set
        {
            // Stored first, so that the manager finds the new value if it reads the setting.
            m_savedDatas.enableNotifications = value;
            LocalNotificationManager.OnNotificationSettingChanged();
        }
    }

    public int inGameQuality
    {
        get => m_savedDatas.inGameQuality;
        set
        {
            m_savedDatas.inGameQuality = value;
            // A value outside 0 to 2 is stored but leaves shadows and outlines as they were.
            // Otherwise 0 turns both off, 1 turns on shadows only, and 2 turns on both.
            if (value is < LowQuality or > HighQuality) return;
            // Goes through the properties, not the record, so that the shadow event is raised and
            // the outlines are applied.
            enableShadow = value > LowQuality;
            enableOutline = value == HighQuality;
        }
    }

    public bool enableShadow
    {
        get => m_savedDatas.enableShadow;
        set
        {
            m_savedDatas.enableShadow = value;
            onShadowSettingUpdated?.Invoke();
        }
    }

    public bool enableOutline
    {
        get => m_savedDatas.enableOutline;
        set
        {
            m_savedDatas.enableOutline = value;
            ApplyOutlineSetting();
        }
    }

    /// <summary>
    /// Also called by Initialize, because loading replaces the record without passing through the
    /// enableOutline setter.
    /// </summary>
    private void ApplyOutlineSetting() => Quality.Outlines = enableOutline;
}
