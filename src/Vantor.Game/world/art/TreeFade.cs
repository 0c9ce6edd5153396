namespace Vantor;

/// <summary>Makes a tree see-through while it stands between the camera and the player.</summary>
internal sealed class TreeFade(MeshRenderer tree) : Component
{
    private const float FadedAlpha = 0.28f, AlphaPerSecond = 4f;
    private const float ChestHeight = 1f, HeadHeight = 1.7f;

    // The share of a tree's height that its trunk shows below the crown.
    private const float CrownBottom = 0.3f;

    // The game camera looks down steeply enough that a tree hides only what stands within about its own size of it.
    // Once opaque, a tree that far from the player's tile rests until the player comes near or another camera shows.
    private const float ReachPerSize = 1.5f, ReachMargin = 2f;

    // The line of sight, shared by every tree in a frame.
    private static int s_sightFrame = -1;
    private static Vector3 s_eye, s_feet;
    private static bool s_playerIsSeen;

    private static readonly List<TreeFade> s_trees = [];

    private float m_reach;

    private Vector3 Size => tree.Mesh!.Bounds.Size * Transform.LocalScale;

    /// <summary>Whether a crown stands between the game camera and this point, as it would for a pickup under a palm.</summary>
    internal static bool AnyHides(Vector3 target)
    {
        var eye = ApplicationManager.mainCamera.Transform.Position;
        foreach (var tree in s_trees)
        {
            if (tree.Hides(eye, target)) return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        s_trees.Add(this);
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
        s_trees.Remove(this);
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

    // The crown is taken for an upright ellipsoid over the trunk. It hides the player when it stands in the way of
    // the chest or the head, which also holds for a player beside the trunk or under the crown's front.
    private bool HidesPlayer()
    {
        if (s_sightFrame != Time.FrameCount)
        {
            s_sightFrame = Time.FrameCount;
            s_playerIsSeen = GameManager.exists;
            if (s_playerIsSeen)
            {
                s_eye = ApplicationManager.mainCamera.Transform.Position;
                s_feet = GameManager.player.Transform.Position;
            }
        }
        return s_playerIsSeen
            && (Hides(s_eye, s_feet + Vector3.Up * ChestHeight) || Hides(s_eye, s_feet + Vector3.Up * HeadHeight));
    }

    private bool Hides(Vector3 eye, Vector3 target)
    {
        var bounds = tree.Mesh!.Bounds;
        float bottom = bounds.Min.Y + CrownBottom * bounds.Size.Y, width = MathF.Max(bounds.Size.X, bounds.Size.Z);
        var centre = Transform.ToWorld(new(bounds.Center.X, (bottom + bounds.Max.Y) / 2f, bounds.Center.Z));
        var radii = new Vector3(width / 2f, (bounds.Max.Y - bottom) / 2f, width / 2f) * Transform.WorldScale;

        // Measured in the radii, the crown is a sphere of radius 1.
        var (from, way) = ((target - centre) / radii, (eye - target) / radii);
        float nearest = Math.Clamp(-Vector3.Dot(from, way) / way.LengthSquared(), 0f, 1f);
        return (from + way * nearest).LengthSquared() < 1f;
    }
}
