namespace Vantor;

// Times are whole seconds of Unix time. Days change at UTC midnight and are counted once per launch.
public sealed partial class ApplicationManager
{
    public const int ArenaMatchesPerDay = 5;
    private const int MaxAccruedDays = 3;

    private static uint utcLaunchTime;

    public static event Action? onUTCTimeUpdated;

    public static bool utcInitialized { get; private set; }
    public static TimeSpan timeSinceLastAppQuit { get; private set; }

    /// <summary>Counts on from the launch, so changing the device's clock during play does not move it.</summary>
    public static uint utcTime => utcLaunchTime + (uint)Runtime.Uptime.TotalSeconds;

    internal static uint deviceTime => (uint)Runtime.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static DateTime ConvertTimeStampToDateTime(uint timeStamp) => DateTime.UnixEpoch.AddSeconds(timeStamp);

    private static void StoreQuitTime()
    {
        if (utcInitialized) datas.lastApplicationQuitTime = utcTime;
    }

    private static void CheckLaunchTime()
    {
        uint now = deviceTime;
        if (datas.lastApplicationQuitTime == 0) datas.lastApplicationQuitTime = now;
        if (datas.lastApplicationLaunchTime == 0) datas.lastApplicationLaunchTime = now;
        if (datas.firstApplicationLaunchTime == 0) datas.firstApplicationLaunchTime = now;
        var previousLaunch = ConvertTimeStampToDateTime(datas.lastApplicationLaunchTime);
        datas.lastApplicationLaunchTime = utcLaunchTime = now;

        CountNewDays((ConvertTimeStampToDateTime(now).Date - previousLaunch.Date).Days);
        utcInitialized = true;
        CheckResumeTime();
    }

    /// <param name="days">Negative when the device's clock was set back.</param>
    private static void CountNewDays(int days)
    {
        if (days >= 1) datas.arenaMatchesAvailable = ArenaMatchesPerDay;

        int accrued = datas.dailyRewardAvailable + Math.Min(days, MaxAccruedDays);
        datas.dailyRewardAvailable = Math.Min(accrued, assets.dailyRewards.Count + MaxAccruedDays);
        if (datas.dailyRewardFirstLaunch)
        {
            datas.dailyRewardFirstLaunch = false;
            datas.dailyRewardAvailable = 0;
            datas.nextDailyRewardIndex = 0;
        }

        if (days == 1) datas.consecutiveDaysLaunches++;
        if (days >= 2) datas.consecutiveDaysLaunches = 1;
    }

    // The launch time stays as it is: no days are counted here, so the next launch must still see them.
    private static void CheckResumeTime()
    {
        timeSinceLastAppQuit = TimeSpan.FromSeconds((long)deviceTime - datas.lastApplicationQuitTime);
        onUTCTimeUpdated?.Invoke();
    }
}
