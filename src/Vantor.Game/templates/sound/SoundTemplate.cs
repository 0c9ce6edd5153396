namespace Vantor;

internal static class SoundTemplate
{
    /// <summary>A root object, so that it outlives the start scene.</summary>
    public static SoundManager Manager() => new SceneObject("SoundManager").Add(new SoundManager
    {
        soundLibrary = SoundLibrairyInfo.Load(),
        settingsInfo = new() { Settings = { AutoSave = true } },
        m_logWarnings = true,
    });

    /// <summary>The ears, which sit on the player unless the arena borrows them.</summary>
    public static void Listener(Transform player)
    {
        var ears = new SceneObject("AudioListener", player, active: false);
        ears.Add<AudioListener>();
        ears.Add(new AudioListenerManager { m_defaultPositionTarget = player });
        var constraint = ears.Add(new FollowConstraint { FollowsPosition = false, Enabled = false });
        ears.Add(new AudioListenerSetter { m_constraint = constraint });
        ears.SetActive(true);
    }
}
