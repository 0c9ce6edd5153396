namespace Vantor.BehaviorTree;

/// <summary>Plays a sound at a transform, or without one everywhere alike.</summary>
public sealed class PlaySound(SoundInfo sound, Transform? target = null) : ActionNode
{
    private const float AudibleDistance = 10f;

    protected override void Act() => SoundManager.Instance.PlaySound(sound, target.IsAlive()
        ? PlaySoundOptions.ThreeDimensional with { MaxDistance = AudibleDistance, Location = target.Position }
        : PlaySoundOptions.Default);
}

public sealed class PlayEffect(string key, Transform place, Vector3 offset = default, Transform? follow = null) : ActionNode
{
    protected override void Act() => FxSpawner.PlayEffect(key, place.Position + offset, follow);
}

/// <summary>Calls back or writes to the log, to see that a branch is reached.</summary>
public sealed class DebugNode(Action callback) : ActionNode
{
    public DebugNode(string text, DebugType type = DebugType.Log) : this(type switch
    {
        DebugType.Error => () => Log.Error(text),
        DebugType.Warning => () => Log.Warning(text),
        _ => () => Log.Info(text),
    })
    { }

    public enum DebugType
    {
        Log,
        Warning,
        Error,
    }

    protected override void Act() => callback();
}
