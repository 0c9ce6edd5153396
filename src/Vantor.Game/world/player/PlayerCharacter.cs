namespace Vantor;

/// <summary>The player: a character who leads a team of creatures and wears the saved cosmetics.</summary>
public sealed partial class PlayerCharacter : Character
{
    /// <summary>Set by screens that the regular interstitial must not interrupt.</summary>
    public bool cantWatchAds;

    internal PlayerVehicle m_playerVehicle = null!;

    public PlayerVehicle playerVehicle => m_playerVehicle;
    public PlayerCharacterMovement playerMovement => (PlayerCharacterMovement)characterMovement;

    private static GameDatas datas => ApplicationManager.datas;

    public override void LoadDefaultSkin() =>
        LoadSkin(datas.GetCurrentUnlockableContent(UnlockableContentType.CHARACTER_SKIN).contentToLoad);

    public override void LoadSkin(Template newSkin)
    {
        base.LoadSkin(newSkin);
        characterSkin!.LoadAccessoriesFromDatas();
    }

    // A desktop always has a keyboard, so the debug keys wait for the cheat setting, or any player could skip the game.
    protected override void OnFrame()
    {
        if (Input.WasStruck(Key.M) && ApplicationManager.config.application.cheatMode) CaptureMissingFamily();
    }
}
