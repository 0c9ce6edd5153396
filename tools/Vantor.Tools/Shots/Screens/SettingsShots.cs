/*
 * Stages the settings, quality, rating, consent, info and fever gauge pictures. Nearly all of them
 * start from Playing, which enters the world with a starter. Look adds the common pattern around
 * it: prepare the world, run the given opening action, then wait one second. The shots that work
 * through the settings screen tap its controls by name instead.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools;

internal static class SettingsShots
{
    /// <summary>
    /// Looked up at each use, not stored, because every shot launches its own game.
    /// </summary>
    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    [Shot("settings")]
    [Shot("settings-wide", 1280, 720)]
    private static void Settings(HeadlessGame game) => Playing(game).OpenSettings().Tap("SfxSlider").TapThrough("MusicMuteBtn");

    [Shot("settings-panel")]
    private static void Panel(HeadlessGame game) => Look(game, () => UI.OpenPanel<SettingsPanel>().Init());

    [Shot("settings-consent")]
    private static void Consent(HeadlessGame game) => Look(game, () => UI.OpenPopup<AUIGDPRPopup>());

    [Shot("settings-gear-menu")]
    private static void GearMenu(HeadlessGame game)
    {
        Playing(game).Host(SettingsUI.Build()).At(Anchor.Left, 40f, 400f).Init(UI);
        game.Frames(1).TapThrough("GearBtn");
    }

    /// <summary>
    /// Low, Mid and High differ only in one tap on the quality selector: right, left or none. Which
    /// level each shows therefore depends on the one a fresh game starts with.
    /// </summary>
    [Shot("quality-low")]
    private static void Low(HeadlessGame game) => Playing(game).OpenSettings().Tap("Quality/RightBtn").TapThrough("CloseBtn");

    [Shot("quality-mid")]
    private static void Mid(HeadlessGame game) => Playing(game).OpenSettings().Tap("Quality/LeftBtn").TapThrough("CloseBtn");

    [Shot("quality-high")]
    private static void High(HeadlessGame game) => Playing(game).OpenSettings().TapThrough("CloseBtn");

    [Shot("rating")]
    private static void Rating(HeadlessGame game) =>
        Playing(game).OpenSettings().TapThrough("RateGameBtn").TapThrough("Star4Btn");

    [Shot("rating-like")]
    private static void Like(HeadlessGame game) => Look(game, () => UI.OpenPopup<RatingPopup>());

    [Shot("info-popup")]
    private static void Info(HeadlessGame game) => Look(game, () => SampleInfoPopup.Open());

    [Shot("fever-filling")]
    private static void Filling(HeadlessGame game) => Look(game, () => Gauge(game).UpdateGaugeFill(0.6f, false, true));

    [Shot("fever")]
    private static void Fever(HeadlessGame game) => Look(game, () =>
    {
        GameManager.Instance.gameState = GameManager.GameState.InGame;
        Gauge(game).StartFever();
    });

    /// <summary>
    /// Builds and hosts a new gauge on every call, so a shot should call it once and chain from the
    /// result.
    /// </summary>
    private static CircularFeverGauge Gauge(HeadlessGame game) =>
        game.Host(CircularFeverGauge.Build()).At(Anchor.Left, 120f, 260f);

    private static HeadlessGame Playing(HeadlessGame game) => game.EnterWorld().WithStarter();

    /// <summary>
    /// The screen is passed as a delegate so that it opens only after Playing has entered the
    /// world. Opening it while the arguments are evaluated would come too early.
    /// </summary>
    private static void Look(HeadlessGame game, Action open)
    {
        Playing(game);
        open();
        game.Wait(seconds: 1);
    }
}
