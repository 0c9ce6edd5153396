namespace Vantor;

public sealed partial class PlayerCharacterMovement
{
    private const int FirstLevelAfterTutorial = 2;

    private Routine? m_teleportRoutine;

    public static event Action<Vector3>? onPlayerTeleport;

    /// <summary>A world always starts on its spawn point, wherever the player was.</summary>
    public void OnLevelLoaded()
    {
        var map = tilemap!;
        datas.playerTilePosition = datas.playerLevel < FirstLevelAfterTutorial ? map.spawnPointFTUE : map.spawnPoint;
        TeleportInstantly(PlaceOn(datas.playerTilePosition), () => m_ready = true);
    }

    /// <summary>Goes to the spawn point when the world has no such tile.</summary>
    public void Teleport(Vector2Int tile, bool fade, Action? callback = null) => Teleport(PlaceOn(tile), fade, callback);

    /// <summary>To the world's spawn point, behind a fade.</summary>
    public void TeleportHome(Action? whileBlack = null) => Teleport(tilemap!.spawnPoint, fade: true, whileBlack);

    /// <param name="callback">Runs just before the move: with a fade, when the screen is black.</param>
    public void Teleport(Vector3 position, bool fade, Action? callback = null)
    {
        void Go(Action onArrived)
        {
            callback?.Invoke();
            TeleportInstantly(position, onArrived);
        }

        InputManager.StopJoystickInput();
        if (fade) FadeManager.FadeIn(config.ui.fadeTransitionDuration, () => Go(UncoverAfterTeleport));
        else Go(InputManager.RestartJoystickInput);
    }

    /// <summary>Moves as soon as there is a world and a camera, in place of any teleport that still waits for them.</summary>
    public void TeleportInstantly(Vector3 position, Action? callback = null)
    {
        SceneObject.SetActive(true);
        character.Ride(false);
        character.animator.Rebind();
        m_teleportRoutine?.Stop();
        m_teleportRoutine = StartRoutine(TeleportWhenReady(position, callback));
    }

    private static Vector3 PlaceOn(Vector2Int position)
    {
        var map = tilemap!;
        var tile = map.tiles.GetValueOrDefault(position) ?? map.tiles[map.spawnPoint];
        return TilemapUtilities.TilePosToWorldPos(tile.position) + tile.spawnOffset;
    }

    private void UncoverAfterTeleport()
    {
        InputManager.RestartJoystickInput();
        var home = TilemapUtilities.TilePosToWorldPos(tilemap!.spawnPoint);
        foreach (var member in playerCharacter.tavvikOwner.tavvikGroup.linkedTavviks) member.Transform.Position = home;
        datas.SaveDatas();
        FadeManager.FadeOut(config.ui.fadeTransitionDuration);
    }

    private IEnumerator TeleportWhenReady(Vector3 position, Action? callback)
    {
        while (!ApplicationManager.isInitialized || ApplicationManager.cameraBrain.ActiveCamera is null) yield return null;
        while (tilemap is not { loaded: true }) yield return null;

        var jump = position - Transform.Position;
        m_cameraPositionOffset = Vector3.Zero;
        Transform.Position = cameraFollowTransform.Position = m_lastPosition = position;
        m_currentTileCenter = TilemapUtilities.WorldPosToTilePosCenter(position);
        datas.playerTilePosition = TilemapUtilities.WorldPosToTilePos(position);
        ApplicationManager.cameraBrain.ActiveCamera?.TargetWarped(jump);
        ApplicationManager.cameraBrain.ActiveCamera?.Snap();
        callback?.Invoke();
        onPlayerTeleport?.Invoke(position);
    }
}
