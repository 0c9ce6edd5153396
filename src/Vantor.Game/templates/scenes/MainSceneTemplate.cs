namespace Vantor;

/// <summary>The scene that the game is played in. Managers are created in the order in which they are built.</summary>
internal static class MainSceneTemplate
{
    public static SceneLoad Load() => SceneTree.Load(nameof(ASceneManager.Scene.MainScene), Build);

    private static void Build()
    {
        // Nothing is created until all is wired, so managers may look for each other in their creation steps.
        var root = new SceneObject("MainScene", active: false);

        var ui = MainUITemplate.Build(root.Transform);
        new SceneObject("SceneManager", root.Transform).Add(new MainSceneManager { m_UIManager = ui });
        var gameManager = new SceneObject("GameManager", root.Transform).Add<GameManager>();
        new SceneObject("BuffManager", root.Transform).Add<BuffManager>();
        new SceneObject("AchievementManager", root.Transform).Add<AchievementManager>();
        new SceneObject("LocalNotificationManager", root.Transform).Add<LocalNotificationManager>();
        CurrencyTemplates.BuildPools(root.Transform, ui);
        FolkWidgetTemplates.BuildPools(ui.worldWidgetLayer);
        new SceneObject("ChoiceManager", root.Transform).Add<ChoiceManager>();
        CreatureMarkerTemplates.BuildPools(ui.worldWidgetLayer);
        FadeTemplate.Build(root.Transform);
        var cameraFollowPoint = new SceneObject("CameraFollowPoint", root.Transform).Transform;
        gameManager.m_player = PlayerTemplate.Build(root.Transform, cameraFollowPoint);
        var cameras = CameraRigTemplate.Build(root.Transform, cameraFollowPoint);
        EffectsTemplate.Build(root.Transform, cameras.shakeHelper);
        BoostTemplates.Spawner(root.Transform, gameManager.m_player.Transform);
        OfferTemplates.Manager(root.Transform, ui);
        ArenaTemplate.Build(root.Transform, cameras);

        root.SetActive(true);
    }
}
