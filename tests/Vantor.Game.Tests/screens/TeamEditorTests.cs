/*
 * Plays the team screen of a headless game by tapping its buttons, then checks the saved team, the
 * tiles on offer, the slots and the time scale. xUnit creates a new instance for each case, so the
 * field initialisers start a new game with brazzik and tubbin at level 3, and Dispose ends it. The
 * screen is reached in two ways: through TeamBtn to edit the team, or through AddToTeamBtn after a
 * catch, where one answer closes the panel. Open, Close, Pick and Catch wait for the screen to
 * settle and return the game, so calls can be chained.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class TeamEditorTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().WithTeam(level: 3, "brazzik", "tubbin").Wait(seconds: 0.5f);
    private readonly List<string> _capturesDone = [];

    /// <summary>
    /// Names are kept in order of completion, so a test can check how often the event fired, for
    /// whom and in which order.
    /// </summary>
    public TeamEditorTests() =>
        CaptureTavvikObjectiveInfo.onCaptureTavvikObjectiveDone += species => _capturesDone.Add(species.name);

    private static GameDatas Datas => ApplicationManager.datas;
    private static MonsterCollectionPanel Panel => MainSceneUIManager.Instance.GetPanel<MonsterCollectionPanel>();
    private static IEnumerable<string> SavedTeam => Datas.GetCurrentTeamFamilies().Select(family => family.name);
    private static List<TavvikCollectionButton> Tiles => Panel.SceneObject.GetAllInChildren<TavvikCollectionButton>();
    private static IEnumerable<string> Offered =>
        Tiles.Where(tile => tile.canBePicked).Select(tile => tile.CurrentTavvikInfos.name);

    /// <summary>
    /// Joined in the order of the search, so the position of a word is the index of its slot.
    /// </summary>
    private static string SlotKinds =>
        string.Join(" ", Panel.SceneObject.GetAllInChildren<TavvikButton>().Select(slot => slot.TavvikUnlockType));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_picked_creature_replaces_a_member_in_the_save_and_in_the_world()
    {
        _game.WithCaught(level: 4, "nettik");
        // With no creature picked, a tap on a filled slot must leave the team as it is. The clock
        // stands still while the panel is open.
        Open().Tap("Slot0");
        Assert.Equal(["brazzik", "tubbin"], SavedTeam);
        Assert.Equal(0f, Time.Scale);

        // Slot0 held brazzik, so nettik takes that place and brazzik becomes the only creature to
        // offer. The sheet with QuitBtn has to go after the swap.
        Pick("NettikBtn").Tap("Slot0/MemberBtn").Wait(seconds: 0.6f);
        Assert.Equal(["brazzik"], Offered);
        Assert.False(_game.CanTap("QuitBtn"));

        // The first one's tile was hidden until now.
        Pick("BrazzikBtn").Tap("Slot1/MemberBtn");
        Close();
        Assert.Equal([("nettik", 4), ("brazzik", 3)], _game.Team.Select(member => (member.tavvikInfos.name, member.level)));
        Assert.Equal(1f, Time.Scale);
        Assert.Empty(_capturesDone);
        // The team has to come back from the save here, not from the running game.
        _game.Restart();
        Assert.Equal(["nettik", "brazzik"], SavedTeam);
    }

    [Fact]
    public void Tiles_offer_the_current_form_and_show_later_ones_as_silhouettes()
    {
        _game.WithCaught(level: 9, "nettik");
        Datas.EvolveTavvik(HeadlessGame.Species("nettik").tavvikFamilyInfos);
        Open();

        // Species without a tile: the two team members, and nettik, which its family has outgrown
        // by evolving to nettrix.
        var missing = GameContent.assets.tavvikInfosList.Except(Tiles.Select(tile => tile.CurrentTavvikInfos));
        Assert.Equal(["brazzik", "tubbin", "nettik"], missing.Select(species => species.name));
        Assert.Equal(["nettrix"], Offered);
        // A silhouette can be tapped, but the sheet with QuitBtn must not open for it.
        Assert.False(Pick("ThistragorBtn").CanTap("QuitBtn"));
    }

    [Fact]
    public void Every_slot_whose_threshold_is_met_is_opened_by_a_whole_video_and_then_takes_a_creature()
    {
        GameContent.config.quorrel.minMaxTavvikEquiped = (2, 5);
        // Four creatures are owned, the team's two and two caught. That meets the thresholds 3 and
        // 4, so slots 2 and 3 offer a video, while slot 4 stays locked and shows 4/5. The skipped
        // video leaves the slot count at 2.
        GameContent.config.quorrel.countToUnlockTeamSlot = [3, 4, 5];
        _game.WithCaught(level: 1, "nettik", "vinnow");
        Open().Tap("Slot3/UnlockSlotBtn").SkipAd().Wait(seconds: 2);
        Assert.Equal(("UNLOCK UNLOCK UNLOCK_RV UNLOCK_RV LOCK", 2), (SlotKinds, Datas.nbrTeamSlot));
        Assert.Equal("4/5", Panel.SceneObject.GetAllInChildren<TavvikButton>()[4].SceneObject.GetInChildren<Label>()!.Text);

        Pick("NettikBtn").Tap("Slot3/UnlockSlotBtn").WatchAd().Wait(seconds: 0.5f);
        // Half a second after the video the slot already counts, but the panel still refuses
        // clicks. The later tap on the empty slot has to wait for that to end.
        Assert.Equal((false, 3, 0f), (Panel.CanClick, Datas.nbrTeamSlot, Time.Scale));
        _game.Wait(seconds: 1);
        Assert.Equal(3, _game.SaveOnDisk.nbrTeamSlot);
        _game.Tap("Slot3/EmptySlotBtn");
        Assert.Equal(["brazzik", "tubbin", "nettik"], SavedTeam);

        Close();
        Open();
        // Slot3 was the one unlocked, yet on reopening the third position is open and the fourth
        // asks for a video: the kinds follow the count of 3, not the slot that was tapped.
        Assert.Equal("UNLOCK UNLOCK UNLOCK UNLOCK_RV LOCK", SlotKinds);
    }

    [Theory]
    [InlineData("Slot1/MemberBtn", "nettik")]
    [InlineData("QuitBtn", "tubbin")]
    [InlineData("MonsterCollectionPanel/CloseBtn", "tubbin")]
    public void Swap_mode_ends_with_any_answer_and_completes_the_capture_once(string answer, string second)
    {
        Catch("nettik").Tap("AddToTeamBtn").Wait(seconds: 1);
        // The capture must stay incomplete, and the game paused, until the player answers.
        Assert.Equal((0f, 0), (Time.Scale, _capturesDone.Count));

        _game.Tap(answer).Wait(seconds: 1);
        Assert.Equal((false, 1f), (Panel.SceneObject.IsActive, Time.Scale));
        Assert.Equal(["brazzik", second], SavedTeam);

        // In team mode the sheet's button puts away only the sheet.
        Open();
        // Picks whichever of the two was left out of the team, since a member has no tile.
        Pick(second == "nettik" ? "TubbinBtn" : "NettikBtn").Tap("QuitBtn").Wait(seconds: 1);
        Assert.True(Panel.SceneObject.IsActive);
        Close();
        Assert.Equal(["nettik"], _capturesDone);
    }

    [Fact]
    public void Swap_mode_does_not_offer_a_creature_that_has_joined_the_team_since_the_last_visit()
    {
        _game.WithCaught(level: 1, "nettik");
        // This visit builds a tile for nettik while it is still outside the team, so a stale tile
        // would show up in the last assertion.
        Open();
        Close().WithTeam(level: 1, "nettik");
        Catch("vinnow").Tap("AddToTeamBtn").Wait(seconds: 1);
        Assert.Equal(["vinnow"], Offered);
    }

    [Fact]
    public void A_second_catch_waits_for_the_swap_of_the_first()
    {
        // Nettik enters the buffer first, so the first sheet is its own and vinnow has to queue.
        // The six seconds give vinnow time to interrupt the open swap if nothing held it back.
        _game.Player.AddTavvikToCaptureBuffer(HeadlessGame.Species("nettik"), 2);
        Catch("vinnow").Tap("AddToTeamBtn").Wait(seconds: 6).Tap("Slot0/MemberBtn");
        _game.WaitUntil(() => _game.CanTap("AddToTeamBtn")).Wait(seconds: 1);
        Assert.Equal(0f, Time.Scale);

        _game.Tap("AddToTeamBtn").Wait(seconds: 1).Tap("Slot1/MemberBtn").Wait(seconds: 1);
        Assert.Equal(["nettik", "vinnow"], SavedTeam);
        Assert.Equal(SavedTeam, _capturesDone);
        var start = _game.Player.Transform.Position;
        Assert.True(_game.Run(-Vector2.UnitX, seconds: 0.5f).Player.Transform.Position.X < start.X - 1f);
    }

    [Fact]
    public void Closing_while_the_collection_builds_loses_no_tile()
    {
        // After two frames the tiles are still being built, and opening another panel at once cuts
        // that short.
        _game.Tap("TeamBtn").Frames(2);
        MainSceneUIManager.Instance.OpenPanel<GamePanel>(closePreviousInstant: true);
        _game.Wait(seconds: 1);
        // Guards the setup: some tiles must exist, but no more than 40, or the close did not fall
        // inside the build. The panel is hidden by now, hence includeInactive.
        Assert.InRange(Panel.SceneObject.GetAllInChildren<TavvikCollectionButton>(includeInactive: true).Count, 1, 40);

        Open();
        Assert.Equal(GameContent.assets.tavvikInfosList.Count - SavedTeam.Count(), Tiles.Count);
    }

    [Fact]
    public void The_sheet_stays_visible_when_a_tile_is_picked_while_it_slides_out()
    {
        _game.WithCaught(level: 1, "mossip");
        Open();
        // Three frames leave the sheet in the middle of its slide. Pick then waits 0.6 seconds,
        // long enough for an uncancelled slide to hide it.
        Pick("MossipBtn").Tap("QuitBtn").Frames(3);
        Assert.True(Pick("MossipBtn").CanTap("QuitBtn"));
    }

    [Theory]
    [InlineData("nettik")]
    [InlineData("arkeel")]
    public void The_tutorial_scrolls_to_the_catch_and_lets_go_once_it_is_picked(string name)
    {
        Catch(name).Tap("CapturePopup/CloseBtn").Wait(seconds: 1);
        Open().Wait(seconds: 1);
        Assert.False(_game.CanTap("MonsterCollectionPanel/CloseBtn"));
        var hand = Assert.Single(Panel.SceneObject.GetAllInChildren<Image>(), image => image.SceneObject.Name == "TutorialHand");

        // Taps where the hand points instead of naming a tile, so the catch reaches Slot0 only if
        // the list was scrolled to it and the hand stands on it.
        _game.Tap(hand.RectTransform.Position.XY).Wait(seconds: 0.6f).Tap("Slot0/MemberBtn");
        Assert.Equal([name, "tubbin"], SavedTeam);
        // The hand goes with the swap, but the tutorial counts as done only once the panel is
        // closed.
        Assert.False(hand.SceneObject.IsActive || Datas.hasDoneTavvikSwapTutorial);
        Close();
        Assert.True(Datas.hasDoneTavvikSwapTutorial);
        Assert.True(_game.Wait(seconds: 1.5f).SaveOnDisk.hasDoneTavvikSwapTutorial);
    }

    private HeadlessGame Open() => _game.Tap("TeamBtn").Wait(seconds: 1);

    private HeadlessGame Close() => _game.Tap("MonsterCollectionPanel/CloseBtn").Wait(seconds: 1);

    private HeadlessGame Pick(string tile) => _game.ScrollTo(tile).Tap(tile).Wait(seconds: 0.6f);

    private HeadlessGame Catch(string name)
    {
        _game.Player.AddTavvikToCaptureBuffer(HeadlessGame.Species(name), 2);
        return _game.WaitUntil(() => _game.CanTap("AddToTeamBtn"));
    }
}
