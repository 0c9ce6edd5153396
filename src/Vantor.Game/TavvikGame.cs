namespace Vantor;

/// <summary>Where a host starts the game.</summary>
public static class TavvikGame
{
    public const string ProductName = "Tavvik";

    /// <summary>Boots the engine, checks the content and asks for the start scene.</summary>
    /// <exception cref="ContentException">The content is wrong. No save has been touched.</exception>
    public static void Launch(BootOptions options, OutsideServices services)
    {
        Runtime.Boot(options);
        Layers.SetUpPhysics();
        OutsideServices.current = services;

        // Building every model takes as long as all the rest.
        var models = Task.Run(Model.CheckAll);
        try
        {
            LoadContent();
        }
        finally
        {
            Task.WaitAny(models);
        }
        models.GetAwaiter().GetResult();
        StartSceneTemplate.Load();
    }

    private static void LoadContent()
    {
        Terms.Load();
        ServiceSettings.Load();
        SoundLibrairyInfo.Load();
        ParticleEffect.Load();
        CameraRigSettings.Load();
        GameContent.Load();
        Sprite.LoadAll();
    }
}
