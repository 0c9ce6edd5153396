/*
 * Checks the save file from its bytes up to what the player gets back. Nrbf wraps a JSON text in a
 * binary stream, SaveJson turns that text into a record, and launching the game loads the save,
 * falls back to the backup or starts anew. Tests first place files in the game's own folder, then
 * launch, and read Datas, the files and the log. Order matters: files are swapped while no game
 * runs, and errors are announced with ExpectError.
 */
using System.Text;
using System.Text.Json;
using static Vantor.GameDatas.SavedDatas;

namespace Vantor.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The names are compared with the written keys in exact order, so a new saved member needs its
    /// name here at the same place. The text is split at single spaces and line breaks; a doubled
    /// space would add an empty name.
    /// </summary>
    private const string KeyOrder = """
        lastApplicationLaunchTime consecutiveDaysLaunches lastApplicationQuitTime firstApplicationLaunchTime sessionCount
        appVersionAtInstall appVersion localNotifications vibrationActive joystickVisible joystickIsDynamic isStackingVisible
        enableNotifications isFPSCounterVisible inGameQuality enableShadow enableOutline noAds ratingPromptUsed
        givenRateOutOfFive rideHoverboard characterDefaultSkinsUnlocked dailyRewardFirstLaunch dailyRewardAvailable
        nextDailyReward lastIAPDailyMoneyCollectionTime levelProgression postGameLevelDoneCount totalLevelDoneCount nbrTeamSlot
        totalTavvikKill tavvikKilledByType highestTavvikLevel totalTavvikLevelUp totalTavvikEvolve killedBosses checkArenaCount
        haveCompleteTutorial hasDoneTavvikSwapTutorial hasAlreadyUpgradeTrade hasAlreadySellLoot shopBtnVisible
        allowRandomPopupSpawn playerTilePosition nbInterstitialsWatched boostTimerArray currentSkinsBoughtAmount
        unlockableContentDataList currentWorldIndex currentBuffs currentChoices currentQuestGiverCooldowns tileSaves freeRVSaves
        tavvikFamilyDictionary currentTavvikTeam collectedEggs arenaMatchesAvailable arenaFights arenaVictories
        arenaVictoriesInARow playerElo playerName arenaPlayerIconID achievementStats objectiveIndex objectiveProgress
        currencyDictionary currenciesLevelsDictionary highestTilePriceEncountered lowestTilePriceAvailable
        hasAvailablePriceCondition currentLevelReviveCount currentLevelTimer currentPlayTime lastRatingPopupUtcTime
        firstAdPopupDisplayed
        """;

    private static readonly byte[] Header = [0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0];
    private static readonly byte[] StringStart = [.. Header, 6, 1, 0, 0, 0];
    /// <summary>
    /// The name differs from the default PLAYER, so playerName tells which source was loaded.
    /// </summary>
    private static readonly byte[] Backup = Nrbf.EncodeString("""{"playerName":"BACKUP"}""");

    /// <summary>
    /// Created but not launched, because the tests put their files in the folder before the first
    /// load.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Create();

    /// <summary>
    /// The entries with arenaFights 9 are sound up to their fault. The test expects 0 afterwards,
    /// so a record read halfway must be dropped as a whole.
    /// </summary>
    public static TheoryData<string, byte[]> BadFiles => new()
    {
        { "empty", [] },
        { "truncated", Backup[..^6] },
        { "random", [.. Enumerable.Range(0, 400).Select(i => (byte)(i * i * 31 + 7))] },
        { "a length of gigabytes", [.. StringStart, 255, 255, 255, 255, 7, 123, 125, 11] },
        { "an array for a root", [.. Header, 15, 1, 0, 0, 0, 1, 0, 0, 0, 2, 42, 11] },
        { "no JSON", Nrbf.EncodeString("hello") },
        { "null", Nrbf.EncodeString("null") },
        { "a wrong type", Nrbf.EncodeString("""{"arenaFights":9,"sessionCount":"many"}""") },
        { "uneven table", Nrbf.EncodeString("""{"arenaFights":9,"currencyDictionary":{"keys":[0,1],"values":[5]}}""") },
        { "repeated key", Nrbf.EncodeString("""{"arenaFights":9,"currencyDictionary":{"keys":[0,0],"values":[5,6]}}""") },
        { "an empty entry", Nrbf.EncodeString("""{"arenaFights":9,"tileSaves":[null]}""") },
    };

    private static GameDatas Datas => ApplicationManager.datas;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheStreamIsAHeaderOneStringAndAnEndMark()
    {
        string text = new('é', 100);
        // The length counts UTF-8 bytes, not characters: 100 times é is 200 bytes. It is written
        // seven bits at a time, low part first: 200 is 72 + 128, so 0xC8 (72 with the high bit
        // set) and then 0x01.
        Assert.Equal([.. StringStart, 0xC8, 0x01, .. Encoding.UTF8.GetBytes(text), 11], Nrbf.EncodeString(text));
    }

    [Fact]
    public void AFirstStartWritesEveryKeyInOrderAndTheNextWritesTheBackup()
    {
        _game.Folder.Write(BACKUPFILENAME, Backup);
        _game.Launch().EnterWorld().Quit();
        // A backup without a save beside it is not played: the game starts with the defaults.
        Assert.Equal("PLAYER", Datas.playerName);
        byte[] first = _game.Folder.Read(FILENAME);
        Assert.Equal(StringStart, first[..StringStart.Length]);
        Assert.Equal(
            KeyOrder.Split([' ', '\n']),
            JsonElement.Parse(Nrbf.DecodeString(first)).EnumerateObject().Select(member => member.Name));
        Assert.Equal(1f, float.Parse(Runtime.Settings.GetString("35ljnmh3546754jkbj078jh")));

        _game.Launch();
        // The next launch replaces the earlier backup with the save it has just loaded, byte for
        // byte.
        Assert.Equal(first, _game.Folder.Read(BACKUPFILENAME));
    }

    /// <summary>
    /// The doubled braces in the interpolated string put the member into an object of its own.
    /// Comparing text shows that ulong.MaxValue keeps its last digit and that ë is written as
    /// itself, not as an escape.
    /// </summary>
    [Theory]
    [InlineData("""
        "tavvikFamilyDictionary":{"keys":[3],"values":[{"tavvikFamilyIndex":3,"currentLevel":12,"currentEvolutionLevel":1}]}
        """)]
    [InlineData("\"killedBosses\":[{\"x\":3,\"y\":-2,\"z\":1}]")]
    [InlineData("\"collectedEggs\":{\"keys\":[4,0],\"values\":[{\"collectionTime\":4000000000},{\"collectionTime\":1}]}")]
    [InlineData("\"objectiveProgress\":18446744073709551615")]
    [InlineData("\"playerName\":\"Zoë \\\"Z\\\"\"")]
    [InlineData("""
        "currentBuffs":[{"duration":9,"totalDuration":8,"remaingDuration":2.5,"buffType":1,"unlockUnlimited":true}]
        """)]
    [InlineData("\"currentChoices\":[{\"choiceName\":\"tea\",\"remainingDuration\":3,\"currentChoiceState\":2}]")]
    [InlineData("\"tileSaves\":[{\"keys\":[{\"x\":-1,\"y\":2}],\"values\":"
        + "[{\"saveVersion\":2,\"unlocked\":true,\"unlockConditions\":[\"a\"],\"lastPrioIndex\":-1}]}]")]
    public void NestedRecordsAreWrittenAsTheyWereRead(string member) =>
        Assert.Contains(member, Encoding.UTF8.GetString(SaveJson.Write(SaveJson.Read<GameDatas.SavedDatas>($"{{{member}}}"))));

    [Fact]
    public void ANumberBeyondItsTypeIsReadAsTheNearestThatItHoldsAndNoted()
    {
        var notes = new List<string>();
        // Values out of range go to the nearest end, so -1 becomes 0 for an unsigned field, and
        // 2.6 is rounded to 3.
        var record = SaveJson.Read<GameDatas.SavedDatas>("""
            {"objectiveIndex":2147483648,"arenaPlayerIconID":-1e400,"lastApplicationQuitTime":-1,"totalLevelDoneCount":2.6,
            "highestTilePriceEncountered":1e3,"currentBuffs":[{"buffType":1099511627776}],"objectiveProgress":18446744073709551615}
            """, notes);

        Assert.Equal((int.MaxValue, int.MinValue, 0u, 3), (record.objectiveIndex, record.arenaPlayerIconID,
            record.lastApplicationQuitTime, record.totalLevelDoneCount));
        Assert.Equal((1000UL, (BuffType)int.MaxValue, ulong.MaxValue),
            (record.highestTilePriceEncountered, record.currentBuffs[0].buffType, record.objectiveProgress));
        // One note per changed value: the two int members, the quit time, the rounded 2.6 and the
        // buff type. 1e3 is exactly 1000 and ulong.MaxValue fits, so neither is noted.
        Assert.Equal(5, notes.Count);

        // Tables keyed by a number or a name, should a record hold one.
        var keyed = SaveJson.Read<Dictionary<Currency.Type, Dictionary<int, uint>>>("""{"Soft":{"7":-1}}""", notes);
        Assert.Equal(0u, keyed[Currency.Type.Soft][7]);
    }

    [Fact]
    public void WhatASaveLacksIsRepairedAfterItsBackupIsWritten()
    {
        // Missing, null and half-filled members are mixed here with one that the record doesn't
        // know.
        _game.Folder.Write(FILENAME, Nrbf.EncodeString("""
            {"sessionCount":4,"unknown":[1],"boostTimerArray":null,"killedBosses":null,"achievementStats":{"currencyGained":null},
            "unlockableContentDataList":[{}],"currentTavvikTeam":[1],"nbrTeamSlot":3,
            "tavvikFamilyDictionary":{"keys":[1],"values":[{"tavvikFamilyIndex":1,"currentEvolutionLevel":2}]}}
            """));
        _game.Launch().EnterWorld();

        Assert.Equal(new float[5], Datas.boostTimerArray);
        // The icon and the level are absent from the save and are filled in, while the slot count
        // of 3 is kept.
        Assert.Equal((5, 3, 1), (Datas.arenaPlayerIconID, Datas.nbrTeamSlot, Datas.GetTavvikFamilyData(1)!.currentLevel));
        Assert.True(Datas.haveCompleteTutorial);
        Assert.Equal(5, Datas.tavvikKilledByType.Count);
        Assert.All(Enum.GetValues<UnlockableContentType>(), category => Assert.True(Datas.IsContentUnlocked(category, 0)));
        string backup = Nrbf.DecodeString(_game.Folder.Read(BACKUPFILENAME));
        // The backup holds the record as read, before repair: the icon is still -1 where Datas has
        // 5. It is written anew from the record and not copied, so the unknown member is gone.
        Assert.Contains("\"arenaPlayerIconID\":-1", backup);
        Assert.DoesNotContain("unknown", backup);
    }

    /// <summary>
    /// Three rounds in one game: a good backup, a bad backup, then none. The first parameter just
    /// labels the case in the test's name.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadSaveGivesWayToTheBackupThenToDefaultsAndIsKeptAside(string _, byte[] bad)
    {
        _game.Folder.Write(FILENAME, bad);
        _game.Folder.Write(BACKUPFILENAME, Backup);
        _game.ExpectError("product.sav cannot be read").Launch();
        Assert.Equal(("BACKUP", 0), (Datas.playerName, Datas.arenaFights));
        Assert.Contains("BACKUP", Nrbf.DecodeString(_game.Folder.Read(FILENAME)));
        // The backup has been written into the save but must itself stay as it was, since it was
        // the last good copy.
        Assert.Equal(Backup, _game.Folder.Read(BACKUPFILENAME));

        // Quitting comes first, because the running game saves on its way out and would overwrite
        // the files placed next.
        _game.Quit();
        _game.Folder.Write(FILENAME, bad);
        _game.Folder.Write(BACKUPFILENAME, bad);
        _game.Launch().EnterWorld();
        Assert.Equal(("PLAYER", 0), (Datas.playerName, Datas.arenaFights));
        // The bad backup was moved aside, which also sets up the third round, where there is none.
        // Numbers count up per name, so the first round's copy is kept beside the second's.
        Assert.False(_game.Folder.Exists(BACKUPFILENAME));
        Assert.All(
            ["product.sav.unreadable1", "product.sav.unreadable2", "product.bak.unreadable1"],
            name => Assert.Equal(bad, _game.Folder.Read(name)));

        // The log tells which of the three came of it.
        _game.Quit();
        _game.Folder.Write(FILENAME, bad);
        _game.Launch();
        // The errors must come in the order of the rounds. (?s) lets the dot match line breaks, as
        // the reason in the middle may span several lines.
        Assert.Collection(
            _game.Logged.Errors.Where(error => error.StartsWith("product.sav cannot be read")),
            error => Assert.EndsWith(". The backup is played on", error),
            error => Assert.Matches(@"(?s)\. Neither can product\.bak: .+, and a new game starts$", error),
            error => Assert.EndsWith(". There is no backup, and a new game starts", error));
    }

    [Fact]
    public void AFailedBackupCostsNothing()
    {
        _game.Folder.Write(FILENAME, Nrbf.EncodeString("""{"arenaFights":9}"""));
        BlockWritesTo(BACKUPFILENAME);
        // The restart saves and loads again, so the 9 shows that saving still works when the
        // backup can't be written.
        _game.Launch().EnterWorld().Restart();
        Assert.Equal(9, Datas.arenaFights);
    }

    [Fact]
    public void WhileTheSaveCannotBeWrittenTheGameRunsTheBackupStillCountsAndQuittingSaysSo()
    {
        _game.Folder.Write(FILENAME, [1, 2, 3]);
        _game.Folder.Write(BACKUPFILENAME, Backup);
        BlockWritesTo(FILENAME);
        // The unreadable save can't be replaced, so the restart meets it again and has to find the
        // backup unharmed.
        _game.ExpectError("cannot be read").ExpectError("quits without saving").Launch().EnterWorld().Restart();
        Assert.Equal("BACKUP", Datas.playerName);
        Assert.Equal([1, 2, 3], _game.Folder.Read(FILENAME));
    }

    [Fact]
    public void ARefusedSaveIsLoggedOnceUntilASaveIsWrittenAgain()
    {
        _game.ExpectError("quits without saving").Launch().EnterWorld();
        BlockWritesTo(FILENAME);
        for (int i = 0; i < 3; i++) Assert.False(Datas.SaveDatas());
        Assert.Single(_game.Logged.Errors, error => error.Contains("cannot be written"));

        // Removing the directory lets a save through, and that success makes the next failure
        // worth logging again, hence two errors for four refusals.
        Directory.Delete(_game.Folder.PathOf($"{FILENAME}.tmp"));
        Assert.True(Datas.SaveDatas());
        // This block still stands when Dispose ends the game, which is why the error about
        // quitting without saving is expected.
        BlockWritesTo(FILENAME);
        Assert.False(Datas.SaveDatas());
        Assert.Equal(2, _game.Logged.Errors.Count(error => error.Contains("cannot be written")));
    }

    /// <summary>
    /// Saving goes through a temporary file, and a directory of that name keeps it from being
    /// created. The resulting error is announced here too, so callers need not do it.
    /// </summary>
    private void BlockWritesTo(string name)
    {
        Directory.CreateDirectory(_game.Folder.PathOf($"{name}.tmp"));
        _game.ExpectError($"{name} cannot be written");
    }
}
