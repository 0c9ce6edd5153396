/*
 * Checks the HUD shown during play: the capture gauge, the hints, the swap tutorial, the heal
 * button, and where and when buttons appear. Most tests start a game with one starter and wait
 * about 0.6 seconds or more before they look at the HUD. Widgets are found by their scene object's
 * name through Alpha and Place, so renaming one in the HUD breaks these tests. Several tests
 * change the saved data or the configuration directly to reach a stage of progress without playing
 * up to it.
 */
using Vantor.UI;

namespace Vantor.Game.Tests;

public class HudTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    [Fact]
    public void The_capture_gauge_holds_the_hud_and_advertisements_for_two_seconds()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 0.6f);
        int completed = 0;
        GamePanel.onTavvikCaughtComplete += () => completed++;

        game.Player.AddTavvikToCaptureBuffer(GameContent.assets.starterTavviks[1], level: 1);
        // The two checks stand on either side of two seconds. At 1.9 the gauge is full in view and
        // nothing is complete; at 2.15 the callback has come once, and the HUD and advertisements
        // are free again.
        game.Wait(seconds: 1.9f);
        Assert.Equal((0, 1f, true), (completed, Alpha(game, "CaptureGauge"), game.Player.cantWatchAds));
        Assert.False(game.CanTap("TeamBtn"));

        game.Wait(seconds: 0.25f);
        Assert.Equal((1, 0f, false, true), (completed, Alpha(game, "CaptureGauge"), game.Player.cantWatchAds, game.Hud.CanClick));
    }

    [Fact]
    public void A_change_of_world_leaves_no_swing_punch_or_bounce_half_done()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 3);
        // The buff is set a second early so that its chip is already on screen. Adding to it later
        // is what makes the chip bounce.
        BuffManager.Instance.AddBuff(BuffType.Money, 60f, 120f, BuffManager.BuffMode.Set);
        game.Wait(seconds: 1);
        var (card, bar) = (SceneTree.Find<ObjectiveInfoUI>()!, SceneTree.Find<ObjectiveUIContainer>()!);
        var chip = SceneTree.FindAll<BuffDisplay>().Single(display => display.SceneObject.Name == "MoneyBuff");

        // The step's swing, the level's punch and the chip's bounce, as a trip kills every tween.
        card.Animate();
        // Exactly the experience for one level, which sets off the level icon's punch.
        ApplicationManager.AddCurrency(Currency.Type.PlayerXP, (ulong)ApplicationManager.config.idleArcade.xpToLevelUp);
        BuffManager.Instance.AddBuff(BuffType.Money, 60f, 120f, BuffManager.BuffMode.Additive);
        game.Wait(seconds: 0.2f);
        Tween.KillAll();

        float tilt = card.m_icon.Transform.Parent!.LocalEulerAngles.Z;
        // Angles run round the circle, so a lean of -0.05 degrees reads as 359.95. Both ends
        // therefore count as upright.
        Assert.True(tilt < 0.1f || tilt > 359.9f, $"the step's icon leans {tilt} degrees");
        Assert.Equal(Vector3.One, bar.m_levelIcon.LocalScale);
        Assert.Equal(Vector3.One, chip.m_container.LocalScale);
    }

    [Fact]
    public void The_move_hint_shows_to_an_idle_beginner_only()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 3);
        Assert.Equal(1f, Alpha(game, "MoveHint"));
        // Moving hides the hint and three idle seconds bring it back, so it depends on idleness
        // and is not shown just once.
        Assert.Equal(0f, Alpha(game.Run(new(0f, -1f), seconds: 0.7f), "MoveHint"));
        Assert.Equal(1f, Alpha(game.Wait(seconds: 3), "MoveHint"));

        // At objective 2 the player no longer counts as a beginner, and even four idle seconds
        // show nothing.
        Datas.ObjectiveIndex = 2;
        Assert.Equal(0f, Alpha(game.Wait(seconds: 4), "MoveHint"));
    }

    [Fact]
    public void The_tap_hint_returns_whenever_a_fight_goes_without_clicks()
    {
        using var game = HeadlessGame.Start().WithStarter();
        var settings = ApplicationManager.config.quorrel;
        (settings.attackMultiplierForAlly, settings.healthMutliplierForAlly) = (0.001f, 1000f);
        game.WithStarter(1).Team[0].Health = 0f;
        var foe = game.SpawnWild(new(0f, 0f, 2f), level: 1, game.Team[0].tavvikInfos.name).tavvikGroup.linkedTavviks[0];

        // The hint is absent after two seconds of fighting and there after four. A tap in
        // mid-screen clears it, and it is back 3.8 seconds after that tap. The move hint must keep
        // away meanwhile, though the player stands still.
        Assert.Equal(0f, Alpha(game.Wait(seconds: 2), "TapHint"));
        Assert.Equal(1f, Alpha(game.Wait(seconds: 2), "TapHint"));
        Assert.Equal(0f, Alpha(game, "MoveHint"));
        Assert.Equal(0f, Alpha(game.Tap((Vector2)Screen.Size / 2f).Wait(seconds: 0.6f), "TapHint"));
        Assert.Equal(1f, Alpha(game.Wait(seconds: 3.2f), "TapHint"));

        // With the foe dead there is no fight left, so going without clicks must not bring the
        // hint back.
        foe.Health = 0f;
        Assert.Equal(0f, Alpha(game.Wait(seconds: 4), "TapHint"));
    }

    [Fact]
    public void The_swap_tutorial_has_one_finger_that_leaves_the_button_free()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 0.6f);
        // Removing the tutorial before it has been spawned must not mark it as done.
        game.Hud.DestroySwapTuto();
        Assert.False(Datas.hasDoneTavvikSwapTutorial);

        // Spawning twice must leave one ring only, and that ring must let taps through to the team
        // button beneath it.
        game.Hud.SpawnSwapTutorialFingerTuto();
        game.Hud.SpawnSwapTutorialFingerTuto();
        Assert.Single(game.Frames(1).Hud.SceneObject.GetAllInChildren<ModalCircleOutsideAnimation>());
        Assert.True(game.CanTap("TeamBtn"));

        game.Hud.DestroySwapTuto();
        Assert.Equal((false, true), (game.Hud.IsInSwapTutorial(), Datas.hasDoneTavvikSwapTutorial));
    }

    [Fact]
    public void The_swap_tutorials_ring_opens_whole_when_a_change_of_world_cuts_it_short()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 0.6f);
        game.Hud.DestroySwapTuto();
        game.Hud.SpawnSwapTutorialFingerTuto();
        var ring = game.Hud.SceneObject.GetInChildren<ModalCircleOutsideAnimation>()!;
        game.Wait(seconds: 0.3f);
        // Cut off at 0.3 seconds, the ring must jump to its final colour and full size, not stay
        // half open.
        Tween.KillAll();
        Assert.Equal(Palette.Gold.ToString(), ring.m_modal.Color.ToString());
        Assert.Equal(1f, ring.m_modal.SpriteScale, 1e-4f);
    }

    [Fact]
    public void The_heal_button_heals_for_a_watched_video_only()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 0.6f);
        game.Team[0].Health = 1f;

        // Health of 1 is a single point, left untouched by a skipped video. The ratio of 1 on the
        // next line means full health.
        Assert.Equal(1f, game.Tap("HealBtn").SkipAd().Wait(seconds: 0.5f).Team[0].Health);
        Assert.Equal(1f, game.Tap("HealBtn").WatchAd().Team[0].healthRatio);
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1600, 900)]
    public void Buttons_appear_with_progress_and_all_can_be_reached(int width, int height)
    {
        using var game = HeadlessGame.Start(screenSize: new(width, height)).WithStarter().Wait(seconds: 0.6f);
        // A new player must not be able to tap any of these four.
        Assert.DoesNotContain(["ShopBtn", "MapBtn", "MoneyCheatBtn", "NotificationTesterBtn"], game.CanTap);

        // The shop button appears within a frame of the objective that also allows interstitials.
        // The whole set is checked after a restart with the first level done.
        Datas.ObjectiveIndex = ApplicationManager.config.ads.minPlayerObjectiveIndexForInterstitial;
        Assert.True(game.Frames(1).CanTap("ShopBtn"));
        Datas.levelProgression = 1;
        game.Restart().Wait(seconds: 0.6f);

        string[] buttons = ["ShopBtn", "MapBtn", "AchievementBtn", "SettingsBtn", "HealBtn", "TeamBtn", "TeamLevelUpBtn"];
        Assert.All(buttons, name => Assert.True(game.CanTap(name), name));
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    public void The_evolve_tickets_counter_keeps_clear_of_the_level_gauge(int width, int height)
    {
        using var game = HeadlessGame.Start(screenSize: new(width, height)).WithStarter().Wait(seconds: 0.6f);
        // Three wide digits make the counter long enough to test the gap. The icon and the number
        // are checked apart, as either could run into the gauge.
        ApplicationManager.AddCurrency(Currency.Type.EvolveSkip, 888, FeedbackFlags.None);
        MoneyTopCanvas.Instance.SetCurrencyVisible(Currency.Type.EvolveSkip, true);
        game.Wait(seconds: 0.5f);

        var tickets = MoneyTopCanvas.Instance.currencyCounterDictionary[Currency.Type.EvolveSkip];
        var gauge = game.Hud.SceneObject.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "LevelGauge");
        Assert.False(tickets.m_iconRect!.WorldRect.Overlaps(gauge.RectTransform.WorldRect));
        Assert.False(tickets.counterRect!.WorldRect.Overlaps(gauge.RectTransform.WorldRect));
    }

    [Fact]
    public void Heal_and_team_go_down_to_the_corners_when_the_team_bar_leaves_them_free()
    {
        using var game = HeadlessGame.Start(screenSize: new(1600, 900)).WithStarter().Wait(seconds: 0.6f);
        // Y counts upwards from the bottom edge, so a lower side between 0 and 40 means the button
        // sits in the corner.
        Assert.All(["HealBtn", "TeamBtn"], name => Assert.InRange(Place(game, name).Min.Y, 0f, 40f));

        // The same game is made narrow, and the layout gets two frames to follow. The buttons must
        // now stand above the top of the team bar.
        game.Resize(new(540, 960)).Frames(2);
        var bar = game.Hud.SceneObject.GetAllInChildren<RowLayout>().Single(row => row.SceneObject.Name == "TeamBar");
        Assert.All(["HealBtn", "TeamBtn"], name => Assert.True(Place(game, name).Min.Y > bar.RectTransform.WorldRect.Max.Y, name));
    }

    /// <summary>
    /// Single throws if the HUD has no button of that name or more than one, so a duplicate fails
    /// the test too.
    /// </summary>
    private static Rect Place(HeadlessGame game, string button) =>
        game.Hud.SceneObject.GetAllInChildren<PushButton>().Single(push => push.SceneObject.Name == button).RectTransform.WorldRect;

    private static float Alpha(HeadlessGame game, string widget) =>
        game.Hud.SceneObject.GetAllInChildren<CanvasGroup>().Single(group => group.SceneObject.Name == widget).Alpha;
}
