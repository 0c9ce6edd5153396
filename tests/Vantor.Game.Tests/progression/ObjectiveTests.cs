/*
 * Checks the chain of objectives: how steps count progress, end, pay, are saved and give hints,
 * and which broken chains stop the start. Tests that need known steps use StartAt, which writes a
 * chain built by Step and Earn into the content before launch, so that the tested steps begin at
 * index 2. A finished step stays current for about a second before the index moves on, and many of
 * the waits are chosen around that second. Text and Fill read progress as the player sees it.
 */
using System.Text.RegularExpressions;
using Vantor.Helpers;
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;

namespace Vantor.Game.Tests;

public sealed class ObjectiveTests
{
    private const string File = "objectives.json";

    private static GameDatas Datas => ApplicationManager.datas;

    [Fact]
    public void AFinishedStepPaysOnceAfterASecondAndStopsCounting()
    {
        using var game = StartAt(Earn(100, reward: 70), Earn(500));
        game.GiveSoft(60);
        // Progress counts what was gained, so spending the 60 does not take it back.
        ApplicationManager.RemoveCurrency(Currency.Type.Soft, 60, FeedbackFlags.None);
        Assert.Equal("60/100", Text("Progress"));

        // The 40 reaches the goal and only 0.9 s pass after it, so the step is still the current
        // one; the 5 falls into that wait.
        game.GiveSoft(40).Wait(0.5f).GiveSoft(5).Wait(0.4f);
        Assert.Equal(2, Datas.ObjectiveIndex);
        game.Wait(4f);

        // The next step starts from the 45 held, and counts the reward as it lands.
        Assert.Equal((3, 115UL, 115UL), (Datas.ObjectiveIndex, game.Soft, Datas.ObjectiveProgress));
    }

    [Fact]
    public void AStepsRewardIsSavedOnceItHasLanded()
    {
        using var game = StartAt(Earn(100, reward: 5000), Step("CheckIncubator", ""));
        game.GiveSoft(100).Wait(6f);
        // The save on disk is read, not the running game: it must hold the 100 earned plus the
        // 5000 paid.
        Assert.Equal((3, 5100UL), (game.SaveOnDisk.objectiveIndex, game.SaveOnDisk.currencyDictionary[Currency.Type.Soft]));
    }

    [Fact]
    public void ProgressPastTheGoalShowsAsTheGoalUntilTheNextStep()
    {
        using var game = StartAt(Earn(100), Earn(500));
        game.GiveSoft(130).Wait(0.2f);
        Assert.Equal((2, "100/100"), (Datas.ObjectiveIndex, Text("Progress")));
    }

    [Fact]
    public void AStepThatIsAlreadyDoneEndsByItselfAndTheLastOneHidesTheCard()
    {
        using var game = StartAt(Earn(100), Earn(50));
        // The 100 held already meets the second goal of 50, so two waits of a second each fit into
        // 2.2 s.
        game.GiveSoft(100).Wait(2.2f);
        Assert.Null(game.Objective);
        Assert.False(game.CanTap("HintBtn"));
        Assert.False(game.Restart().CanTap("HintBtn"));
    }

    [Fact]
    public void KillsCountOnceEachAfterAWorldLoadAndOnlyWhereTheyMatch()
    {
        using var game = StartAt(
            Step("KillTavvikType", """ "tavvikElementType": "Plant", "tavvikSprite": "plant", "amount": 3 """),
            Step("KillTavvikFamily", """ "tavvikFamily": "nettik", "amountToKill": 2 """));
        game.WithTeam(1, "tubbin", "nettik", "dribbo");
        // Of these two only the tubbin matches Plant, and the death of the team's own nettik on
        // the next line does not count, so progress is 1.
        Beat(game, "tubbin", "dribbo");
        game.Team[1].TakeDamage(float.MaxValue);
        Assert.Equal(1UL, Datas.ObjectiveProgress);

        Reload(game);
        // One more kill must give 2; counting it twice after the reload would give 3.
        Beat(game, "nettik");
        Assert.Equal(2UL, Datas.ObjectiveProgress);

        Beat(game, "nettik").Wait(1.1f);
        // The tubbin matched the step before but not this one, so only the nettik counts.
        Beat(game, "tubbin", "nettik");
        Assert.Equal((3, 1UL), (Datas.ObjectiveIndex, Datas.ObjectiveProgress));
        Reload(game);
        // This step's count goes back to 0 on a world load, whereas the type step above kept its
        // 1.
        Assert.Equal(0UL, Datas.ObjectiveProgress);
    }

    [Fact]
    public void TheSaveThatAKillingBlowFinishesAStepWithHoldsTheKill()
    {
        using var game = Beat(StartAt(Step("KillAnyTavvik", """ "amount": 1 """), Earn(500)).WithStarter(), "tubbin");
        // The save is read with no wait after the blow, while the finished step is still the
        // current one.
        var disk = game.SaveOnDisk;
        Assert.Equal((2, 1UL), (disk.objectiveIndex, disk.objectiveProgress));
        Assert.Equal(1UL, disk.totalTavvikKill);
        Assert.Equal(1UL, disk.tavvikKilledByType[TavvikElementType.Plant]);
    }

    [Fact]
    public void AStepDoneJustBeforeAQuitIsStillDoneAfterIt()
    {
        using var game = StartAt(Step("CheckIncubator", ""), Earn(500));

        // The incubator's pop-up stops the game, and with it the second before the step ends.
        game.OpenAllTiles().Map.SceneObject.GetInChildren<EggHatchBehaviour>()!.InvokeEggHatcherEvent();
        game.Wait(3f);
        Assert.Equal((2, 1UL, 0f), (Datas.ObjectiveIndex, Datas.ObjectiveProgress, Time.Scale));

        // The saved progress of 1 is enough for the step to end once time runs again.
        game.Restart().Wait(2f);
        Assert.Equal(3, Datas.ObjectiveIndex);
    }

    [Fact]
    public void AnEggHatchedBeforeItsStepCounts()
    {
        using var game = HeadlessGame.Start();
        Datas.AddCollectedEgg(0);
        Datas.HatchEgg(0);
        var step = game.SkipToObjective(ObjectiveInfo.Type.CollectEgg).Objective;
        // A different step object shows that the chain moved on, although no egg was hatched
        // during the step itself.
        Assert.NotSame(step, game.Wait(1.1f).Objective);
    }

    [Fact]
    public void AMarkedTileIsShownAndItsArrowGoesWhenItOpens()
    {
        using var game = HeadlessGame.Start().SkipToObjective(ObjectiveInfo.Type.UnlockTile);
        var step = (UnlockTileObjectiveInfo)game.Objective!;
        var arrow = GameManager.Instance.objectiveManager!.Transform.Children.Single();
        Assert.Equal(step.tilePosition, TilemapUtilities.WorldPosToTilePos(arrow.Position));
        Assert.False(InputManager.joystick.canInput);
        // The hint holds the joystick while it runs, and tapping the button starts it again.
        game.Wait(2.1f);
        Assert.True(InputManager.joystick.canInput);
        game.Tap("HintBtn");
        Assert.False(InputManager.joystick.canInput);

        game.Map.tiles[step.tilePosition].Unlock(instant: false);
        game.Frames(1);
        Assert.False(arrow.IsAlive());
    }

    [Theory]
    [InlineData(true, "AdPopup/FreeBtn")]
    [InlineData(false, "GameOverPopup/NoThanksBtn")]
    public void AHintThatEndsUnderAPopupLeavesTheJoystickToIt(bool pile, string answer)
    {
        // A money pile's pop-up, or a game over, that opens while the camera shows the way.
        using var game = HeadlessGame.Start().WithStarter().SkipToObjective(ObjectiveInfo.Type.UnlockTile).Wait(2.5f);
        game.Tap("HintBtn");
        if (pile) game.DropMoneyPile(Vector3.Zero);
        else game.Team[0].TakeDamage(float.MaxValue);

        // By now the hint alone would have ended and freed the joystick; it has to stay locked
        // until the answer closes the pop-up.
        game.Wait(2.5f);
        Assert.NotNull(MainSceneUIManager.Instance.ActivePopup);
        Assert.False(InputManager.joystick.canInput);
        game.Tap(answer).Wait(2f).WaitUntilUncovered();
        Assert.True(InputManager.joystick.canInput);
    }

    [Fact]
    public void AStepThatBeginsBehindAPanelKeepsItsHintUntilThePanelCloses()
    {
        using var game = HeadlessGame.Start().WithStarter().EnterLobby();
        game.SkipToObjective(ObjectiveInfo.Type.TravelToWorld).Wait(3f);
        Assert.False(InputManager.joystick.canInput);

        // The hint's time runs from the closing of the panel: the joystick is still locked after
        // 1.5 s and free within 2 s more, although 3 s had already passed behind the panel.
        game.Tap("ArenaPanel/CloseBtn").Wait(1.5f);
        Assert.False(InputManager.joystick.canInput);
        game.WaitUntil(() => InputManager.joystick.canInput, withinSeconds: 2f);
    }

    [Fact]
    public void EveryStepHasItsTexts()
    {
        using var game = HeadlessGame.Start();
        var steps = game.Chain.Select(entry => entry.objectiveInfo);
        Assert.All(steps, step => Assert.True(Terms.Has(step.descriptionKey) && Terms.Has(step.tipKey), step.labelName));
    }

    [Fact]
    public void TheKillHintPointsAtEveryWildCreatureForAWhile()
    {
        using var game = StartAt(Step("KillAnyTavvik", """ "amount": 9 """)).WithTeam(1, "tubbin");
        int Wild() => game.Map.areaSpawnerDictionary.Values.Sum(zone => zone.tavvikSpawnedCount);
        // The wait gives the camps time to fill, as equal counts of zero would prove nothing.
        game.Wait(15f).Tap("HintBtn");
        Assert.NotEqual(0, Wild());
        Assert.Equal(Wild(), SceneTree.FindAll<ArrowInstance>().Count);
        game.Wait(GameContent.config.game.secondsBeforeDestroyArrows + 1.1f);
        Assert.Empty(SceneTree.FindAll<ArrowInstance>());
    }

    [Fact]
    public void GaugesHoldHugeProgressAndShowTheSameLevelFillAfterARestart()
    {
        // The goal and the 4.5 billion given below both exceed 4,294,967,295, the limit of an
        // unsigned 32-bit number.
        using var game = StartAt(Earn(9_000_000_000));
        ApplicationManager.AddCurrency(Currency.Type.PlayerXP, 230);
        game.GiveSoft(4_500_000_000).Wait(0.5f);
        var shown = (Text("Progress"), Fill("ObjectiveCard"), Text("Experience"), Fill("LevelGauge"));
        Assert.Matches(@"^4\.50?B/9(\.00)?B$", shown.Item1);
        // The level gauge measures within the level: 230 of 300 fills 0.3, which is 30 of the 100
        // from 200 on, and not 230 / 300.
        Assert.Equal((0.5f, "230 / 300", 0.3f), (shown.Item2, shown.Item3, shown.Item4));

        game.Restart().Wait(0.5f);
        Assert.Equal(shown, (Text("Progress"), Fill("ObjectiveCard"), Text("Experience"), Fill("LevelGauge")));
    }

    [Theory]
    [InlineData(File, "\"tubbin\"", "\"nettik\"", "only on the first wild creature")]
    [InlineData(File, "\"HealTavvik\"", "\"LevelUpTavvik\"", "only on the first wild creature")]
    [InlineData(File, @"(LevelUpTavvik"", ""amount"": )1\b", "${1}999", "must rise above 999")]
    [InlineData(File, @"(ToCatch"": "")nettik", "${1}nebbi", "no wild nebbi")]
    [InlineData(File, @"(""Tile"", \S+ )\d+", "${1}99", "tiles can be open by now")]
    [InlineData(File, @"(CollectEgg.*)\[.*\]", "$1[0, 0]", "has no egg")]
    [InlineData(File, @"(targetWorldIndex"": )1", "${1}7", "no portal to world 7")]
    [InlineData(File, @"(PlayerXP"", \S+ )50", "${1}1", "second player level")]
    [InlineData("worlds/meadow.json", @"\{ ""kind"": ""Egg""", """{ "kind": "ObjectiveGate", "step": 20 }, $0""", "gates")]
    public void AChainThatCouldNotBeFinishedStopsTheStart(string file, string pattern, string replacement, string reason)
    {
        // The edit must come before Launch, which throws on the broken chain. Only the first match
        // is replaced, and a pattern that matched nothing would leave the chain valid and fail the
        // test. Braces, as in ${1}999, keep the group number apart from the digits after it. The
        // message starts with the chain's file even when the world file was edited.
        using var game = HeadlessGame.Create().EditContent(file, text => new Regex(pattern).Replace(text, replacement, count: 1));
        string message = Assert.Throws<ContentException>(() => game.Launch()).Message;
        Assert.StartsWith($"content/{File}", message);
        Assert.Contains(reason, message);
    }

    private static string Earn(ulong amount, ulong reward = 0) =>
        Step("CollectCurrency", $""" "currencyTypeToCollect": "Soft", "currencyAmountToCollect": {amount} """, reward);

    /// <summary>
    /// With empty fields a comma is left before the closing brace, so the content reader has to
    /// accept trailing commas.
    /// </summary>
    private static string Step(string kind, string fields, ulong reward = 0) => $$"""
        { "kind": "{{kind}}", "useReward": {{(reward > 0 ? "true" : "false")}},
          "reward": { "currencyAmountRewarded": {{reward}} }, {{fields}} }
        """;

    /// <summary>A game at step 2, where wild camps start, of a chain that goes on with these steps.</summary>
    private static HeadlessGame StartAt(params string[] steps)
    {
        // Two filler steps take the indexes 0 and 1. The file's text is kept up to "steps" and
        // replaced from there on, so a property that came after the list would be lost.
        string chain = string.Join(',', [Step("HealTavvik", ""), Step("HealTavvik", ""), .. steps]);
        var game = HeadlessGame.Create()
            .EditContent(File, text => $"{text[..text.IndexOf("\"steps\"")]} \"steps\": [{chain}] }}");
        game.Launch().EnterWorld().Wait(2.1f);
        Datas.ObjectiveIndex = 2;
        return game;
    }

    private static HeadlessGame Beat(HeadlessGame game, params string[] species)
    {
        var camp = game.SpawnWild(Vector3.Right * 30f, level: 1, species);
        // ToList copies the group first, as a death may change the list while it is being walked.
        foreach (var wild in camp.tavvikGroup.linkedTavviks.ToList()) wild.TakeDamage(float.MaxValue);
        return game;
    }

    private static void Reload(HeadlessGame game)
    {
        GameManager.Instance.GoToWorld(0, useHelicopterPoint: false);
        game.Wait(1f).WaitUntilUncovered();
    }

    private static Transform Widget(string name) => SceneTree.Find<ObjectiveUIContainer>()!.Transform.FindDeepChild(name)!;

    private static string Text(string label) => Widget(label).SceneObject.Get<Label>()!.Text;

    private static float Fill(string gauge) => Widget(gauge).FindDeepChild("Fill")!.SceneObject.Get<Image>()!.FillAmount;
}
