/*
 * Plays a series of first-time sights in a fresh game: six screens, one tile and one camp of
 * creatures. InOrder is lazy, so the setup between two sights runs when the caller asks for the
 * next one, outside the action that it is handed. Each action therefore has to be played before
 * the enumeration moves on. Visit opens a pop-up by way of InAFrame and comes back with the HUD
 * free again for the next sight.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;

namespace Vantor.Tools.Bench;

/// <summary>What a new game does for the first time, and could stall on.</summary>
internal static class FirstSights
{
    private const string Tile = "tileOpenWorstMs", Creature = "newCreatureWorstMs", Screen = "screenOpenWorstMs";

    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    /// <summary>Begins on the starter choice. What runs between the sights only leads to the next one.</summary>
    public static IEnumerable<(string Figure, string Name, Action Play)> InOrder(HeadlessGame game)
    {
        // Runs on the first step of the enumeration. The starter has to be chosen by then, because
        // the first sight reads Team[0].
        game.ChooseStarter().WithoutObjectives().GiveSoft(5000).Wait(seconds: 0.5f);
        yield return (Screen, "upgrade", () => Visit<UpgradePopup>(game, "CloseBtn", popup => popup.Init(game.Team[0])));
        game.WithCaught(level: 4, "nettik", "vinnow", "dribbo", "hoolin").Wait(seconds: 0.5f);
        yield return (Screen, "capture", () =>
            Visit<CapturePopup>(game, "AddToTeamBtn", popup => popup.Init(HeadlessGame.Species("hoolin"), 4, false)));
        yield return (Screen, "settings", () => game.TapThrough("SettingsBtn").TapThrough("CloseBtn"));
        yield return (Screen, "shop", () => game.OpenShop().TapThrough("CloseBtn"));
        yield return (Screen, "minimap", () => game.OpenMinimap().TapThrough("CloseBtn"));
        yield return (Screen, "team", () => game.TapThrough("TeamBtn").TapThrough("MonsterCollectionPanel/CloseBtn"));

        yield return (Tile, "tile", () => game.WalkTo(tile: (1, 2), until: () => game.Tile(1, 2).isUnlocked)
            .WaitUntil(() => game.Tile(1, 2).isUnlocked).Wait(seconds: 1.5f));

        var strangers = GameContent.assets.tavvikInfosList.TakeLast(3).Select(species => species.name).ToArray();
        TavvikOwner camp = null!;
        // The camp stands 6.5 units away, beyond the roughly three at which a wild one starts a
        // fight.
        yield return (Creature, "creatures", () =>
            game.InAFrame(() => camp = game.SpawnWild(new(0f, 0f, -6.5f), 1, strangers)).Wait(0.5f));
        // Reached when the caller asks for a further item after the last; camp is null until the
        // action above has run.
        camp.SceneObject.Destroy();
    }

    private static void Visit<T>(HeadlessGame game, string wayOut, Action<T> init) where T : AUIPopup =>
        game.InAFrame(() => init(UI.OpenPopup<T>())).Wait(seconds: 1.5f).Tap(wayOut)
            .WaitUntil(() => UI.ActivePopup is null && game.CanTap("SettingsBtn"), withinSeconds: 5);

    // As if the game itself had done it, so that the cost lands in a frame.
    private static HeadlessGame InAFrame(this HeadlessGame game, Action act)
    {
        // This merely queues act. The frame run next carries it out, so whatever act assigns is
        // set once Frames returns.
        Tween.After(0f, act);
        return game.Frames(1);
    }
}
