/*
 * Holds notifications until the device can take them, then hands them to the platform backend.
 * OnStart creates that backend once the game's configuration is ready and starts its Init routine;
 * OnInitDone then opens the gate, sends what has queued up and plans the reminders.
 * ScheduleNotification is where each one is sent, queued or dropped. The state is static and lasts
 * the whole run. StartBackend has to come before OnInitDone, because canSend uses the backend
 * without a null check once m_isInit is set and the setting is on.
 */
namespace Vantor;

/// <summary>Plans three reminders at every launch, each replacing the last launch's, and follows the player's setting.</summary>
public class LocalNotificationManager : Singleton<LocalNotificationManager>
{
    private static readonly Reminder H4 = new("H4Notif", TimeSpan.FromHours(4), "H4NotificationTitle", "H4NotificationContent");
    private static readonly Reminder D2 = new("D2Notif", TimeSpan.FromDays(2), "D2NotificationTitle", "D2NotificationContent");
    private static readonly Reminder D4 = new("D4Notif", TimeSpan.FromDays(4), "D4NotificationTitle", "D4NotificationContent");

    /// <summary>
    /// Being a stack, it releases the latest entry first; each entry carries its own due time, so
    /// that order does not change when it is due.
    /// </summary>
    private static readonly Stack<LocalNotification> m_queuedNotifications = [];
    private static readonly HashSet<Reminder> m_planned = [];
    private static bool m_isInit;
    private static ALocalNotificationSystem? m_localNotificationSystem;
    private static bool m_openFromNotifWasChecked;
    private static string? m_openFromNotifID;

    private static DateTime now => Runtime.Clock.GetLocalNow().DateTime;

    private static bool canSend =>
        m_isInit && ApplicationManager.datas.enableNotifications && m_localNotificationSystem!.AuthorizationGranted();

    /// <param name="iosSubtitle">No supported platform shows one.</param>
    public static void ScheduleNotification(
        string ID, string title, string iosSubtitle, string content, DateTime scheduledTime) =>
        ScheduleNotification(new(ID, title, content, scheduledTime));

    /// <summary>What cannot be sent yet waits, for this run only; what is overdue is dropped.</summary>
    public static void ScheduleNotification(LocalNotification notification)
    {
        // The comparison is in local time, so a caller has to pass a local time too.
        if (notification.scheduledTime < now) return;
        if (canSend) m_localNotificationSystem!.ScheduleNotification(notification);
        else if (!m_queuedNotifications.Contains(notification)) m_queuedNotifications.Push(notification);
    }

    public static void CancelNotification(string ID) => m_localNotificationSystem?.CancelNotification(ID);

    public static void OnNotificationSettingChanged()
    {
        if (ApplicationManager.datas.enableNotifications)
        {
            CheckWasOpenFromNotification();
            RegisterQueuedNotification();
            return;
        }
        // Removing the entry is what ends this loop, even when there is no backend to cancel with;
        // an empty table yields a null ID, which fails the pattern.
        while (GetRandomAvailableNotification() is ({ } ID, _))
        {
            CancelNotification(ID);
            ApplicationManager.datas.localNotifications.Remove(ID);
        }
    }

    public static string? CheckWasOpenFromNotification()
    {
        // Without a backend the check is not marked as made, so a later call can still ask. After
        // that the first answer is kept for the run.
        if (m_openFromNotifWasChecked || m_localNotificationSystem is null) return m_openFromNotifID;
        m_openFromNotifWasChecked = true;
        return m_openFromNotifID = m_localNotificationSystem.CheckWasOpenFromNotification();
    }

    public static void OnInitDone()
    {
        m_isInit = true;
        CheckWasOpenFromNotification();
        RegisterQueuedNotification();
        PrepareConnectNotif();
    }

    /// <summary>
    /// Testing canSend before popping leaves entries queued, not lost, while the setting is off or
    /// permission is missing.
    /// </summary>
    public static void RegisterQueuedNotification()
    {
        while (canSend && m_queuedNotifications.TryPop(out var notification)) ScheduleNotification(notification);
    }

    public static void PrepareConnectNotif()
    {
        PrepareH4Notif();
        PrepareD2Notif();
        PrepareD4Notif();
    }

    public static void PrepareH4Notif() => Plan(H4);

    public static void PrepareD2Notif() => Plan(D2);

    public static void PrepareD4Notif() => Plan(D4);

    public static void CancelH4Notif() => Unplan(H4);

    public static void CancelD2Notif() => Unplan(D2);

    public static void CancelD4Notif() => Unplan(D4);

    /// <summary>The first reminder that may be pending and its number on the device; null and 0 when there is none.</summary>
    public static (string? ID, int platformID) GetRandomAvailableNotification()
    {
        // Nothing is drawn at random: this is the first entry in enumeration order, and an empty
        // table gives the default pair.
        var first = ApplicationManager.datas.localNotifications.FirstOrDefault();
        return (first.Key, first.Value);
    }

    protected override void OnStart()
    {
        if (GameConfig.isInitialized) StartBackend();
        else GameConfig.onInitialized += StartBackend;
    }

    protected override void OnDestroy() => GameConfig.onInitialized -= StartBackend;

    private static void Plan(Reminder reminder)
    {
        // A repeated call in one run changes nothing, so the delay counts from the first. Planned
        // at 20:00, H4 falls due at midnight and D2 at 20:00 two days later.
        if (!m_planned.Add(reminder)) return;
        ScheduleNotification(new(reminder.ID, Terms.Get(reminder.titleTerm), Terms.Get(reminder.textTerm), now + reminder.delay));
    }

    private static void Unplan(Reminder reminder)
    {
        // Forgetting the reminder lets a later Prepare call plan it again, with the delay counted
        // from then.
        m_planned.Remove(reminder);
        CancelNotification(reminder.ID);
    }

    private void StartBackend()
    {
        m_localNotificationSystem = new AndroidLocalNotificationSystem();
        StartRoutine(m_localNotificationSystem.Init());
    }

    private sealed record Reminder(string ID, TimeSpan delay, string titleTerm, string textTerm);
}
