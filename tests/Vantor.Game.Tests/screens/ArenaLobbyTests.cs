/*
 * These tests walk through the arena lobby: stepping on the pad, searching for an opponent, daily
 * fights, the typed name, the leaderboard and the avatar. Most start from InLobby, which enters
 * with a starter team, and then tap buttons by name while checking the popup's page against the
 * saved data. A fight is taken when an opponent is found, not when the search begins, and several
 * tests count on that. SaveOnDisk is read only after a wait, as saving is not immediate.
 */
using Vantor.InputControllers;
using Vantor.UI;
using Page = Vantor.UI.ArenaPopup.ArenaPopupState;

namespace Vantor.Game.Tests;

public class ArenaLobbyTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>
    /// The short case closes the lobby 0.15 seconds after the step onto the pad, the long one after
    /// a full second. Either way the player must be freed and a second visit must work.
    /// </summary>
    [Theory]
    [InlineData(0.15f)]
    [InlineData(1f)]
    public void The_pad_works_again_however_soon_the_lobby_is_closed(float secondsOpen)
    {
        using var game = HeadlessGame.Start().WithStarter().StandBeforeArena().StepOnArenaPad().Wait(secondsOpen);
        Assert.True(game.Player.cantWatchAds);
        Assert.False(InputManager.joystick.canInput);

        game.Tap("Lobby/CloseBtn").Wait(seconds: 1);
        Assert.Equal(ArenaState.InArenaPopup, game.Arena.state);
        Assert.False(game.Player.cantWatchAds);
        Assert.True(game.Hud.IsRunning);

        // The player has to walk off the pad before stepping on it again; the count of 2 shows
        // each visit was noticed once.
        game.Run(new(-1f, 0f), seconds: 0.6f).StepOnArenaPad().Wait(seconds: 0.6f);
        Assert.Equal(2, Datas.checkArenaCount);
        Assert.True(game.CanTap("Lobby/PlayBtn"));
    }

    [Fact]
    public void A_search_spends_a_fight_only_when_it_finds_someone()
    {
        // The search is cancelled at 1.9 seconds, just short of the two it takes at least, and the
        // further wait shows that no late opponent costs a fight.
        using var game = InLobby().Tap("Lobby/PlayBtn").Wait(seconds: 1.9f).Tap("CancelBtn").Wait(seconds: 3);
        Assert.Equal(5, Datas.arenaMatchesAvailable);

        var start = game.Clock.Now;
        game.Tap("Lobby/PlayBtn").WaitForOpponent();
        Assert.InRange((game.Clock.Now - start).TotalSeconds, 2, 4.2);
        Assert.Contains("Daily fights left: <color=#FFC000>4/5 </color>", Texts(game.Lobby));
        Assert.Equal(4, game.Wait(seconds: 1.5f).SaveOnDisk.arenaMatchesAvailable);
        Assert.Contains(game.Arena.opponentNickname, Texts(game.Lobby));
        Assert.False(game.CanTap("Lobby/CloseBtn"));

        int rank = game.Arena.opponentRank;
        // A skipped video changes nothing: same page, still 4 fights, and the joystick stays
        // stopped.
        game.Tap("RerollBtn").SkipAd().Wait(seconds: 0.5f);
        Assert.Equal((Page.OpponentFound, 4), (game.Lobby.ArenaPopupStatus, Datas.arenaMatchesAvailable));
        Assert.False(InputManager.joystick.canInput);

        // A watched one gives the fight back while searching, so the count goes 4, 5 and then 4
        // again with the new opponent.
        game.Tap("RerollBtn").WatchAd().Frames(5);
        Assert.Equal((Page.LookingForOpponent, 5), (game.Lobby.ArenaPopupStatus, Datas.arenaMatchesAvailable));
        game.WaitForOpponent();
        Assert.Equal(4, Datas.arenaMatchesAvailable);
        Assert.NotEqual(rank, game.Arena.opponentRank);
    }

    /// <summary>
    /// The restart makes the game load with the count already at 0. A watched video leads straight
    /// into a search, and the count ends at 0 because the fight it grants is spent on the opponent
    /// found.
    /// </summary>
    [Fact]
    public void With_no_fight_left_it_takes_a_video_or_a_new_day()
    {
        using var game = HeadlessGame.Start().WithStarter();
        Datas.arenaMatchesAvailable = 0;
        game.Restart().EnterWorld().EnterLobby();
        Assert.Contains("Daily fights left: <color=#FF0000>0/5 </color>", Texts(game.Lobby));
        Assert.False(game.CanTap("Lobby/PlayBtn"));

        game.Tap("PlayVideoBtn").SkipAd().Wait(seconds: 0.5f);
        Assert.Equal(Page.MainPage, game.Lobby.ArenaPopupStatus);
        game.Tap("PlayVideoBtn").WatchAd().WaitForOpponent();
        Assert.Equal(0, Datas.arenaMatchesAvailable);

        game.Restart(after: TimeSpan.FromDays(1)).EnterWorld().EnterLobby();
        Assert.Equal(5, game.Lobby.DailyFightsLeftAmount);
        Assert.False(game.CanTap("PlayVideoBtn"));
    }

    /// <summary>
    /// The leaderboard button being tappable after two frames shows that the main page is back, and
    /// the count of 5 that the dropped search was free.
    /// </summary>
    [Fact]
    public void A_lost_network_drops_the_search_and_its_return_leads_to_the_main_page()
    {
        using var game = InLobby().Tap("Lobby/PlayBtn");
        OutsideServices.current.NetworkReachable = false;
        Assert.Equal(Page.NoInternet, game.Wait(seconds: 5).Lobby.ArenaPopupStatus);

        OutsideServices.current.NetworkReachable = true;
        game.Frames(2).Tap("LeaderboardBtn");
        Assert.Equal((Page.Leaderboard, 5), (game.Lobby.ArenaPopupStatus, Datas.arenaMatchesAvailable));
    }

    /// <summary>
    /// The cases cover upper-casing, blank names falling back to PLAYER, markup that must show as
    /// typed, characters that could upset the save format, and a cut from 16 letters to 12.
    /// </summary>
    [Theory]
    [InlineData("ada", "ADA")]
    [InlineData("   ", "PLAYER")]
    [InlineData("", "PLAYER")]
    [InlineData("<size=900>a<", "<SIZE=900>A<")]
    [InlineData("\"é\\{0}:,日", "\"É\\{0}:,日")]
    [InlineData("abcdefghijklmnop", "ABCDEFGHIJKL")]
    public void A_typed_name_survives_a_restart_and_shows_letter_for_letter(string typed, string expected)
    {
        using var game = InLobby().Tap("NameBtn").Frames(2).Type(typed).Tap("AvatarBtn").Wait(seconds: 1.5f);
        Assert.Equal(expected, game.SaveOnDisk.playerName);
        // The highest rating puts the player in the first row, which is the one read below.
        Datas.playerElo = ApplicationManager.config.quorrel.maxElo;

        game.Restart().EnterWorld().EnterLobby().Tap("LeaderboardBtn");
        Assert.Equal(expected, Datas.playerName);
        Assert.Contains(expected, Rows(game)[0].SceneObject.GetAllInChildren<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void The_leaderboard_fills_over_several_frames_and_starts_afresh_each_time()
    {
        using var game = InLobby().Tap("LeaderboardBtn");
        // Read right after the tap, when only the first batch of rows exists.
        Assert.InRange(Rows(game).Count, 8, 11);

        // Closes while the list may still be filling. Leftovers from that first opening would push
        // the count past 49.
        game.Wait(seconds: 0.3f).Tap("Lobby/CloseBtn").Tap("LeaderboardBtn").Wait(seconds: 1);
        var rows = Rows(game);
        Assert.Equal(49, rows.Count);
        Assert.Equal(["Rank \n#49", RankManager.GetNameAtRank(49), RankManager.GetReadableEloAtRank(49)], Texts(rows[^1]));
        Assert.Equal(4, rows.Select(row => row.SceneObject.Require<Image>().Color).Distinct().Count());
    }

    /// <summary>
    /// The first family is raised one stage, so its two forms and plippin's single one make three
    /// avatars. Avatar numbers are the species index less one.
    /// </summary>
    [Fact]
    public void Any_form_reached_can_be_the_avatar_and_it_survives_a_restart()
    {
        using var game = HeadlessGame.Start().WithTeam(12, "brazzik", "plippin");
        Datas.GetTavvikFamilyData(Datas.currentTavvikTeam[0])!.currentEvolutionLevel = 1;
        int[] reached = [.. new[] { "brazzik", "brazzarn", "plippin" }.Select(name => HeadlessGame.Species(name).index - 1)];
        Datas.arenaPlayerIconID = reached[0];

        var selectors = game.EnterLobby().Tap("AvatarBtn").Frames(3).Lobby.SceneObject.GetAllInChildren<ArenaAvatarSelector>();
        Assert.Equal(reached, selectors.Select(Avatar));
        Assert.Equal([true, false, false], selectors.Select(selector => selector.IsSelected));
        game.Tap(selectors[2].SceneObject.GetInChildren<PushButton>()!);
        // Selecting moves the mark at once, but the lobby's own avatar is checked only after
        // SelectBtn.
        Assert.Equal([false, false, true], selectors.Select(selector => selector.IsSelected));
        Assert.Equal($"Avatar{reached[2]}Btn", game.Analytics.Events("button_clicked")[^1]["button_name"]);
        Assert.Equal(reached[2], Avatar(game.Tap("SelectBtn").Lobby));
        Assert.Equal(reached[2], game.Wait(seconds: 1.5f).SaveOnDisk.arenaPlayerIconID);

        Assert.Equal(reached[2], Avatar(game.Restart().EnterWorld().EnterLobby().Lobby));

        static int Avatar(Component holder) => holder.SceneObject.GetInChildren<ArenaAvatarDisplay>()!.AvatarIndex;
    }

    /// <summary>
    /// Returns the raw text, colour tags included, which is why the fight counts above are matched
    /// with their markup. ArenaPanelTests uses it as well.
    /// </summary>
    internal static List<string> Texts(Component view) =>
        [.. view.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    private static HeadlessGame InLobby() => HeadlessGame.Start().WithStarter().EnterLobby();

    private static List<ArenaLeaderboardPrompt> Rows(HeadlessGame game) =>
        game.Lobby.SceneObject.GetAllInChildren<ArenaLeaderboardPrompt>();
}
