namespace Vantor;

/// <summary>Remembers, for this run only, when each world was last left.</summary>
public static class WorldOfflineEarningManager
{
    /// <summary>By world: it has not been left in this run.</summary>
    private static readonly List<bool> m_firstTime = [];

    private static readonly List<DateTime> m_lastQuitTime = [];

    public static void OnQuitWorld(int worldIndex)
    {
        MakeRoomFor(worldIndex);
        (m_firstTime[worldIndex], m_lastQuitTime[worldIndex]) = (false, GetCurrentDateTime());
    }

    /// <summary>How long the player has been away from a world.</summary>
    public static TimeSpan GetOfflineLearningForWorld(int worldIndex)
    {
        MakeRoomFor(worldIndex);
        return m_firstTime[worldIndex]
            ? ApplicationManager.timeSinceLastAppQuit
            : GetCurrentDateTime() - m_lastQuitTime[worldIndex];
    }

    /// <summary>In UTC, cut to whole seconds.</summary>
    public static DateTime GetCurrentDateTime() => DateTime.UnixEpoch.AddSeconds(Runtime.Clock.GetUtcNow().ToUnixTimeSeconds());

    private static void MakeRoomFor(int worldIndex)
    {
        while (m_firstTime.Count <= worldIndex)
        {
            m_firstTime.Add(true);
            m_lastQuitTime.Add(GetCurrentDateTime());
        }
    }
}
