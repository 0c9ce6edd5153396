namespace Vantor;

public sealed class TilemapConfig
{
    public float tileSize = 1f;

    /// <summary>Whether the world's origin is the centre of tile (0, 0), rather than its corner.</summary>
    public bool centerOnWorldZero = true;
}
