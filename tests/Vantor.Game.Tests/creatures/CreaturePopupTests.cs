/*
 * The upgrade, evolution and capture pop-ups are driven by taps on a headless game, with the focus
 * on who holds the pause. Opening a pop-up sets Time.Scale to 0, one pop-up may hand over to the
 * next without a running frame between, and closing the last must give play back whole.
 * StayPausedUntil checks the hand-over and AssertBackInPlay the return; the egg tests share both.
 * Several tests kill the tweens or change the world halfway, since animations cut short must still
 * leave the pop-ups in their final state.
 */
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class CreaturePopupTests
{
    private const float Settle = 1f;

    private static MainSceneUIManager UI => MainSceneUIManager.Instance;
    private static GameDatas Datas => ApplicationManager.datas;

    /// <summary>
    /// Waits first, so that closing animations are over, and then checks each thing a pop-up takes
    /// away: the time scale, clicks on the game panel, the money display and the joystick. A camera
    /// that still has a target would mean a preview is still being rendered.
    /// </summary>
    internal static void AssertBackInPlay(HeadlessGame game)
    {
        game.Wait(Settle);
        Assert.Null(UI.ActivePopup);
        Assert.Equal(1f, Time.Scale);
        Assert.True(UI.currentPanel is GamePanel { CanClick: true });
        Assert.True(UI.GetTopCanvas<MoneyTopCanvas>().Visible);
        Assert.True(InputManager.joystick.canInput);
        Assert.DoesNotContain(Camera.All, camera => camera.Target is not null);
    }

    /// <summary>Waits for a button that a player can press, and fails if the game runs for even a frame meanwhile.</summary>
    internal static HeadlessGame StayPausedUntil(HeadlessGame game, string button) => game.WaitUntil(() =>
    {
        // The assertion sits inside the polled condition, so it is repeated at every poll and a
        // single check with time running fails the test.
        Assert.Equal(0f, Time.Scale);
        return game.CanTap(button);
    });

    /// <summary>
    /// Labels on inactive objects are left out, so a text counts here if its object is switched on.
    /// </summary>
    internal static List<string> TextsOf<T>() where T : AUIPopup =>
        [.. UI.GetPopup<T>().SceneObject.GetAllInChildren<Label>()
            .Where(label => label.SceneObject.IsActive).Select(label => label.Text)];

    private static HeadlessGame OpenUpgrade(HeadlessGame game)
    {
        UI.OpenPopup<UpgradePopup>().Init(game.Team[0]);
        return game.Wait(Settle);
    }

    /// <summary>
    /// Puts the creature exactly at the level of its first evolution, the lowest at which the
    /// evolve button can be used.
    /// </summary>
    private static HeadlessGame ReadyToEvolve() =>
        HeadlessGame.Start().WithTeam(HeadlessGame.Species("mossip").tavvikFamilyInfos.levelToEvolveList[0], "mossip");

    /// <summary>
    /// Fills the capture buffer in the order given and returns once the first catch can be
    /// answered; the others wait behind it.
    /// </summary>
    private static HeadlessGame Catch(HeadlessGame game, params string[] species)
    {
        foreach (string name in species) game.Player.AddTavvikToCaptureBuffer(HeadlessGame.Species(name), level: 3);
        return game.WaitUntil(() => game.CanTap("CapturePopup/AddToTeamBtn"));
    }

    /// <summary>
    /// With thresholds 5 and 15, level 3 is halfway from 1 to 5 and gives 0.25, level 10 is halfway
    /// through the second stretch and gives 0.75, and level 40 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 0.25f)]
    [InlineData(5, 0.5f)]
    [InlineData(10, 0.75f)]
    [InlineData(40, 1f)]
    public void EachEvolutionFillsHalfTheGauge(int level, float fill) =>
        Assert.Equal(fill, UpgradePopup.EvolutionProgress(level, first: 5, second: 15));

    [Fact]
    public void ExactlyThePriceBuysOneLevel()
    {
        using var game = HeadlessGame.Start().WithStarter();
        var family = game.Team[0].tavvikFamilyInfos;
        List<bool> closes = [];
        UpgradePopup.onUpgradePopupClosed += closes.Add;
        // The balance is exactly the price from level 1 to 2, so one purchase leaves 0 and proves
        // that an equal balance is enough.
        game.GiveSoft(ApplicationManager.config.quorrel.CalculateCostToLevelUp(1, family.starCount, family.powerScaleMultiplier));

        OpenUpgrade(game).Tap("UpgradePopup/LevelUpBtn").Wait(Settle);
        Assert.Equal((2, 0ul, 0f), (game.Team[0].level, game.Soft, Time.Scale));
        // Loaded from the save while the pop-up is still open, so the spending has been stored
        // before the close.
        Assert.Equal(0ul, GameDatas.SavedDatas.LoadDatas().currencyDictionary[Currency.Type.Soft]);
        Assert.Contains("Level 2", TextsOf<UpgradePopup>());
        Assert.Contains(CreatureTexts.Stat(game.Team[0].tavvikStatistics.maxHealth), TextsOf<UpgradePopup>());
        Assert.False(game.CanTap("UpgradePopup/RightBtn"));
        // This tap finds an empty wallet and must leave the level at 2. The browse button just
        // above is dead because the team has one member.
        Assert.Equal(2, game.Tap("UpgradePopup/LevelUpBtn").Team[0].level);

        AssertBackInPlay(game.Tap("UpgradePopup/CloseBtn"));
        Assert.Equal([true], closes);
    }

    [Fact]
    public void BrowsingWrapsAndForgetsTheUpgradeMade()
    {
        using var game = HeadlessGame.Start().WithTeam(level: 1, "mossip", "plippin", "kindrik").GiveSoft(1000);
        var popup = UI.GetPopup<UpgradePopup>();
        List<bool> closes = [];
        UpgradePopup.onUpgradePopupClosed += closes.Add;

        // Going left from the first of three members wraps to the third, and the two steps right
        // lead over the first to the second.
        OpenUpgrade(game).Tap("UpgradePopup/LevelUpBtn").Tap("UpgradePopup/LeftBtn");
        Assert.Same(game.Team[2], popup.currentTavvikToUpgrade);
        game.Tap("UpgradePopup/RightBtn").Tap("UpgradePopup/RightBtn");
        Assert.Same(game.Team[1], popup.currentTavvikToUpgrade);
        // Browsing has shown several creatures by now, so a single renderer on the preview layer
        // means the earlier models are gone.
        Assert.Single(MeshRenderer.All, renderer => renderer.SceneObject.Layer == Layers.Preview);
        game.Tap("UpgradePopup/CloseBtn");
        // The event reports whether the creature on show was upgraded; moving on to another one
        // resets that, so it reports false although a level was bought.
        Assert.Equal([false], closes);
    }

    [Fact]
    public void TheGameStaysPausedFromUpgradeThroughEvolutionAndBack()
    {
        using var game = ReadyToEvolve();
        var tavvik = game.Team[0];
        // A skipped advertisement has to bring the pop-up back with its button ready, the form
        // unchanged and the game still paused.
        OpenUpgrade(game).Tap("UpgradePopup/EvolveBtn").SkipAd();
        StayPausedUntil(game, "UpgradePopup/EvolveBtn");
        Assert.Equal(0, tavvik.tavvikInfos.evolutionLevel);

        game.Tap("UpgradePopup/EvolveBtn").WatchAd();
        StayPausedUntil(game, "EvolvePopup/ContinueBtn");
        Assert.Equal(1, tavvik.tavvikInfos.evolutionLevel);
        Assert.Contains(tavvik.tavvikInfos.tavvikName, TextsOf<EvolvePopup>());
        Assert.False(UI.GetTopCanvas<MoneyTopCanvas>().Visible);

        StayPausedUntil(game.Tap("EvolvePopup/ContinueBtn"), "UpgradePopup/CloseBtn");
        Assert.Contains(tavvik.tavvikInfos.tavvikName, TextsOf<UpgradePopup>());
        // The evolved creature is below its next threshold, so the button must not be offered
        // again.
        Assert.False(game.CanTap("UpgradePopup/EvolveBtn"));
        AssertBackInPlay(game.Tap("UpgradePopup/CloseBtn"));
    }

    [Fact]
    public void AnEvolutionThatIsCutShortIsKeptAndLetsTheGameGoOn()
    {
        using var game = ReadyToEvolve();
        UI.OpenPopup<EvolvePopup>().Init(game.Team[0], 0, game.Team[0].level);
        game.Wait(seconds: 2);
        // Forced shut two seconds in, before the reveal has run its course. The new form has to
        // survive this and the restart, so it cannot depend on the animation reaching its end.
        UI.CloseActivePopup(forceClose: true);
        AssertBackInPlay(game.Wait(seconds: 3));
        Assert.Equal(1, game.Restart().Team[0].tavvikInfos.evolutionLevel);
    }

    [Fact]
    public void AnEvolutionSeenOutInTheNextWorldLeadsOnToTheNewTeamsMember()
    {
        using var game = ReadyToEvolve();
        var before = game.Team[0];
        UI.OpenPopup<EvolvePopup>().Init(before, 0, before.level);
        // Going to world 0 again reloads it and replaces the team objects while the reveal is on
        // screen.
        GameManager.Instance.GoToWorld(0, useHelicopterPoint: false);
        // Waiting for a different object in the first slot makes sure the tap comes after the new
        // team has been built.
        game.WaitUntil(() => game.Team.Count == 1 && game.Team[0] != before && game.CanTap("EvolvePopup/ContinueBtn"));

        StayPausedUntil(game.Tap("EvolvePopup/ContinueBtn"), "UpgradePopup/CloseBtn");
        // The evolution was begun with the old object, so the upgrade pop-up has to look up its
        // successor instead of showing the one it was given.
        Assert.Same(game.Team[0], UI.GetPopup<UpgradePopup>().currentTavvikToUpgrade);
        AssertBackInPlay(game.Tap("UpgradePopup/CloseBtn"));
    }

    [Theory]
    [InlineData(3.8f)]
    [InlineData(4.7f)]
    public void ARevealCutShortByAChangeOfWorldLeavesTheNewFormWhole(float seconds)
    {
        using var game = ReadyToEvolve();
        var popup = UI.OpenPopup<EvolvePopup>();
        popup.Init(game.Team[0], 0, game.Team[0].level);
        game.Wait(seconds);
        // Killing the tweens stands for what a change of world does to them; the two delays cut
        // the reveal at different moments.
        Tween.KillAll();
        game.WaitUntil(() => game.CanTap("EvolvePopup/ContinueBtn")).Wait(seconds: 1.5f);

        var flash = popup.SceneObject.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Flash");
        var model = popup.SceneObject.GetInChildren<PreviewStage>()!.model!;
        // These are the end values that the tweens would have reached: no flash, full size, the
        // resting angle and no rim light.
        Assert.Equal((0f, 1f), (flash.Alpha, model.LocalScale.X));
        Assert.Equal(PreviewStage.RestYaw, model.LocalEulerAngles.Y, 0.5f);
        Assert.All(model.SceneObject.GetAllInChildren<MeshRenderer>(), renderer => Assert.Equal(0f, renderer.Rim.A));
    }

    [Fact]
    public void StatGainsAndACatchsSpinCutShortByAChangeOfWorldComeToAnEnd()
    {
        using var game = HeadlessGame.Start().WithStarter();
        var family = game.Team[0].tavvikFamilyInfos;
        game.GiveSoft(ApplicationManager.config.quorrel.CalculateCostToLevelUp(1, family.starCount, family.powerScaleMultiplier));
        // After 0.3 seconds the stat gains are still on their way, so the kill below interrupts
        // them.
        OpenUpgrade(game).Tap("UpgradePopup/LevelUpBtn").Wait(seconds: 0.3f);
        Tween.KillAll();
        var gains = UI.GetPopup<UpgradePopup>().SceneObject.GetInChildren<StatsFXManager>()!.SceneObject;
        game.Wait(seconds: 4);
        Assert.DoesNotContain(gains.GetAllInChildren<Label>(), label => label.Text.StartsWith('+'));
        game.Tap("UpgradePopup/CloseBtn").Wait(Settle);

        Catch(game, "tubbin").Wait(seconds: 0.2f);
        var preview = UI.ActivePopup!.SceneObject.GetInChildren<PreviewStage>()!;
        Tween.KillAll();
        // No frame passes between the kill and these checks, so input, size and angle have to be
        // put right by the kill itself.
        Assert.True(preview.canInput);
        Assert.Equal(1f, preview.model!.LocalScale.X, 0.01f);
        Assert.Equal(PreviewStage.RestYaw, preview.model.LocalEulerAngles.Y, 0.5f);
    }

    [Fact]
    public void AnAdvertisementOverTheClosingUpgradePopupDoesNotFreezeTheGame()
    {
        using var game = OpenUpgrade(HeadlessGame.Start().WithStarter());
        // The video opens from within the close event, while the pop-up is giving its pause back.
        // Time has to stay at 0 under the video and resume after it.
        UpgradePopup.onUpgradePopupClosed += _ => UI.sceneManager.ShowRewardedVideo(null, "test");
        game.Tap("UpgradePopup/CloseBtn").Wait(Settle);
        Assert.Equal(0f, Time.Scale);
        AssertBackInPlay(game.WatchAd());
    }

    [Fact]
    public void ACatchJoinsTheTeamAndReleasesTheNext()
    {
        using var game = HeadlessGame.Start().WithStarter();
        List<string> reported = [];
        CaptureTavvikObjectiveInfo.onCaptureTavvikObjectiveDone += species => reported.Add(species.name);
        Catch(game, "tubbin", "nettik");
        Assert.Equal(0f, Time.Scale);
        // With the starter alone there is no way to decline; once tubbin has made the team two,
        // the next catch can be closed.
        Assert.False(game.CanTap("CapturePopup/CloseBtn"));

        game.Tap("CapturePopup/AddToTeamBtn").WaitUntil(() => game.CanTap("CapturePopup/CloseBtn"));
        Assert.Contains("Nettik", TextsOf<CapturePopup>());
        AssertBackInPlay(game.Tap("CapturePopup/CloseBtn"));
        Assert.Equal(["tubbin"], game.Team.Skip(1).Select(tavvik => tavvik.tavvikInfos.name));
        // Declining nettik keeps it out of the team but still counts as a capture for the
        // objective.
        Assert.Equal(["tubbin", "nettik"], reported);
    }

    [Fact]
    public void TapsGoingOnAsACatchComesUpLeaveItUnanswered()
    {
        using var game = Catch(HeadlessGame.Start().WithStarter(), "tubbin");
        // Keeps the place on the screen rather than the button, so the later taps land there
        // whether or not the pop-up is open.
        var addToTeam = game.PointOn("CapturePopup/AddToTeamBtn");
        game.Tap(addToTeam).Wait(Settle);
        Assert.Null(UI.ActivePopup);

        game.Player.AddTavvikToCaptureBuffer(HeadlessGame.Species("nettik"), level: 3);
        for (int tap = 0; tap < 50 && UI.ActivePopup is not CapturePopup; tap++) game.Tap(addToTeam).Wait(seconds: 0.1f);
        // Four more taps within 0.4 seconds of the pop-up's arrival must be ignored, or a player
        // tapping in a fight would answer unread.
        for (int tap = 0; tap < 4; tap++) game.Tap(addToTeam).Wait(seconds: 0.1f);
        Assert.IsType<CapturePopup>(UI.ActivePopup);
        Assert.Equal(2, game.Team.Count);
    }

    [Fact]
    public void AFullTeamHandsOverToTheEditorWithoutResuming()
    {
        using var game = HeadlessGame.Start().WithTeam(level: 1, "mossip", "plippin");
        int reported = 0;
        CaptureTavvikObjectiveInfo.onCaptureTavvikObjectiveDone += _ => reported++;
        // Two members fill the team, so adding a third opens the collection panel, and the pause
        // has to hold across that change.
        StayPausedUntil(Catch(game, "tubbin").Tap("CapturePopup/AddToTeamBtn"), "MonsterCollectionPanel/CloseBtn");
        // The capture is reported when the panel is closed, not when the button is tapped, hence 0
        // here and 1 below.
        Assert.Equal(0, reported);
        AssertBackInPlay(game.Tap("MonsterCollectionPanel/CloseBtn"));
        Assert.Equal(1, reported);
    }

    [Fact]
    public void AFamilyInTheTeamIsNotAddedAgain()
    {
        using var game = HeadlessGame.Start().WithTeam(level: 1, "mossip");
        AssertBackInPlay(Catch(game, "mossip").Tap("CapturePopup/AddToTeamBtn"));
        Assert.Single(Datas.currentTavvikTeam);
    }

    [Fact]
    public void OnlyForceClosesACaptureUnansweredAndTimeThenRuns()
    {
        using var game = Catch(HeadlessGame.Start().WithStarter(), "tubbin");
        // A plain close is ignored while the catch is unanswered; the forced one below has to
        // release the pause as well.
        UI.CloseActivePopup();
        Assert.True(game.Wait(Settle).CanTap("CapturePopup/AddToTeamBtn"));
        UI.CloseActivePopup(forceClose: true);
        AssertBackInPlay(game);
    }

    // The renderer makes each preview's buffer behind the loading screen, from the pictures that it knows of then.
    [Fact]
    public void APopupsPreviewIsKnownBeforeItFirstOpensAndOnlyInItsOwnRun()
    {
        List<RenderTexture> known;
        using (var game = HeadlessGame.Start().WithStarter())
        {
            // Copied before a preview pop-up has opened, so a buffer created on first opening
            // would be missing from this list.
            known = [.. RenderTexture.All];
            Catch(game, "tubbin");
            Assert.Contains(Camera.All.Single(camera => camera.Target is not null).Target!, known);
            game.Tap("CapturePopup/AddToTeamBtn").Wait(Settle);
            OpenUpgrade(game);
            Assert.Contains(Camera.All.Single(camera => camera.Target is not null).Target!, known);
        }
        using var next = HeadlessGame.Start();
        Assert.NotEmpty(RenderTexture.All);
        // Buffers of the finished run must not linger in the shared list when the next game
        // starts.
        Assert.DoesNotContain(RenderTexture.All, known.Contains);
    }

    [Fact]
    public void ADragTurnsThePreviewOnlyAfterItsSpin()
    {
        using var game = Catch(HeadlessGame.Start().WithStarter(), "tubbin");
        var model = UI.ActivePopup!.SceneObject.GetInChildren<PreviewStage>()!.model!;
        // The drag of 100 falls within the opening spin and must leave no trace: the model still
        // comes to rest at 210 degrees.
        game.Press(new Vector2(200f, 500f)).DragBy(new(100f, 0f)).Wait(seconds: 1.2f);
        Assert.Equal(210f, Yaw(), 0.1f);
        game.DragBy(new(60f, 0f)).Release();
        // The finger has stayed down since the spin, so this drag continues the same press. It
        // turns the model back by 50 degrees a second per unit, applied for one frame.
        Assert.Equal(210f - 50f * 60f * HeadlessGame.FrameTime, Yaw(), 0.1f);

        float Yaw() => (model.EulerAngles.Y + 360f) % 360f;
    }
}
