namespace Vantor;

/// <summary>Makes a tree see-through while it stands between the camera and the player.</summary>
internal sealed class TreeFade(MeshRenderer tree) : Component
{
    private const float FadedAlpha = 0.28f, AlphaPerSecond = 4f;
    private const float ChestHeight = 1f;

    // The line of sight, shared by every tree in a frame.
    private static int s_sightFrame = -1;
    private static Vector3 s_eye, s_chest;
    private static bool s_playerIsSeen;

    protected override void OnFrame()
    {
        float goal = HidesPlayer() ? FadedAlpha : 1f;
        if (tree.Tint.A == goal) return;
        tree.Tint = tree.Tint.WithAlpha(Maths.MoveTowards(tree.Tint.A, goal, AlphaPerSecond * Time.UnscaledDelta));
    }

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
        var size = tree.Mesh!.Bounds.Size * Transform.LocalScale;
        return MathF.Abs(passing.X) < size.X / 2f && passing.Y < size.Y + ChestHeight;
    }
}
