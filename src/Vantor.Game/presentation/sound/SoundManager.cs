/*
 * Ties the audio source pool, the saved volumes and the sound queues to the component's lifecycle.
 * OnCreate fills the pool and subscribes to scene loads, OnStart loads the settings, OnFrame ticks
 * the queues and OnDestroy unsubscribes. Previews run beside all this, on a scene object of their
 * own that a routine destroys.
 */
namespace Vantor;

/// <summary>The single player of every sound. Playing gives the source as a handle for fading, pausing or stopping.</summary>
public partial class SoundManager : SingletonPersistent<SoundManager>
{
    public enum SoundManagerTracks
    {
        Sfx,
        Master,
        Music,
        UI,
    }

    public SoundLibrairyInfo? soundLibrary;
    public SoundManagerSettingsInfo? settingsInfo;
    public int AudioSourcePoolSize = 10;
    public bool PoolCanExpand = true;

    private readonly AudioPool m_pool = new();
    private AudioSource? previewSource;

    internal bool m_logWarnings { get; init; }

    public SoundInfo? FindKey(string name) => soundLibrary?.Find(name);

    /// <summary>For trying a sound out: it bypasses the pool, the tracks and the registry.</summary>
    public void PreviewSound(SoundInfo sound)
    {
        StopPreview();
        var (clip, volume, pitch, loop) = sound.Read();
        if (clip is null) return;
        var holder = new SceneObject("EditorTestAS_WillAutoDestroy", Transform);
        holder.Transform.Position = Vector3.Zero;
        previewSource = holder.Add(new AudioSource { Clip = clip, Volume = volume, Pitch = pitch, Loop = loop });
        previewSource.Play();
        // The holder lives for the clip's length in real seconds, so even a looping preview, which
        // has no end of its own, is removed.
        StartRoutine(DestroyAfter(clip.Length, holder));
    }

    public void StopPreview() => previewSource?.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the instance that holds the singleton fills a pool and subscribes; a second one
        // would do both again.
        if (Instance == this) InitializeSoundManager();
    }

    protected override void OnStart()
    {
        if (settingsInfo is { Settings.AutoLoad: true }) settingsInfo.LoadSoundSettings();
    }

    protected override void OnFrame() => TickQueues();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Removing a handler that was never added does nothing, so this also suits an instance
        // that skipped InitializeSoundManager.
        SceneTree.Loaded -= OnSceneLoaded;
    }

    protected virtual void InitializeSoundManager()
    {
        m_pool.FillAudioSourcePool(AudioSourcePoolSize, Transform);
        SoundKeys.FindAllKeys();
        SceneTree.Loaded += OnSceneLoaded;
    }

    protected virtual void OnSceneLoaded() => FreeAllSoundsButPersistent();

    private static IEnumerator DestroyAfter(float seconds, SceneObject target)
    {
        yield return Wait.RealSeconds(seconds);
        target.Destroy();
    }
}
