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

        // Building every model takes as long as all the rest. The first frame will read and write the save.
        var models = Task.Run(Model.CheckAll);
        var saves = Task.Run(SaveJson.Prepare<GameDatas.SavedDatas>);
        try
        {
            LoadContent();
        }
        finally
        {
            // Waiting does not throw, which would hide a fault of the content behind theirs.
            Task.WaitAny(models);
            Task.WaitAny(saves);
        }
        models.GetAwaiter().GetResult();
        saves.GetAwaiter().GetResult();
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
