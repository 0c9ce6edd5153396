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
        Terms.Load();
        OutsideServices.current = services;
        ServiceSettings.Load();
        SoundLibrairyInfo.Load();
        ParticleEffect.Load();
        CameraRigSettings.Load();
        GameContent.Load();
        Sprite.CheckAll();
        Model.CheckAll();
        StartSceneTemplate.Load();
    }
}
