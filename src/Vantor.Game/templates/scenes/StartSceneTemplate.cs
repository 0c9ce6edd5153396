namespace Vantor;

/// <summary>The first scene: the application object and whatever else outlives the switch to the main scene.</summary>
internal static class StartSceneTemplate
{
    public static SceneLoad Load() => SceneTree.Load("InitScene", Build);

    private static void Build()
    {
        SoundTemplate.Manager();
        MainSceneTemplate.Load();
    }
}
