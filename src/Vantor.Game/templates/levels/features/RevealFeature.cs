namespace Vantor;

/// <summary>Switches something on for good once its tile is open.</summary>
internal sealed class RevealFeature : TileFeature
{
    public enum Revealed
    {
        ShopButton,
        RandomPopups,
    }

    public required Revealed what { get; init; }

    internal override void Build(Tile tile, Transform anchor)
    {
        var callbacks = tile.SceneObject.GetOrAdd<TileCallbacksMethods>();
        tile.onStart += what == Revealed.ShopButton ? callbacks.ShowShopButton : callbacks.AllowRandomPopup;
    }
}
