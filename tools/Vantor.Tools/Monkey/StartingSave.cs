/*
 * Prepares the save for a run by really launching the game, changing its progress and quitting.
 * The seed decides the stage: a middle save is played by the AutoPlayer up to a random step, while
 * a late one is put together world by world from direct changes to the game's data. Both also
 * receive gems.
 */
using Vantor.Tools.Play;

namespace Vantor.Tools.Monkey;

internal enum Stage
{
    /// <summary>
    /// The order matters, as StageOf turns the remainder of the seed into one of these values.
    /// </summary>
    Late,
    Early,
    Middle,
}

/// <summary>Fills the data folder that a run starts from. An early run finds it empty.</summary>
internal static class StartingSave
{
    private const int FirstMiddleStep = 6, LastMiddleStep = 27;
    private const int LevelsPerWorld = 10, CaughtFamilies = 6, MostLockedTiles = 6;
    private const ulong MiddleCoins = 3000, LateCoins = 20_000, CoinGrowthPerWorld = 8, Gems = 300;

    /// <summary>
    /// The cast keeps the remainder from being negative: seed -1 becomes 4294967295, which leaves 0
    /// and so Late. Seeds 0, 1 and 2 give Late, Early and Middle.
    /// </summary>
    public static Stage StageOf(int seed) => (Stage)((uint)seed % Enum.GetValues<Stage>().Length);

    public static void Make(HeadlessGame game, Stage stage, Rng dice)
    {
        if (stage == Stage.Early) return;
        if (stage == Stage.Middle) PlayIntoFirstWorld(game.Launch(), dice);
        else SkipToLaterWorld(game.Launch().ChooseStarter(), dice);
        ApplicationManager.AddCurrency(Currency.Type.Hard, Gems);
        game.Quit();
    }

    private static void PlayIntoFirstWorld(HeadlessGame game, Rng dice)
    {
        var player = new AutoPlayer(game, new(game, TextWriter.Null));
        // The upper bound is exclusive, hence the + 1. A text in return means that the player got
        // stuck, and such a save must not be used.
        if (player.PlayUntil(dice.Range(FirstMiddleStep, LastMiddleStep + 1)) is { } stuck) throw new LockUpException(stuck);
        game.GiveSoft(MiddleCoins);
    }

    /// <summary>Playing this far would take longer than the run itself.</summary>
    private static void SkipToLaterWorld(HeadlessGame game, Rng dice)
    {
        int last = dice.Range(1, GameContent.assets.levels.Count);
        ApplicationManager.datas.levelProgression = last;
        for (int world = 0; world <= last; world++)
        {
            // Set before the restart, so that the game comes up in this world and its map can be
            // opened.
            ApplicationManager.datas.currentWorldIndex = world;
            game.WithoutObjectives().Restart();
            ApplicationManager.config.application.enableInAppPopup = false;
            int locked = game.Map.tiles.Values.Count(tile => !tile.isUnlocked);
            // Earlier worlds are opened completely; the last keeps up to six tiles locked, so that
            // something is left to buy.
            game.OpenTiles(locked - (world == last ? dice.Range(0, MostLockedTiles + 1) : 0));
            // World 0 gives 20,000 coins, world 1 gives 160,000 and world 2 gives 1,280,000.
            game.GiveSoft(LateCoins * (ulong)Math.Pow(CoinGrowthPerWorld, world));
        }

        var datas = ApplicationManager.datas;
        // Takes one species per family and leaves out families the player already has, such as the
        // starter's.
        string[] caught = [.. GameContent.assets.tavvikInfosList.DistinctBy(species => species.tavvikFamilyInfos)
            .Where(species => datas.GetTavvikFamilyData(species.tavvikFamilyInfos) is null)
            .OrderBy(_ => dice.Value).Take(CaughtFamilies).Select(species => species.name)];

        // Some teams are too weak for their world, or no run would see a game over.
        int level = dice.Range(1, LevelsPerWorld * (last + 1));
        // With last at 2 the level lies between 1 and 29. The first family joins the team, the
        // others are only caught.
        game.WithTeam(level, caught[0]).WithCaught(level, caught[1..]);

        // The chain resumes just after the trip to the last world, since the player is already
        // there. Without such a step the index stays as it is.
        int travel = Array.FindIndex(
            game.Chain, step => step.objectiveInfo is TravelToWorldObjectiveInfo trip && trip.targetWorldIndex == last);
        if (travel >= 0) datas.ObjectiveIndex = travel + 1;
    }
}
