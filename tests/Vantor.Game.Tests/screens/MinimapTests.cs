/*
 * Exercises the minimap panel by driving a headless game through taps, drags and wheel turns, then
 * reading back widgets and painted pixels. One game is started per test at 540 by 960 and disposed
 * after it. The static helpers look widgets up through the current UI manager, so a game must be
 * running before they are used. Tests that depend on opened tiles or on currency set these before
 * opening the panel, because they check what it shows on opening.
 */
using Vantor.Helpers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class MinimapTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(screenSize: new(540, 960));

    private static MapPanel Panel => MainSceneUIManager.Instance.GetPanel<MapPanel>();
    private static RectTransform Map => Widget("Map");
    /// <summary>
    /// Half the 540 by 960 screen, so (270, 480), where the player marker is expected when the
    /// panel opens.
    /// </summary>
    private static Vector2 Middle => (Vector2)Screen.Size / 2f;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PicturesAreCentredAndFollowTheUnlocks()
    {
        // A picture is painted when it is first shown, from the save; after that it follows each unlock.
        _game.OpenTiles(1);
        Assert.All(GameContent.assets.minimaps, Assert.Null);
        // World 0 is shown on opening and world 1 after the tap, so pictures 0 and 1 exist
        // afterwards while picture 2 is still null.
        _game.OpenMinimap().Tap("NextWorldBtn").Tap("MapPanel/CloseBtn").Wait(seconds: 1);
        var (here, unvisited) = (GameContent.assets.minimaps[0]!, GameContent.assets.minimaps[1]!);
        Assert.Null(GameContent.assets.minimaps[2]);
        // In a world not yet visited, the number of pixels in the locked colour must match the
        // tile count exactly, so the surrounding pixels have to use another colour.
        Assert.Equal(unvisited.tilemap.tiles.Count, unvisited.mapTexture.Pixels.Count(Minimap.LockedColor));
        // The margin is the pixel where the lowest tile lands, and the spare is what the texture
        // has beyond the map's bounds. Half the spare, rounded down, must lie before the first
        // tile, and the tighter axis must have exactly 2 to spare. A spare of (2, 7) would
        // therefore need a margin of (1, 3).
        var margin = new Vector2Int(_game.Map.minXTile, _game.Map.minYTile) - here.offset;
        var spare = new Vector2Int(here.mapTexture.Width, here.mapTexture.Height) - _game.Map.bounds;
        Assert.Equal((spare.X / 2, spare.Y / 2, 2), (margin.X, margin.Y, Math.Min(spare.X, spare.Y)));

        _game.OpenTiles(3);
        // The picture object was fetched before these unlocks, so this proves that the same
        // texture is repainted. Subtracting the offset turns a tile position into a pixel
        // position.
        Assert.All(_game.Map.tiles.Values, tile => Assert.Equal(
            tile.isUnlocked ? tile.tileColor : Minimap.LockedColor,
            here.mapTexture[tile.position.X - here.offset.X, tile.position.Y - here.offset.Y]));
    }

    [Fact]
    public void ItOpensOnThePlayerKeepsUpWithADragAndLetsTimeRunAgain()
    {
        _game.OpenMinimap();
        Assert.Equal(0f, Time.Scale);
        AssertMarkerAt(Middle);
        _game.Press(Middle).DragBy(new(30f, 40f)).Release();
        AssertMarkerAt(Middle + new Vector2(30f, 40f));
        // A drag that begins at (20, 100) must leave the map alone, so the marker stays where the
        // previous drag put it.
        _game.Press(new Vector2(20f, 100f)).DragBy(new(60f, 60f)).Release();
        AssertMarkerAt(Middle + new Vector2(30f, 40f));
        // A drag far beyond the limit is clamped. With a map 600 wide, the anchored X would stop
        // at 100 - 300 = -200.
        _game.Press(Middle).DragBy(new(-3000f, 0f)).Release();
        Assert.Equal(100f - Map.Size.X / 2f, Map.AnchoredPosition.X, 0.1f);

        _game.Tap("MapPanel/CloseBtn").Wait(seconds: 1);
        Assert.Equal(1f, Time.Scale);
        Assert.True(_game.CanTap("AchievementBtn"));
    }

    /// <summary>
    /// Twenty notches either way run into the limits 2 and 0.5, while one notch out gives about
    /// 0.87 and still keeps the icons. The marker must stay in the middle at each of these scales.
    /// </summary>
    [Theory]
    [InlineData(20f, 2f, true)]
    [InlineData(-1f, 0.87f, true)]
    [InlineData(-20f, 0.5f, false)]
    public void TheWheelZoomsWithinLimitsAndASmallMapHasNoIcons(float notches, float scale, bool icons)
    {
        _game.OpenTiles(8).OpenMinimap().Wheel(notches);
        Assert.Equal(scale, Map.LocalScale.X, 0.01f);
        Assert.Equal(icons, Widget("Icons").SceneObject.IsActive);
        AssertMarkerAt(Middle);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void APadPulsesOnlyWhenItCanBePaid(ulong missing, bool pulses)
    {
        // Gathers the current price of each locked tile with a pay pad. A tile without a pad
        // yields null, fails the type comparison and drops out.
        var prices = _game.OpenTiles(8).Map.tiles.Values.Where(tile => !tile.isUnlocked).Select(tile => tile.currencyTileUnlocker)
            .Where(pad => pad?.currencyUnlockerType == CurrencyUnlockerType.Pay).Select(pad => pad!.CurrentAmount).ToList();
        // With 0 missing, the cheapest pad can just be paid; with 1 missing, none can. The
        // subtraction needs a cheapest price of at least 1.
        ApplicationManager.SetCurrency(Currency.Type.Soft, prices.Min() - missing);
        _game.OpenMinimap();
        var marks = Icons("NotUnlocked");
        Assert.Equal(prices.Count, marks.Count);
        // Pulsing is recognised by an icon colour other than white.
        Assert.Equal(pulses, marks.Any(mark => mark.icon.Color != ExtendedColor.White));
    }

    [Fact]
    public void OpenTilesShowTheirTrader()
    {
        // Picks a tile with at least one trade and no tasks, then opens tiles one at a time until
        // that one is unlocked.
        var stall = _game.Map.tiles.Values.First(tile => tile is { linkedTasks: [], linkedTrades: [_, ..] });
        while (!stall.isUnlocked) _game.OpenTiles(1);
        _game.OpenMinimap();
        var place = GameContent.assets.minimaps[0]!.PlaceOf(stall.position);
        Assert.Contains(Icons(stall.linkedTrades[0].name), icon => icon.RectTransform.AnchoredPosition == place);
    }

    [Fact]
    public void OnlyAVisitedWorldCanBeTravelledTo()
    {
        _game.OpenMinimap();
        Assert.False(_game.CanTap("FastTravelBtn") || _game.CanTap("PreviousWorldBtn"));
        // World 1 has not been visited yet, so it offers no travel and, as the player is
        // elsewhere, no marker.
        _game.Tap("NextWorldBtn");
        Assert.False(_game.CanTap("FastTravelBtn") || Widget("PlayerMarker").SceneObject.IsActive);

        // Going through the portal makes world 1 the current one, which leaves world 0 as a
        // visited world to travel back to.
        _game.Tap("MapPanel/CloseBtn").Wait(seconds: 1).EnterPortal().ChooseWorld(1).Wait(seconds: 1);
        _game.OpenMinimap().Tap("PreviousWorldBtn").Tap("FastTravelBtn").Wait(seconds: 1).WaitUntilUncovered().Wait(seconds: 1);
        Assert.Equal((0, 1f), (GameManager.Instance.currentLevelIndex, Time.Scale));
        Assert.Equal(_game.Map.helicopterPoint, TilemapUtilities.WorldPosToTilePos(_game.Player.Transform.Position));
        Assert.True(_game.CanTap("AchievementBtn"));
    }

    /// <summary>
    /// Inactive widgets are included so that tests can ask whether a hidden one is active. Single
    /// throws if the name is missing or occurs twice in the panel.
    /// </summary>
    private static RectTransform Widget(string name) => Panel.SceneObject.GetAllInChildren<LayoutElement>(includeInactive: true)
        .Single(widget => widget.SceneObject.Name == name).RectTransform;

    private static List<MapIcon> Icons(string name) =>
        Panel.SceneObject.GetAllInChildren<MapIcon>().FindAll(icon => icon.SceneObject.Name == name);

    /// <summary>
    /// Allows a distance of one unit, which absorbs rounding in layout and zoom.
    /// </summary>
    private static void AssertMarkerAt(Vector2 point) =>
        Assert.InRange(Vector2.Distance(point, Widget("PlayerMarker").WorldRect.Center), 0f, 1f);
}
