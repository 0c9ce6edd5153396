namespace Vantor;

/// <summary>Makes a tree see-through while it stands between the camera and the player.</summary>
internal sealed class TreeFade(MeshRenderer tree) : Component
{
    private const float FadedAlpha = 0.28f, AlphaPerSecond = 4f;
    private const float ChestHeight = 1f;

    protected override void OnFrame()
    {
        float goal = HidesPlayer() ? FadedAlpha : 1f;
        tree.Tint = tree.Tint.WithAlpha(Maths.MoveTowards(tree.Tint.A, goal, AlphaPerSecond * Time.UnscaledDelta));
    }

    // The line of sight is tested where it passes the trunk.
    private bool HidesPlayer()
    {
        if (!GameManager.exists) return false;
        var (foot, eye) = (Transform.Position, ApplicationManager.mainCamera.Transform.Position);
        var chest = GameManager.player.Transform.Position + Vector3.Up * ChestHeight;
        if (foot.Z >= chest.Z || foot.Z <= eye.Z) return false;

        var passing = Vector3.Lerp(chest, eye, (chest.Z - foot.Z) / (chest.Z - eye.Z)) - foot;
        var size = tree.Mesh!.Bounds.Size * Transform.LocalScale;
        return MathF.Abs(passing.X) < size.X / 2f && passing.Y < size.Y + ChestHeight;
    }
}
