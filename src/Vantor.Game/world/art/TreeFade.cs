namespace Vantor;

/// <summary>Makes a tree see-through while it stands between the camera and the player.</summary>
internal sealed class TreeFade(MeshRenderer tree) : Component
{
    private const float FadedAlpha = 0.28f, AlphaPerSecond = 4f;
    private const float ChestHeight = 1f;

    // The game camera looks down steeply enough that a tree hides only what stands within about its own size of it.
    // Once opaque, a tree that far from the player's tile rests until the player comes near or another camera shows.
    private const float ReachPerSize = 1.5f, ReachMargin = 2f;

    // The line of sight, shared by every tree in a frame.
    private static int s_sightFrame = -1;
    private static Vector3 s_eye, s_chest;
    private static bool s_playerIsSeen;

    private float m_reach;

    private Vector3 Size => tree.Mesh!.Bounds.Size * Transform.LocalScale;

    protected override void OnCreate()
    {
        PlayerCharacterMovement.onTileChanged += OnTileChanged;
        PlayerCharacterMovement.onPlayerTeleport += OnPlayerTeleport;
        CameraManager.onCameraShown += Wake;
    }

    protected override void OnStart()
    {
        float halfTileDiagonal = TilemapUtilities.GetConfig().tileSize * MathF.Sqrt(0.5f);
        m_reach = halfTileDiagonal + ReachPerSize * MathF.Max(Size.X, Size.Y) + ReachMargin;
    }

    protected override void OnDestroy()
    {
        PlayerCharacterMovement.onTileChanged -= OnTileChanged;
        PlayerCharacterMovement.onPlayerTeleport -= OnPlayerTeleport;
        CameraManager.onCameraShown -= Wake;
    }

    protected override void OnFrame()
    {
        float goal = HidesPlayer() ? FadedAlpha : 1f;
        if (tree.Tint.A == goal)
        {
            if (goal == 1f && CameraManager.showsGameCamera && !IsNear(ApplicationManager.datas.playerTilePosition)) Rest();
            return;
        }
        tree.Tint = tree.Tint.WithAlpha(Maths.MoveTowards(tree.Tint.A, goal, AlphaPerSecond * Time.UnscaledDelta));
    }

    private void OnTileChanged(Vector2Int tile)
    {
        if (IsNear(tile)) Wake();
    }

    private void OnPlayerTeleport(Vector3 place) => OnTileChanged(TilemapUtilities.WorldPosToTilePos(place));

    private bool IsNear(Vector2Int tile) =>
        Vector3.DistanceSquared(TilemapUtilities.TilePosToWorldPos(tile), Transform.Position.WithY(0f)) <= m_reach * m_reach;

    // The line of sight is tested where it passes the trunk.
    private bool HidesPlayer()
    {
        if (s_sightFrame != Time.FrameCount)
        {
            s_sightFrame = Time.FrameCount;
            s_playerIsSeen = GameManager.exists;
            if (s_playerIsSeen)
            {
                s_eye = ApplicationManager.mainCamera.Transform.Position;
                s_chest = GameManager.player.Transform.Position + Vector3.Up * ChestHeight;
            }
        }
        if (!s_playerIsSeen) return false;
        var (foot, eye, chest) = (Transform.Position, s_eye, s_chest);
        if (foot.Z >= chest.Z || foot.Z <= eye.Z) return false;

        var passing = Vector3.Lerp(chest, eye, (chest.Z - foot.Z) / (chest.Z - eye.Z)) - foot;
        var size = Size;
        return MathF.Abs(passing.X) < size.X / 2f && passing.Y < size.Y + ChestHeight;
    }
}
