/*
 * Checks travel between worlds: discovering one through the portal, choosing one on the map, what
 * a trip saves and reports, and what it must clean up. The constructor prepares a strong team in
 * the first world. Tests then either walk through the portal or set levelProgression by hand,
 * since the map button cannot be tapped until a second world is discovered. Travel makes a whole
 * trip through that button, while OpenMap opens the popup directly and works without it.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class TravelTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public TravelTests()
    {
        // Past the first run, and strong enough to stand beside a boss.
        Datas.currencyDictionary[Currency.Type.PlayerXP] = (ulong)GameContent.config.idleArcade.xpToLevelUp;
        _game.WithTeam(level: 40, "brazzik", "tubbin");
    }

    private static GameDatas Datas => ApplicationManager.datas;
    private static WorldMapPopup Map => MainSceneUIManager.Instance.GetPopup<WorldMapPopup>();
    private static WorldSwapBehaviour Portal => SceneTree.Find<WorldSwapBehaviour>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_portal_discovers_its_world_once_and_the_first_trip_there_starts_it()
    {
        _game.StandBeforePortal();
        Assert.True(Portal.m_arrowGO.IsActive);
        Assert.False(_game.CanTap("MapBtn"));
        // Events from the launch are dropped, so the single events and the list of trips below
        // count from here.
        _game.Analytics.Calls.Clear();

        _game.EnterPortal();
        // Entering the portal marks world 1 as reached, but -1 in the timer and the revive count
        // means it has not been started. They become real counts when the player first travels
        // there. The clock stands still while the map is open.
        Assert.Equal((1, -1f, -1), (Datas.levelProgression, Datas.currentLevelTimer, Datas.currentLevelReviveCount));
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(1, _game.Wait(seconds: 1.5f).SaveOnDisk.levelProgression);
        // The map is closed and the portal entered again without travelling, to show that the
        // discovery is reported once.
        _game.Tap("WorldMapPopup/CloseBtn").Wait(seconds: 1).EnterPortal().ChooseWorld(1);
        Assert.Equal(1, Assert.Single(_game.Analytics.Events("new_world_discovered"))["new_world_index"]);
        Assert.Equal(0, Datas.currentLevelReviveCount);
        Assert.InRange(Datas.currentLevelTimer, 0f, 5f);

        Travel(0);
        _game.OpenAllTiles();
        Assert.False(Portal.m_arrowGO.IsActive);
        // The second visit to world 1 must not send another level_start, though it does count as a
        // third swap.
        Travel(1);
        Assert.Equal("coral_lagoon", Assert.Single(_game.Analytics.Events("level_start"))["level_name"]);
        Assert.Equal(
            [(0, "coral_lagoon"), (1, "clover_isles"), (0, "coral_lagoon")],
            _game.Analytics.Events("world_swap")
                .Select(trip => ((int)trip["base_level_number"], (string)trip["new_level_name"])));

        _game.Restart();
        Assert.Equal("lagoon", GameManager.Instance.level.biomesInfo.name);
    }

    [Fact]
    public void A_trip_is_saved_when_the_objectives_are_all_done()
    {
        Datas.levelProgression = 1;
        _game.WithoutObjectives().Restart();
        // The disk is read without quitting, so the trip itself has to write the save.
        Travel(1);
        Assert.Equal(1, _game.SaveOnDisk.currentWorldIndex);
    }

    [Fact]
    public void The_team_arrives_with_the_player_and_round_trips_leave_nothing_behind()
    {
        Datas.levelProgression = 1;
        _game.Restart();
        // Both worlds are visited once before the census, so what is made on a first visit and
        // kept is in both counts. The loop below ends in world 0 again, where this census is
        // taken.
        Travel(1).Wait(seconds: 3);
        Travel(0).Wait(seconds: 3);
        var before = Census();

        // A tween far longer than the test: it can only end because a trip stops it.
        var stray = Tween.After(1000f, () => { });
        foreach (int world in (int[])[1, 0, 1, 0])
        {
            var left = GameManager.Instance.level;
            // A strong wild creature beside the arrival point starts a fight, so each trip leaves
            // in the middle of one. The fight and any change to the time scale must not follow the
            // player.
            _game.SpawnWild(new(0f, 0f, 2f), level: 60, "tubbin");
            _game.Wait(seconds: 0.3f);
            Travel(world).Wait(seconds: 3);

            Assert.True(left.IsDestroyed);
            Assert.Equal((world, 1f, false), (GameManager.Instance.currentLevelIndex, Time.Scale, _game.Owner.isInFight));
            Assert.Equal(_game.Map.spawnPoint, TilemapUtilities.WorldPosToTilePos(_game.Player.Transform.Position));
            Assert.Equal(["brazzik", "tubbin"], _game.Team.Select(member => member.tavvikInfos.name));
            Assert.All(_game.Team, member =>
            {
                Assert.InRange(Vector3.Distance(member.Transform.Position, _game.Player.Transform.Position), 0f, 4f);
                // A creature still shrunk from the trip would fall below 0.9.
                Assert.InRange(member.visual.Transform.WorldScale.X, 0.9f, 2f);
            });
        }
        Assert.False(stray.IsActive);
        Assert.Equal(before, Census());

        // The player must be able to move again after the last trip; half a second of running has
        // to cover more than one unit.
        var arrival = _game.Player.Transform.Position;
        Assert.True(_game.Run(Vector2.UnitY, seconds: 0.5f).Player.Transform.Position.Z > arrival.Z + 1f);
    }

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, true)]
    [InlineData(1, 1, false, false)]
    public void The_map_offers_discovered_worlds_but_the_current_and_points_at_a_new_one(
        int reached, int current, bool secondOpen, bool hint)
    {
        (Datas.levelProgression, Datas.currentWorldIndex) = (reached, current);
        OpenMap().Tap("WorldMapPopup/CloseBtn").Wait(seconds: 1);
        OpenMap();

        var rows = Map.SceneObject.GetAllInChildren<BiomeDisplay>();
        // The map lists the worlds from last to first, so the first world is the last row.
        var (first, second) = (rows[^1], rows[^2]);
        Assert.Equal((current != 0, secondOpen), (first.pushButton.isInteractable, second.pushButton.isInteractable));
        Assert.Equal((0, reached), (Shown(first, "WayDots"), Shown(second, "WayDots")));
        Assert.Equal((0, hint ? 1 : 0), (Shown(first, "TravelHint"), Shown(second, "TravelHint")));
        Assert.Equal((1 - current, current), (Shown(first, "PlayerCursor"), Shown(second, "PlayerCursor")));
        Assert.Equal((1, Families(0) - 1), (Shown(first, "Caught"), Shown(first, "Uncaught")));
        // An undiscovered world shows no families at all: 0 × Families(1) is 0. Once discovered,
        // each family has one of the two marks.
        Assert.Equal(reached * Families(1), Shown(second, "Caught") + Shown(second, "Uncaught"));
    }

    [Fact]
    public void A_world_chosen_while_the_map_still_opens_cannot_be_chosen_again()
    {
        Datas.levelProgression = 1;
        // The tap comes after 0.2 seconds instead of OpenMap's usual 0.5. The further quarter
        // second lets the opening go on, which must not make the map clickable again.
        OpenMap(wait: 0.2f).Tap("World1Btn").Wait(seconds: 0.25f);
        Assert.False(Map.CanClick);

        _game.WaitUntil(() => !Map.SceneObject.IsActive).WaitUntilUncovered();
        Assert.True(OpenMap().CanTap("World0Btn"));
    }

    [Fact]
    public void Time_away_counts_from_leaving_a_world_or_else_from_the_last_quit()
    {
        Datas.levelProgression = 1;
        // The game was shut for 120 minutes, and world 0 is left 10 minutes before the check.
        // World 7 was never left, so it gets the 120; the 10 minutes since the launch are not
        // added. The tolerance of 0.1 minutes covers the seconds the trip takes.
        _game.Restart(after: TimeSpan.FromHours(2));
        Travel(1).Clock.Now += TimeSpan.FromMinutes(10);

        Assert.Equal(10, WorldOfflineEarningManager.GetOfflineLearningForWorld(0).TotalMinutes, 0.1);
        Assert.Equal(120, WorldOfflineEarningManager.GetOfflineLearningForWorld(7).TotalMinutes, 0.1);
    }

    /// <summary>
    /// The meadow's way on is replaced in turn by a portal to itself, by one to a world that does
    /// not exist, and by a feature that is no portal. The launch has to fail with the matching
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("\"Portal\", \"world\": 0", "must lead to another world")]
    [InlineData("\"Portal\", \"world\": 99", "must lead to another world")]
    [InlineData("\"TileCountGate\", \"tiles\": 1", "no portal to the next world")]
    public void A_world_without_a_way_on_stops_the_start(string feature, string reason)
    {
        _game.Quit().EditContent("worlds/meadow.json", text => text.Replace("\"Portal\", \"world\": 1", feature));
        Assert.Contains(reason, Assert.Throws<ContentException>(() => _game.Launch()).Message);
    }

    private static int Families(int world) => GameContent.assets.levels[world].biomesInfo.GetAllTavvikFamilyInfos().Count;

    private static int Shown(BiomeDisplay row, string name) =>
        row.SceneObject.GetAllInChildren<LayoutElement>().Count(widget => widget.SceneObject.Name == name);

    /// <summary>What outlives a world: objects outside it, health bars without a creature, and looping sounds.</summary>
    private static (int objects, int spareBars, int loops) Census() => (
        SceneTree.Roots.Where(root => root != GameManager.Instance.level.Transform).Sum(CountOutsidePools),
        SceneTree.FindAll<LevelAndHealthBar>().Count - SceneTree.FindAll<Tavvik>().Count,
        SceneTree.FindAll<AudioSource>().Count(source => source is { IsPlaying: true, Loop: true }));

    /// <summary>
    /// A pooled object or a sound source counts as 0 together with all below it, because pools may
    /// grow with use without anything being left behind.
    /// </summary>
    private static int CountOutsidePools(Transform node) =>
        node.SceneObject.Get<IPooledElement>() is not null || node.SceneObject.Get<AudioSource>() is not null
            ? 0
            : 1 + node.Children.Sum(CountOutsidePools);

    private HeadlessGame Travel(int world) => _game.Wait(seconds: 0.5f).Tap("MapBtn").Wait(seconds: 0.5f).ChooseWorld(world);

    private HeadlessGame OpenMap(float wait = 0.5f)
    {
        MainSceneUIManager.Instance.OpenPopup<WorldMapPopup>().Init(0);
        return _game.Wait(wait);
    }
}
