namespace Vantor;

/// <summary>
/// Makes a tile's ground part of the island while it runs. Until then the tile is an islet with cliffs all round.
/// </summary>
internal sealed class TileJoint(Island island, TileGround ground) : Component
{
    protected override void OnEnable() => island.SetJoined(ground, true);

    protected override void OnDisable() => island.SetJoined(ground, false);
}
