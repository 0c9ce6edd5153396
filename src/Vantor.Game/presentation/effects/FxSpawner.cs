namespace Vantor;

/// <summary>Plays particle effects by key, for tasks and behaviour trees whose data names them.</summary>
public sealed class FxSpawner : Singleton<FxSpawner>
{
    internal List<string> keys = [];
    internal List<ParticleEffect> effects = [];

    public static bool activated => exists;

    /// <summary>An unknown key plays nothing.</summary>
    public static void PlayEffect(string key, Vector3 position, Transform? parent = null)
    {
        if (!activated || Instance.keys.IndexOf(key) is not (>= 0 and var index)) return;
        Instance.effects[index].Spawn(position, parent.OrNull() ?? Instance.Transform);
    }

    protected override void OnStart()
    {
        if (!ApplicationManager.config.idleArcade.useDiegeticSign) Destroy();
    }
}
