namespace Vantor;

/// <summary>What the opening of a tile can switch on for good.</summary>
public sealed class TileCallbacksMethods : Component
{
    public Tile? linkedTile { get; private set; }

    public void ShowShopButton() => ApplicationManager.datas.shopBtnVisible = true;

    public void AllowRandomPopup() => ApplicationManager.datas.allowRandomPopupSpawn = true;

    protected override void OnStart() => linkedTile = SceneObject.Get<Tile>();
}
