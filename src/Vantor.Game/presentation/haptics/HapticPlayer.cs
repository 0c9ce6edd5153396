/*
 * Two limits work together: a static one shared by all pulses and one for each instance. A pulse
 * from an instance must pass both, and then stamps its own time and, through PlayGlobalHaptic, the
 * shared one. An instant pulse skips the checks but still stamps the times, so it holds back the
 * ordinary pulses after it.
 */
namespace Vantor;

/// <summary>Haptic pulses, thinned out so that a burst of events does not become one long buzz.</summary>
public class HapticPlayer(float minInterval)
{
    private static float m_globalLastPlayTime = float.NegativeInfinity;
    private static float m_globalMinInterval;

    private readonly float m_minInterval = minInterval;
    private float m_lastPlayTime = float.NegativeInfinity;

    private static float now => (float)Time.Now;

    public static void SetGlobalMinInterval(float minInterval) => m_globalMinInterval = minInterval;

    public static bool CanPlayGlobal() => m_globalMinInterval <= now - m_globalLastPlayTime;

    public static void PlayGlobalHaptic(HapticType type, bool instant = false)
    {
        if (!instant && !CanPlayGlobal()) return;
        m_globalLastPlayTime = now;
        Haptics.Play(type);
    }

    public bool CanPlay() => m_minInterval <= now - m_lastPlayTime && CanPlayGlobal();

    public void PlayHaptic(HapticType type, bool instant = false)
    {
        if (!instant && !CanPlay()) return;
        m_lastPlayTime = now;
        // Passed as instant because CanPlay has already tested the shared limit, or the caller has
        // waived it.
        PlayGlobalHaptic(type, instant: true);
    }
}
