/*
 * Covers the settings pop-up, the settings panel, the consent host and the folding gear menu by
 * tapping their controls in a headless game. Checks compare what is shown with what takes effect,
 * such as time scale, track volume, haptics and pending notifications. Several tests restart the
 * game to prove that a choice was saved and is applied again on start. Find and Volume look up the
 * current objects at each call, so they keep working after a restart.
 */
using Vantor.Helpers;
using Vantor.InputControllers;
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.SoundManager;

namespace Vantor.Game.Tests;

public class SettingsTests
{
    private static GameDatas Datas => ApplicationManager.datas;
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    [Fact]
    public void Every_switch_acts_at_once_and_survives_a_restart()
    {
        using var game = HeadlessGame.Start().OpenSettings();
        // The order is vibration, visible joystick, dynamic joystick, notifications and frame
        // counter, the same as the rows tapped below.
        Assert.Equal((true, false, false, true, false), Effects());
        Assert.Equal(0f, Time.Scale);
        Assert.NotEmpty(game.Notifications.pending);

        foreach (string row in (string[])["Vibration", "JoystickVisible", "JoystickDynamic", "Notifications", "FpsCounter"])
        {
            // The dot sits at mirrored positions for on and off, so a switch at 20 must end at
            // -20. The comparison is exact, so the slide has to finish within the 0.2 seconds
            // waited.
            float before = Find<RectTransform>(row, "Dot").AnchoredPosition.X;
            game.Tap($"{row}Btn").Wait(seconds: 0.2f);
            Assert.Equal(-before, Find<RectTransform>(row, "Dot").AnchoredPosition.X);
        }
        Assert.Equal((false, true, true, false, true), Effects());
        Assert.Empty(game.Notifications.pending);
        game.Tap("CloseBtn");
        Assert.Equal(1f, Time.Scale);

        game.Restart();
        Assert.Equal((false, true, true, false, true), Effects());
        Assert.Empty(game.Notifications.pending);
        // Switching notifications back on must also survive a restart, after which they are
        // scheduled again.
        Assert.NotEmpty(game.OpenSettings().Tap("NotificationsBtn").Restart().Notifications.pending);

        // Mixes saved values with the state of live objects, so a switch that changes just one
        // side of its pair is noticed.
        static (bool, bool, bool, bool, bool) Effects() => (
            Haptics.Enabled, Datas.isJoystickVisible, InputManager.singleton.m_dynamicJoystick.SceneObject.ActiveSelf,
            Datas.enableNotifications, UI.m_fpsCounterLabel.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The game starts on High: right wraps to Low, left steps to Mid, and right then left returns
    /// to High. Mid keeps shadows but drops outlines.
    /// </summary>
    [Theory]
    [InlineData("RightBtn", "Low", false, false)]
    [InlineData("LeftBtn", "Mid", true, false)]
    [InlineData("RightBtn LeftBtn", "High", true, true)]
    public void The_quality_wraps_round_and_switches_shadows_and_outlines(string arrows, string name, bool shadows, bool outlines)
    {
        using var game = HeadlessGame.Start().OpenSettings();
        foreach (string arrow in arrows.Split(' ')) game.Tap($"Quality/{arrow}");
        Assert.Equal((name, shadows, outlines), Shown());
        game.Restart().OpenSettings();
        Assert.Equal((name, shadows, outlines), Shown());

        static (string, bool, bool) Shown() => (Find<Label>("Quality", "Value").Text, Quality.Shadows, Quality.Outlines);
    }

    [Fact]
    public void A_muted_track_comes_back_at_its_chosen_volume_even_after_a_restart()
    {
        // A tap lands at the middle of the slider, hence the 0.5, with 0.02 allowed for the exact
        // hit point.
        using var game = HeadlessGame.Start().OpenSettings().Tap("MusicSlider");
        Assert.Equal(0.5f, Volume(SoundManagerTracks.Music), 0.02f);

        // Muting silences the track without losing the chosen volume. After the restart it is
        // still 0, yet unmuting brings back 0.5, so both facts must have been saved.
        game.Tap("MusicMuteBtn").Restart().OpenSettings();
        Assert.Equal(0f, Volume(SoundManagerTracks.Music), 0.001f);
        Assert.Same(Icons.MusicOff, Find<Image>("Music", "MusicMuteBtn").Sprite);
        Assert.Equal(1f, Volume(SoundManagerTracks.Sfx), 0.001f);

        game.Tap("MusicMuteBtn");
        Assert.Equal(0.5f, Volume(SoundManagerTracks.Music), 0.02f);
        Assert.Equal(0.5f, Find<Slider>("Music", "MusicSlider").Value, 0.02f);
    }

    [Fact]
    public void A_dragged_volume_is_heard_at_once_and_written_when_the_drag_ends_or_the_game_quits()
    {
        using var game = HeadlessGame.Start().OpenSettings().Tap("MusicSlider");
        // The long drag pulls the slider to its lower end without letting go. The sound is already
        // at 0 while the file still holds the 0.5 from the first tap.
        game.Press("MusicSlider").DragBy(new(-1000f, 0f));
        Assert.Equal(0f, Volume(SoundManagerTracks.Music), 0.001f);
        Assert.Equal(0.5f, Written(), 0.02f);
        game.Release();
        Assert.Equal(0f, Written(), 0.001f);

        // Pressing the middle sets 0.5 again, and the restart comes before any release, so
        // quitting itself must write the value.
        game.Press("MusicSlider").Restart();
        Assert.Equal(0.5f, Volume(SoundManagerTracks.Music), 0.02f);

        // Reads the settings file rather than the running sound manager, and relies on the first
        // tap having already written it.
        static float Written() => SaveLoadManagement.SaveLoadAudioSettings.Load("sound.settings")!.MusicVolume;
    }

    [Fact]
    public void The_panel_stays_paused_under_the_rating_prompt_and_reloads_the_world()
    {
        using var game = HeadlessGame.Start();
        UI.OpenPanel<SettingsPanel>().Init();
        // Five stars are given from within the panel. Closing that prompt must return to a panel
        // that is still paused and no longer has a rate button.
        game.Wait(seconds: 1).Tap("StackingBtn").TapThrough("RateGameBtn").Tap("Star5Btn").TapThrough("RateBtn");
        Assert.Equal((0f, false, false), (Time.Scale, Datas.isStackingVisible, game.CanTap("RateGameBtn")));

        // The level object is remembered so that the reload can be recognised by a different
        // instance taking its place.
        var level = GameManager.Instance.level;
        game.Tap("ReloadBtn").WaitUntil(() => GameManager.Instance.level != level).WaitUntilUncovered();
        Assert.Equal((1f, game.Hud), (Time.Scale, UI.currentPanel));
    }

    [Fact]
    public void The_consent_host_closes_on_the_first_answer_and_by_its_button_afterwards()
    {
        using var game = HeadlessGame.Start().OpenSettings();
        UI.GetPopup<SettingsPopup>().OnClickConsent();
        // The money display is hidden while the consent host is open and must be visible again
        // once it closes.
        Assert.False(UI.GetTopCanvas<MoneyTopCanvas>().Visible);
        game.Wait(seconds: 0.6f).Tap("AUIGDPRPopup/AcceptBtn");
        Assert.Null(UI.ActivePopup);

        UI.OpenPopup<AUIGDPRPopup>();
        // After the first answer, declining no longer closes the host, so its close button is
        // needed as well.
        game.Wait(seconds: 0.6f).Tap("AUIGDPRPopup/DeclineBtn").Tap("AUIGDPRPopup/CloseBtn");
        Assert.Equal((null, true), (UI.ActivePopup, UI.GetTopCanvas<MoneyTopCanvas>().Visible));
    }

    [Fact]
    public void The_gear_menu_takes_clicks_only_while_it_is_unfolded()
    {
        using var game = HeadlessGame.Start();
        game.Host(SettingsUI.Build()).Init(UI);
        // One frame is run first so that the folded state is in place before the button is tried.
        Assert.False(game.Frames(1).CanTap("VibrationBtn"));

        // The three switches act straight from the unfolded menu: vibration goes off, the effects
        // track falls to 0 and the joystick becomes visible.
        game.TapThrough("GearBtn").Tap("VibrationBtn").Tap("SoundBtn").Tap("JoystickBtn");
        Assert.Equal((false, true), (Haptics.Enabled, Datas.isJoystickVisible));
        Assert.Equal(0f, Volume(SoundManagerTracks.Sfx), 0.001f);
        Assert.False(game.TapThrough("GearBtn").CanTap("VibrationBtn"));
    }

    private static float Volume(SoundManagerTracks track) => SoundManager.Instance.settingsInfo!.GetTrackVolume(track);

    /// <summary>
    /// Searches for the part below the named row, because names such as "Dot" and "Value" are
    /// looked up in more than one row. If the part is itself a T, as with RectTransform, it is
    /// returned; otherwise a T is taken from its object or children.
    /// </summary>
    private static T Find<T>(string row, string part) where T : class
    {
        var found = UI.GetPopup<SettingsPopup>().Transform.FindDeepChild(row)!.FindDeepChild(part)!;
        return found as T ?? found.SceneObject.GetInChildren<T>()!;
    }
}
