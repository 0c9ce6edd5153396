namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    public Tilemap Map => GameManager.Instance.level.tilemap;
    public ulong Soft => ApplicationManager.datas.currencyDictionary[Currency.Type.Soft];

    public Tile Tile(int x, int y) => Map.tiles[(x, y)];

    public HeadlessGame GiveSoft(ulong amount)
    {
        ApplicationManager.AddCurrency(Currency.Type.Soft, amount);
        return this;
    }

    /// <summary>Opens the whole world without paying, and without saving it.</summary>
    public HeadlessGame OpenAllTiles()
    {
        // A showcase would stop the game in front of whatever the tiles are opened for.
        var application = ApplicationManager.config.application;
        bool showcases = application.enableInAppPopup;
        application.enableInAppPopup = false;
        while (Map.tiles.Values.FirstOrDefault(tile => tile.isLoaded && !tile.isUnlocked) is { } next) next.Unlock(instant: true);
        application.enableInAppPopup = showcases;
        return Frames(1);
    }
}
