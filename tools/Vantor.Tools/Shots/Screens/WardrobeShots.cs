/*
 * Stages the wardrobe, its purchases, a sheet of all item icons and line-ups of the trainer
 * outfits. The wardrobe shots build on each other: Stall runs Bought, which runs Browsing, so a
 * change to Browsing alters all of those pictures. The icon sheet and the line-ups only use a
 * running game as a stage, hiding what would cover it and placing their own content.
 */
using Vantor.UI;
using static Vantor.UnlockableContentType;

namespace Vantor.Tools;

internal static class WardrobeShots
{
    [Shot("wardrobe")]
    [Shot("wardrobe-wide", 1280, 720)]
    private static void Browsing(HeadlessGame game) =>
        game.WithTeam(level: 5, "brazzik", "tubbin").WithoutObjectives().GiveSoft(500).EnterWardrobe().OpenTab(HAT);

    [Shot("wardrobe-bought")]
    private static void Bought(HeadlessGame game)
    {
        // Browsing ends on the hat tab, so the first purchase is a hat and the second, after the
        // tab change, a shirt.
        Browsing(game);
        game.Tap("BuyBtn").Wait(seconds: 1.5f).OpenTab(SHIRT).Tap("BuyBtn").Wait(seconds: 0.5f);
    }

    [Shot("wardrobe-lagoon")]
    private static void InTheLagoon(HeadlessGame game)
    {
        game.WithTeam(level: 20, "brazzik", "tubbin").OpenAllTiles().WithoutObjectives().EnterPortal().ChooseWorld(1);
        game.Wait(seconds: 4).EnterWardrobe().OpenTab(BAGS);
    }

    [Shot("wardrobe-pack")]
    private static void Pack(HeadlessGame game)
    {
        game.WithTeam(level: 40, "brazzik", "tubbin", "acorrin", "ottlo", "thrumm").WithoutObjectives().GiveSoft(500);
        game.EnterWardrobe().OpenTab(BAGS).Tap("BuyBtn").Wait(seconds: 1.5f);
    }

    [Shot("wardrobe-stall")]
    private static void Stall(HeadlessGame game)
    {
        Bought(game);
        game.Wait(seconds: 1).Tap("CollectionPanel/CloseBtn").Wait(seconds: 1.5f);
    }

    [Shot("wardrobe-icons", 1800, 1100)]
    private static void AllIcons(HeadlessGame game)
    {
        var screen = game.EnterWorld().Hud.Transform;
        // Flattens the categories into one run of items, keeping the category order.
        var icons = GameContent.assets.unlockableContentInfoArray.SelectMany(category => category.unlockableContentArray);
        var grid = Kit.Grid(12, 230f, 230f, [.. icons.Select(item => Kit.Picture(item.icon, 230f))]);
        Kit.Backdrop(Palette.Grey, grid.On(Anchor.Center)).In(screen);
        MoneyTopCanvas.Instance.Visible = false;
        game.Wait(seconds: 0.5f);
    }

    [Shot("trainer-outfits", 1800, 1000)]
    private static void Outfits(HeadlessGame game) => LineUp(game, yaw: 165f);

    [Shot("trainer-outfits-behind", 1800, 1000)]
    private static void OutfitsFromBehind(HeadlessGame game) => LineUp(game, yaw: 25f);

    /// <summary>
    /// Both outfit shots share this stage and differ only in yaw, which turns each figure on the
    /// spot.
    /// </summary>
    private static void LineUp(HeadlessGame game, float yaw)
    {
        const int PerRow = 8;
        game.EnterWorld().Player.SceneObject.SetActive(false);
        game.Hud.SceneObject.SetActive(false);
        MoneyTopCanvas.Instance.Visible = false;
        GameManager.Instance.RemoveCurrentLevel();
        foreach (var (i, preset) in GameContent.assets.characterSkinPresets.Index())
        {
            // Eight figures to a row, 1.6 apart and centred on x = 0: index 0 stands at x = -5.6
            // and index 7 at 11.2 - 5.6 = 5.6. Index 8 starts the next row at x = -5.6, with y
            // down from 4.2 to 0.9.
            var place = new Vector3((i % PerRow * 1.6f) - 5.6f, 4.2f - (i / PerRow * 3.3f), 0f);
            var skin = TrainerTemplate.BuildSkin(null, place, fine: true);
            skin.Transform.EulerAngles = new(0f, yaw, 0f);
            skin.LoadFromSkinPreset(preset);
        }
        // The highest possible priority puts this camera ahead of the game's others, and a blend
        // of zero seconds cuts to it at once, so the short wait below is not spent in a camera
        // move.
        var camera = new SceneObject("Camera")
            .Add(new VirtualCamera { Priority = int.MaxValue, FieldOfView = 20f, BlendSeconds = 0f });
        camera.Transform.Position = new(0f, 8f, -20.5f);
        camera.Transform.LookAt(new(0f, 4f, 0f));
        game.Wait(seconds: 0.45f);
    }
}
