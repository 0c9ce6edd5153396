/*
 * Takes the arena's screens from the pad in the world through the lobby to the end of a match.
 * WithTeam enters the world and hands out the creatures, EnterLobby opens the lobby, and EnterRing
 * starts a match from there, so the calls must keep that order. Buttons are tapped by name or
 * path, as a player would reach the pages. Some shots build on others: Tripled carries on from
 * Won.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

/// <summary>The arena's pad and every page of its screen.</summary>
internal static class ArenaScreenShots
{
    private const int Level = 12;

    [Shot("lobby-pad")]
    private static void Pad(HeadlessGame game) => WithTeam(game).StandBeforeArena().Wait(seconds: 2f);

    [Shot("lobby-main", With = 5)]
    [Shot("lobby-no-fights", With = 0)]
    private static void MainPage(HeadlessGame game, int fights)
    {
        WithTeam(game);
        // Set before the lobby opens, so that its main page is built with this number of fights.
        ApplicationManager.datas.arenaMatchesAvailable = fights;
        game.EnterLobby();
    }

    /// <summary>
    /// The typed name holds a size tag, so the picture shows what the page makes of markup in a
    /// name.
    /// </summary>
    [Shot("lobby-name")]
    private static void Name(HeadlessGame game) => WithTeam(game).EnterLobby().Tap("NameBtn").Frames(2).Type("<size=9>wwww");

    [Shot("lobby-search", With = "Lobby/PlayBtn")]
    [Shot("lobby-leaderboard", With = "LeaderboardBtn")]
    [Shot("lobby-avatars", With = "AvatarBtn")]
    private static void Page(HeadlessGame game, string button) => WithTeam(game).EnterLobby().Tap(button).Wait(seconds: 1f);

    [Shot("lobby-avatars-many")]
    private static void ManyAvatars(HeadlessGame game)
    {
        WithTeam(game);
        // Catches the first form of each family, to fill the avatar page.
        foreach (var family in GameContent.assets.tavvikFamilyInfosList) game.WithCaught(Level, family.familyMemberList[0].name);
        game.EnterLobby().Tap("AvatarBtn").Wait(seconds: 1f);
    }

    [Shot("lobby-opponent")]
    private static void Opponent(HeadlessGame game) =>
        WithTeam(game).EnterLobby().Tap("Lobby/PlayBtn").WaitForOpponent().Frames(9);

    [Shot("lobby-offline")]
    private static void Offline(HeadlessGame game)
    {
        WithTeam(game).EnterLobby();
        // The network goes only once the lobby is open, and half a second is left for the page to
        // take notice.
        OutsideServices.current.NetworkReachable = false;
        game.Wait(seconds: 0.5f);
    }

    [Shot("match-hint")]
    [Shot("match-wide", 1600, 900)]
    private static void Hint(HeadlessGame game) => InRing(game).Wait(seconds: 2.5f);

    [Shot("match-special-ready")]
    private static void SpecialReady(HeadlessGame game)
    {
        // Slows the opponent for 9 seconds while the ally attacks. The loop below taps on until
        // the ally's energy is full at 1, with three frames between taps for the game to move on.
        InRing(game).Arena.SetSlow(onAlly: false, duration: 9f);
        while (game.Arena.GetAllyEnergy() < 1f) game.Tap("AttackBtn").Frames(3);
        game.Frames(10);
    }

    [Shot("match-won", With = 0f)]
    [Shot("match-won-triple", With = 2f)]
    private static void Won(HeadlessGame game, float tripleChance)
    {
        WithTeam(game).EnterLobby().EnterRing(3, "plippin");
        // Changed in the ring, before the match is played to its end. The shots pass 0 for no
        // triple reward, and 2, above the whole range of a chance, for a certain one.
        ApplicationManager.config.quorrel.arenaTripleRewardChance = tripleChance;
        game.TapToTheEnd();
    }

    [Shot("match-tripled")]
    private static void Tripled(HeadlessGame game)
    {
        // The triple button is needed for the next tap, hence the same chance of 2 as in the shot
        // above.
        Won(game, tripleChance: 2f);
        game.Tap("TripleBtn").WatchAd().Wait(seconds: 0.6f);
    }

    /// <summary>
    /// Level 45 against a team of level 12 loses the match, even with the same tapping that wins
    /// against level 3.
    /// </summary>
    [Shot("match-lost")]
    private static void Lost(HeadlessGame game) => WithTeam(game).EnterLobby().EnterRing(45, "maelstrix").TapToTheEnd();

    [Shot("match-versus-widgets")]
    private static void VersusWidgets(HeadlessGame game)
    {
        game.EnterWorld();
        // Built by hand and laid on the overlay layer, with no match behind them. They join the
        // layer before Init and the values are set.
        var (info, gauge, plate) = (VsPlayerInfo.Build(), VsPlayerGauge.Build(), ArenaTavvikNameplate.Build());
        Kit.Backdrop(Palette.Sky, info, gauge, plate.On(Anchor.Bottom, 0f, 400f)).In(MainSceneUIManager.Instance.overlayLayer);
        info.Init("PLAYER");
        gauge.Init("PLAYER");
        gauge.UpdateValues(0, score: 3, playerValue: 3f, maxValue: 4f);
        plate.InitNameplate(Level, "Brazzik", TavvikElementType.Fire);
        game.Wait(seconds: 1.5f);
    }

    /// <summary>
    /// The opponents are at level 15, three above the player's team.
    /// </summary>
    private static HeadlessGame InRing(HeadlessGame game) =>
        WithTeam(game).EnterLobby().EnterRing(Level + 3, "grovalo", "plippin");

    private static HeadlessGame WithTeam(HeadlessGame game)
    {
        game.EnterWorld().WithTeam(Level, "brazzik", "plippin").WithCaught(Level, "grovalo");
        // The icon id is one less than the species' index.
        ApplicationManager.datas.arenaPlayerIconID = HeadlessGame.Species("brazzik").index - 1;
        return game;
    }
}
