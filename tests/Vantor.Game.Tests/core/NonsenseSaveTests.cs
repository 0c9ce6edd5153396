/*
 * Spoils saves that parse as JSON but hold values the game can't use, then checks how loading
 * mends them. The tests that spoil a save follow one path: play and quit to get a good file,
 * decode it, change members, write it back, launch, and compare Datas with what is expected. The
 * single warning that starts with the save's name is the sign of one mending. The last test takes
 * the other side: unusual states reached through the game's own calls must load without a warning.
 */
using System.Text.Json.Nodes;
using static Vantor.GameDatas.SavedDatas;

namespace Vantor.Game.Tests;

public sealed class NonsenseSaveTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>
    /// Each string is an object whose members overwrite those of the same name in a good save, so
    /// the rest stays as played. Some numbers lie just beyond a type: 2147483648 is one more than
    /// an int holds.
    /// </summary>
    [Theory]
    [InlineData("""{"currentTavvikTeam":[999,-1]}""")]
    [InlineData("""{"currentTavvikTeam":[],"nbrTeamSlot":-4}""")]
    [InlineData("""{"tavvikFamilyDictionary":null,"tileSaves":null,"currencyDictionary":null}""")]
    [InlineData("""
        {"tavvikFamilyDictionary":{"keys":[0,1,2,400],"values":[{"currentLevel":2147483647},{"currentEvolutionLevel":9},
        {"currentLevel":-3,"currentEvolutionLevel":-1},{}]},"currentTavvikTeam":[0,1,2,2,400],"nbrTeamSlot":99}
        """)]
    [InlineData("""{"currentWorldIndex":-2,"levelProgression":77,"objectiveIndex":-9,"totalLevelDoneCount":-1}""")]
    [InlineData("""{"currentWorldIndex":4,"levelProgression":0}""")]
    [InlineData("""{"arenaPlayerIconID":5000,"playerElo":"NaN","nextDailyReward":-1,"inGameQuality":-1}""")]
    [InlineData("""{"unlockableContentDataList":[{"currentUnlockableContentID":900},{"currentUnlockableContentID":-1}]}""")]
    [InlineData("""{"currencyDictionary":{"keys":[0,3,42],"values":[18446744073709551615,18446744073709551615,1]}}""")]
    [InlineData("""{"currentBuffs":[{"buffType":31,"remaingDuration":5}],"boostTimerArray":[1e30,"NaN"]}""")]
    [InlineData("""{"collectedEggs":{"keys":[60],"values":[{}]},"lastApplicationLaunchTime":4294967295}""")]
    [InlineData("""{"tileSaves":[{"keys":[{"x":0,"y":0}],"values":[{"unlockConditions":[null],"lastPrioIndex":88}]}]}""")]
    [InlineData("""{"objectiveIndex":2147483648,"lastApplicationQuitTime":-1,"totalLevelDoneCount":1.5}""")]
    [InlineData("""
        {"currencyDictionary":{"keys":[0,1099511627776],"values":[1e40,3]},
        "currentBuffs":[{"buffType":-99999999999,"remaingDuration":5}]}
        """)]
    public void ItIsMendedOnceAndCanBePlayedAndTheOriginalIsKept(string members)
    {
        using var game = HeadlessGame.Start().WithStarter().Quit();
        var save = JsonNode.Parse(Nrbf.DecodeString(game.Folder.Read(FILENAME)))!;
        // A JsonNode can have just one parent, so the value is cloned before it moves into the
        // save; a JSON null arrives as a C# null and is written as null.
        foreach (var (key, value) in JsonNode.Parse(members)!.AsObject()) save[key] = value?.DeepClone();
        byte[] original = Nrbf.EncodeString(save.ToJsonString());
        game.Folder.Write(FILENAME, original);

        game.Launch().EnterWorld();
        // Some cases can cost the player the starter, for instance by emptying the family table;
        // the steps below need a team.
        if (!StarterManager.PlayerHasStarterTavvik()) game.WithStarter();
        var start = game.Player.Transform.Position;
        Assert.True(Vector3.Distance(start, game.Run(Vector2.UnitX, seconds: 0.3f).Player.Transform.Position) > 0.5f);
        Assert.NotEmpty(game.Team);
        Assert.True(Datas.playerLevel > 0);
        game.Tap("TeamBtn").Wait(seconds: 1f).Restart();

        // The log runs on over restarts, so a single warning for two loads means that the mended
        // save was written and the second load found nothing to mend.
        Assert.Single(game.Logged.Warnings, line => line.StartsWith(FILENAME));
        // The copy set aside must match the spoilt file byte for byte, not the mended record.
        Assert.Equal(original, game.Folder.Read("product.sav.original1"));
    }

    /// <summary>
    /// The chain stands at the first portal's step, past it (<paramref name="step"/> 1), or at it with the player
    /// arrived (2).
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1, 1, 1)]
    [InlineData(0, 1, 1, 1, 1)]
    [InlineData(0, 0, 1, 1, 0)]
    [InlineData(-1, 1, 2, 1, 1)]
    [InlineData(3, 77, 1, 3, 1)]
    [InlineData(0, 1, 0, 0, 0)]
    public void AProgressionThatNoPlayLeadsToTakesTheChainsWord(
        int progression, int world, int step, int mendedProgression, int mendedWorld)
    {
        using var game = HeadlessGame.Start().WithStarter().Quit();
        var chain = GameContent.assets.objectiveScriptable.objectiveList;
        // Found by its content and not by a fixed index, so the chain may gain or lose steps
        // before the first portal.
        int portal = Array.FindIndex(chain, step => step.objectiveInfo is TravelToWorldObjectiveInfo { targetWorldIndex: 1 });
        // Integer division turns step into progress: 0 writes (portal, 0), 2 writes (portal, 1),
        // and 1 takes the other branch to (portal + 1, 0).
        var save = JsonNode.Parse(Nrbf.DecodeString(game.Folder.Read(FILENAME)))!;
        (save["levelProgression"], save["currentWorldIndex"]) = (progression, world);
        (save["objectiveIndex"], save["objectiveProgress"]) = step == 1 ? (portal + 1, 0) : (portal, step / 2);
        game.Folder.Write(FILENAME, Nrbf.EncodeString(save.ToJsonString()));

        game.Launch().EnterWorld();
        // Past the portal or arrived at it, progression is raised to at least 1, but a 3 is kept.
        // World 0 stays valid then, while 77 becomes 1. Before the portal, world 1 falls back to
        // 0.
        Assert.Equal((mendedProgression, mendedWorld), (Datas.levelProgression, Datas.currentWorldIndex));
        Assert.Equal(mendedWorld, GameManager.Instance.currentLevelIndex);
        Assert.Single(game.Logged.Warnings, line => line.StartsWith(FILENAME));
    }

    /// <param name="keyLost">The file leaves the step out, rather than holding one below the chain's start.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    public void ALostStepResumesTheChainWhereItEntersTheFurthestWorld(int world, bool keyLost)
    {
        using var game = HeadlessGame.Start().WithStarter().Quit();
        var chain = GameContent.assets.objectiveScriptable.objectiveList;
        // The chain resumes at the step after the portal that leads to the world. FindIndex gives
        // -1 when there is no such portal, which would make this 0 and pass for the chain's start.
        int first = world == 0 ? 0
            : Array.FindIndex(chain, step => step.objectiveInfo is TravelToWorldObjectiveInfo travel
                && travel.targetWorldIndex == world) + 1;
        // The progress of 2 belongs to a step that is no longer known, so it has to come back as
        // 0.
        var save = JsonNode.Parse(Nrbf.DecodeString(game.Folder.Read(FILENAME)))!;
        (save["levelProgression"], save["currentWorldIndex"]) = (world, world);
        (save["objectiveIndex"], save["objectiveProgress"]) = (-3, 2);
        if (keyLost) save.AsObject().Remove("objectiveIndex");
        game.Folder.Write(FILENAME, Nrbf.EncodeString(save.ToJsonString()));

        game.Launch().EnterWorld();
        // Guards the search above: 0 is a real answer for world 0 alone.
        Assert.True(first > 0 || world == 0);
        Assert.Equal((first, 0UL), (Datas.ObjectiveIndex, Datas.ObjectiveProgress));
        Assert.Single(game.Logged.Warnings, line => line.StartsWith(FILENAME));
    }

    [Fact]
    public void LostLifetimeTotalsComeBackAsHighAsTheStepsAlreadyPassedAskedThem()
    {
        using var game = HeadlessGame.Start().WithStarter().Quit();
        var chain = GameContent.assets.objectiveScriptable.objectiveList.Select(step => step.objectiveInfo).ToArray();
        // The last level-up step is taken so that earlier ones lie behind it, from which the lost
        // total can be worked out.
        int last = Array.FindLastIndex(chain, step => step is LevelUpTavvikObjectiveInfo);
        var save = JsonNode.Parse(Nrbf.DecodeString(game.Folder.Read(FILENAME)))!;
        (save["objectiveIndex"], save["objectiveProgress"]) = (last, 0);
        (save["totalTavvikKill"], save["totalTavvikEvolve"]) = (0, 0);
        save["tavvikKilledByType"] = JsonNode.Parse("""{"keys":[],"values":[]}""");
        // This total is missing altogether while the others are zero or empty, so both forms of
        // loss are covered.
        save.AsObject().Remove("totalTavvikLevelUp");
        game.Folder.Write(FILENAME, Nrbf.EncodeString(save.ToJsonString()));

        game.Launch().EnterWorld();
        // Gives the highest target among the passed steps of one kind; Take(last) leaves out the
        // current step. Max throws on an empty sequence, so the chain must hold an earlier step of
        // each kind asked for.
        ulong Asked<T>(Func<T, bool>? counts = null) where T : ObjectiveInfo =>
            chain.Take(last).OfType<T>().Where(counts ?? (_ => true)).Max(step => step.maxProgress);
        var levelUps = Asked<LevelUpTavvikObjectiveInfo>();
        // The restored total must stay below the current target, or the current step would count
        // as done and the chain would not rest at last.
        Assert.InRange(levelUps, 1UL, chain[last].maxProgress - 1);
        Assert.Equal(levelUps, Datas.totalTavvikLevelUp);
        // The save said progress 0, yet the step shows the restored lifetime total.
        Assert.Equal((last, levelUps), (Datas.ObjectiveIndex, Datas.ObjectiveProgress));
        Assert.Equal(Asked<KillAnyTavvikObjectiveInfo>(), Datas.totalTavvikKilled);
        Assert.Equal(Asked<EvolveTavvikObjectiveInfo>(), Datas.totalTavvikEvolve);
        foreach (var element in chain.Take(last).OfType<KillTavvikTypeObjectiveInfo>().Select(step => step.tavvikElementType))
        {
            Assert.Equal(Asked<KillTavvikTypeObjectiveInfo>(step => step.tavvikElementType == element),
                Datas.tavvikKilledByType[element]);
        }
        Assert.Single(game.Logged.Warnings, line => line.StartsWith(FILENAME));
    }

    [Fact]
    public void WhatPlayLeadsToIsLeftAlone()
    {
        // The restart before WithStarter has a save without a starter loaded as well.
        using var game = HeadlessGame.Create().Launch().Restart().WithStarter();
        Datas.boostTimerArray[0] = 0.2f;
        RankManager.AddEloToPlayer(ApplicationManager.config.quorrel.maxElo * 2f);
        ApplicationManager.assets.UnlockAllTavviks();
        ApplicationManager.assets.SkipTutorial();
        // Going back 30 days makes the times in the save lie in the future, and the second restart
        // loads what was saved under that earlier clock.
        game.Wait(seconds: 1f).Restart(after: TimeSpan.FromDays(-30)).Restart();
        Assert.Empty(game.Logged.Warnings);
    }
}
