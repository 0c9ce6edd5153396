/*
 * Lends out audio sources, using the active flag of each one's object as the mark that it is
 * taken. GetAvailableAudioSource activates the first inactive one or, if allowed, adds another.
 * Deactivating the object gives the source back, which FreeSound does at once and
 * AutoDisableAudioSource after a wait.
 */
namespace Vantor;

/// <summary>The sound manager's sources, each alone on a child object. An inactive child is a free source.</summary>
public class AudioPool
{
    private readonly List<AudioSource> m_pool = [];

    public virtual void FillAudioSourcePool(int poolSize, Transform parent)
    {
        if (m_pool.Count >= poolSize) return;
        for (int i = 0; i < poolSize; i++) AddSource(i, parent, active: false);
    }

    /// <summary>
    /// Does nothing until it is run as a routine. It waits in real seconds, so the time scale does
    /// not shift the release.
    /// </summary>
    public virtual IEnumerator AutoDisableAudioSource(float duration, SceneObject targetObject)
    {
        yield return Wait.RealSeconds(duration);
        targetObject.SetActive(false);
    }

    public virtual AudioSource? GetAvailableAudioSource(bool poolCanExpand, Transform parent)
    {
        foreach (var source in m_pool)
        {
            if (source.SceneObject.IsActive) continue;
            source.SceneObject.SetActive(true);
            return source;
        }
        return poolCanExpand ? AddSource(m_pool.Count, parent, active: true) : null;
    }

    /// <summary>
    /// Returns false for a source from outside the pool and leaves it untouched.
    /// </summary>
    public virtual bool FreeSound(AudioSource sourceToStop)
    {
        if (!m_pool.Contains(sourceToStop)) return false;
        sourceToStop.Stop();
        sourceToStop.SceneObject.SetActive(false);
        return true;
    }

    private AudioSource AddSource(int index, Transform parent, bool active)
    {
        m_pool.Add(new SceneObject($"AudioSourcePool_{index}", parent, active).Add<AudioSource>());
        return m_pool[^1];
    }
}
