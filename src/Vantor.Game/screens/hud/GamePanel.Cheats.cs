/*
 * Wires the HUD's test buttons to their actions. BindCheats pairs each button with its cheat, and
 * BindCheat shows it only in cheat mode.
 */
namespace Vantor;

public sealed partial class GamePanel
{
    private const ulong CheatMoney = 1_000_000;

    private static readonly TimeSpan TestNotificationDelay = TimeSpan.FromSeconds(20);

    private PushButton m_notificationTesterBtn = null!;
    private PushButton m_moneyCheatBtn = null!;
    private PushButton m_skipTutoBtn = null!;
    private PushButton m_unlockWorldsBtn = null!;
    private PushButton m_unlockTavviksBtn = null!;

    private void BindCheats()
    {
        BindCheat(m_notificationTesterBtn, SendTestNotification);
        BindCheat(m_moneyCheatBtn, AddCheatMoney);
        BindCheat(m_skipTutoBtn, gameAssets.SkipTutorial);
        BindCheat(m_unlockWorldsBtn, gameAssets.UnlockAllWorlds);
        BindCheat(m_unlockTavviksBtn, gameAssets.UnlockAllTavviks);
    }

    private static void BindCheat(PushButton button, Action cheat)
    {
        // Decided once, at binding: a later change of cheatMode shows only after another call,
        // which would also add each handler a second time. The handler is attached even to a
        // hidden button.
        button.SceneObject.SetActive(appConfig.cheatMode);
        button.onClick += cheat;
    }

    private static void AddCheatMoney() =>
        GameManager.player.inventory.AddCurrency(Currency.Type.Soft, CheatMoney, FeedbackFlags.None);

    /// <summary>
    /// Due 20 seconds after the click by the local clock: one at 12:00:00 is scheduled for
    /// 12:00:20.
    /// </summary>
    private static void SendTestNotification() => LocalNotificationManager.ScheduleNotification(
        "TestNotif", "Hey Boss!", "Subtitle", "This is a test notification.",
        Runtime.Clock.GetLocalNow().DateTime + TestNotificationDelay);
}
