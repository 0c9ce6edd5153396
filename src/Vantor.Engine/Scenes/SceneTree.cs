namespace Vantor.Engine;

/// <summary>The root objects of the running scene, scene switches and deferred destruction.</summary>
public static class SceneTree
{
    private static readonly List<IDestructible> Doomed = [];
    private static SceneLoad? s_pendingLoad;

    /// <summary>A new scene has been built.</summary>
    public static event Action? Loaded;

    public static IReadOnlyList<Transform> Roots => RootList;

    public static string SceneName { get; private set; } = "";

    internal static List<Transform> RootList { get; } = [];

    /// <summary>At the start of the next frame, destroys every root not kept across scenes and builds the new scene.</summary>
    public static SceneLoad Load(string name, Action build) => s_pendingLoad = new(name, build);

    /// <summary>Walks the whole scene: not for steps that run every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (root.SceneObject.IsActive || includeInactive) root.SceneObject.Collect(found, includeInactive);
        }
        return found;
    }

    internal static void DestroyLater(IDestructible thing) => Doomed.Add(thing);

    internal static void DestroyDoomed()
    {
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i] is SceneObject sceneObject) sceneObject.DestroyNow();
            if (Doomed[i] is Component component)
            {
                component.TearDown();
                component.SceneObject.Remove(component);
            }
        }
        Doomed.Clear();
    }

    internal static void FinishPendingLoad()
    {
        if (s_pendingLoad is not { } load) return;
        s_pendingLoad = null;
        DestroyRoots(evenKept: false);
        SceneName = load.Name;
        Log.Guard(load.Build, load.Name);
        load.IsDone = true;
        Log.Guard(Loaded, load.Name);
    }

    internal static void Broadcast(Step step)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.SceneObject.IsActive) component.Run(step);
        }
    }

    // Last built goes first: what came later may still need what came before it.
    internal static void DestroyRoots(bool evenKept)
    {
        for (int i = RootList.Count - 1; i >= 0; i--)
        {
            if (evenKept || !RootList[i].SceneObject.KeepAcrossScenes) RootList[i].SceneObject.Destroy();
        }
        DestroyDoomed();
    }
}
