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
}
