namespace Vantor;

public partial class SoundManager
{
    /// <summary>Seconds: the window that the game's bursts share.</summary>
    private const float BurstInterval = 0.15f;

    private readonly Dictionary<int, SoundQueue> sfxQueueDictionary = [];

    /// <summary>
    /// For sounds that fire many times in a row. The first plays at once, later ones follow <paramref name="minInterval"/>
    /// apart, and those still waiting after <paramref name="maxInterval"/> are dropped.
    /// </summary>
    public void PlaySfxQueue(
        SoundInfo? sound, int index = 0, float minInterval = BurstInterval, float maxInterval = BurstInterval)
    {
        if (sfxQueueDictionary.TryGetValue(index, out var queue))
        {
            queue.sfxQueue.Enqueue(sound);
            return;
        }
        PlaySound(sound);
        sfxQueueDictionary[index] = new(index, minInterval, maxInterval);
    }

    private void TickQueues()
    {
        foreach (var queue in sfxQueueDictionary.Values)
        {
            queue.currentDuration += Time.Delta;
            queue.totalDuration += Time.Delta;
            if (queue.currentDuration >= queue.minDuration)
            {
                if (queue.sfxQueue.TryDequeue(out var sound)) PlaySound(sound);
                queue.currentDuration = 0f;
            }
            if (queue.totalDuration >= queue.maxDuration) sfxQueueDictionary.Remove(queue.key);
        }
    }

    private sealed class SoundQueue(int key, float minDuration, float maxDuration)
    {
        public readonly Queue<SoundInfo?> sfxQueue = [];
        public readonly int key = key;
        public readonly float minDuration = minDuration;
        public readonly float maxDuration = maxDuration;
        public float currentDuration;
        public float totalDuration;
    }
}
