/*
 * Lays out the UI kit's pieces on sheets of their own, as a dialog, a page, loose widgets, icons
 * and objects in the world. Each shot composes widgets from the kit's builders, which hand back
 * the parts to be filled through out parameters. Show puts the result on a canvas above everything
 * else and lets the game run for a moment. Values, selection and badges are set through the kept
 * references, before or after Show. Member, Goal, Block and Saying are small builders shared by
 * the samples.
 */
using System.Reflection;
using Vantor.UI;
using static Vantor.UI.Kit;

namespace Vantor.Tools;

/// <summary>Every piece of the UI kit, with sample texts.</summary>
internal static class KitShots
{
    [Shot("kit-dialog")]
    [Shot("kit-dialog-wide", 1600, 900)]
    private static void SampleDialog(HeadlessGame game)
    {
        // Built ahead of the dialog, because it is passed into the stage as one of its parts while
        // its fill is set later.
        var stars = Stars(80f, out var starsFill).On(Anchor.Bottom);
        var dialog = Dialog(
            Stage(660f, Palette.Orange, out var preview, stars,
                Tag(Palette.Slate, Picture(Icons.Fire, 48f), Caption().Says("Fire")).At(Anchor.TopLeft, 24f, -24f),
                RoundButton(Icons.ArrowLeft, Palette.Blue, size: 108f).On(Anchor.Left, 10f),
                RoundButton(Icons.ArrowRight, Palette.Blue, size: 108f).On(Anchor.Right, -10f)),
            Space(0f),
            Row(Title().Says("<size=70%>LV.</size> 4"), Gauge(Palette.Violet, out var progress, Caption().Says("4 / 10"))),
            Row(Stat(Icons.Heart, out var health), Stat(Icons.Bolt, out var attack)),
            PriceButton("", out var price).Saying("LEVEL UP").Shining(),
            Ribbon(Title().Says("Brazzik")).Colored(Palette.Orange),
            CloseButton());
        (preview.Sprite, starsFill.FillAmount, progress.FillAmount) = (Icons.Tavvik, 0.4f, 0.4f);
        (health.Text, attack.Text, price.Text) = ("382", "64", "60");
        preview.Scaled(0.7f);
        // The coin counter is made within this call, so its text can only be set after it.
        Show(game, Backdrop(Palette.Sky), dialog, Counter(Icons.Coin, out _, out var coins).At(Anchor.TopRight, -36f, -48f));
        coins.Text = "1.23K";
    }

    [Shot("kit-widgets")]
    [Shot("kit-widgets-large", 1080, 1920)]
    private static void Widgets(HeadlessGame game)
    {
        // Kept in variables because their state is set after the sheet is up. The other widgets
        // can be made in place.
        var (off, gift, slider) = (TextButton("").Saying("LOCKED"), IconButton(Icons.Gift), SliderBar(Palette.Sky));
        Show(game, Backdrop(Palette.Blue, Page(
            Picture(Icons.Logo, 600f, 250f),
            Row(IconButton(Icons.Menu), IconButton(Icons.Map), gift.Colored(Palette.Gold),
                IconButton(Icons.Shirt).Colored(Palette.Violet),
                RoundButton(Icons.Cross, Palette.Red),
                Stack(132f, 132f, IconButton(Icons.Book).Colored(Palette.Green), Finger(130f))),
            Row(TextButton("").Saying("PLAY"), VideoButton("").Saying("REVIVE").Size(480f, 144f)),
            Row(off, PriceButton(null, out var price, currency: Icons.Gem).Colored(Palette.Violet).Width(480f)),
            Card(
                Row(Picture(Icons.Music, 80f), slider),
                Row(Gauge(Palette.Red, out var low), Gauge(Palette.Green, out _, Caption().Says("3 / 3"))),
                Divider(),
                Body().Says("Tavviks grow as they <color=#e8641c>level up</color>, and evolve into stronger forms."),
                Row(RingGauge(170f, Palette.Gold, out var ring, Picture(Icons.Egg, 88f)), Disc(90f, Palette.Slate, out var level),
                    Tag(Palette.Red, Caption().Says("NEW")),
                    Tag(Palette.Violet, Picture(Icons.Clock, 46f), Caption().Says("04:59")),
                    Amount(Icons.Xp, out var reward))),
            Row(Member(Icons.Fire, Palette.Orange), Member(Icons.Water, Palette.Sky), Member(Icons.Plant, Palette.Green),
                Box(Shapes.Soft, Palette.Smoke, Picture(Icons.Plus, 90f)).Size(210f, 250f)),
            LinkButton("").Saying("No thanks"))));
        (off.isInteractable, slider.Value) = (false, 0.65f);
        (price.Text, low.FillAmount, ring.FillAmount, level.Text, reward.Text) = ("250", 0.12f, 0.7f, "12", "+80");
        // The badge goes on last, when the button is already part of a shown sheet.
        gift.ShowNotification("3");
    }

    [Shot("kit-page")]
    [Shot("kit-page-wide", 1600, 900)]
    private static void SamplePage(HeadlessGame game)
    {
        // The tab and the picked button are kept for SetSelected below, which marks them once they
        // are in the page.
        var tab = Tab("", icon: Icons.Trophy).Saying("Goals");
        var picked = FaceButton(Palette.Teal, null, Picture(Icons.Hat, 130f)).Selectable();
        // Each sprite becomes one row of the list through Goal, and its place in the array gives
        // the row its numbers.
        Sprite[] prizes = [Icons.Swords, Icons.Coins, Icons.Paw, Icons.Tile, Icons.Evolve, Icons.Crown, Icons.Egg];
        Show(game, Backdrop(Palette.Violet, Page(
            Row(IconButton(Icons.Back), Title().Says("Achievements").Wide(), Space(132f)),
            Row(tab, Tab("", icon: Icons.Shirt).Saying("Style"), Tab("", icon: Icons.Shop).Saying("Shop")).Gap(12f),
            Grid(4, 232f, 200f, picked, FaceButton(Palette.Pink, null, Picture(Icons.Glasses, 130f)),
                FaceButton(Palette.Gold, null, Picture(Icons.Boot, 130f)),
                FaceButton(Palette.Slate, null, Picture(Icons.Lock, 100f))),
            ScrollList(Column([.. prizes.Select(Goal)])))));
        tab.SetSelected(true);
        picked.SetSelected(true);
    }

    /// <summary>
    /// Reads the public static properties of Icons by reflection, so a new icon turns up here
    /// without a change. Each of them has to be a Sprite, or the cast throws. The property's name
    /// is the caption.
    /// </summary>
    [Shot("kit-icons", 1080, 1920)]
    private static void AllIcons(HeadlessGame game) => Show(game, Backdrop(Palette.Sky, Page(Grid(8, 120f, 150f, [
        .. typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(icon =>
            Column(Picture((Sprite)icon.GetValue(null)!, 112f), Inked(20f).Says(icon.Name)).Gap(2f))]).Gap(4f))));

    [Shot("kit-world")]
    private static void InWorld(HeadlessGame game)
    {
        // Far above the game's own world, and seen by a camera of its own.
        var middle = new Vector3(0f, 500f, 0f);
        var eye = new SceneObject("Camera").Add<Camera>().Transform;
        // As far up as back, so the camera looks down at 45 degrees.
        eye.Position = middle + new Vector3(0f, 14f, -14f);
        eye.LookAt(middle);
        var block = new SceneObject("Block").Add(new MeshRenderer { Mesh = Block(), Tint = Palette.Green });
        block.Transform.Position = middle + new Vector3(2f, 0.5f, -4f);

        var pad = Canvas.CreateInWorld("Pad", null, middle + new Vector3(0f, 0.05f, -3f));
        // A quarter turn about the x axis lays the canvas flat, like a pad on the ground.
        pad.Transform.EulerAngles = new(90f, 0f, 0f);
        pad.Holds(Picture(Icons.DashedFrame, 400f).Colored(Palette.Blue),
            Column(Picture(Icons.Coin, 140f), Outlined(120f).Says("120")).Gap(0f));

        var bar = Canvas.CreateInWorld("Bar", null, middle + new Vector3(0f, 3f, 0f));
        // Unlike the pad, the bar keeps turning towards the camera, so it needs no rotation here.
        bar.FacesCamera = true;
        bar.Holds(Gauge(Palette.Green, out var life).Size(170f, 36f),
            Disc(64f, Palette.Slate, out var level).On(Anchor.Center, -104f));
        (life.FillAmount, level.Text) = (0.7f, "4");

        // ToArray fixes the six hearts, so that the loop below colours the same ones that go into
        // the row. A lazy sequence would make new ones each time it is read.
        var hues = Enumerable.Range(0, 6).Select(_ => Recolorable(Icons.Heart, 110f)).ToArray();
        // Spreads the shifts evenly from 0 to 5/6. A full turn is left out, as it would repeat the
        // first hue. Without the cast, the whole-number division would give 0 for all.
        for (int i = 0; i < hues.Length; i++) hues[i].hueShift = (float)i / hues.Length;
        var painted = new PixelTexture(8, 8) { Smooth = false };
        // Fills the 8 × 8 texture row by row, red growing with the column and green with the row:
        // i = 10 is column 2, row 1, with red 2/7 and green 1/7. Dividing by 7 lets the last pixel
        // reach 1.
        for (int i = 0; i < 64; i++) painted[i % 8, i / 8] = new(i % 8 / 7f, i / 8 / 7f, 0.6f);
        // Given the Block method and not a finished mesh, so the same builder serves both the
        // sprite and the object above.
        var portrait = Picture(new ModelSprite(Block) { Tint = Palette.Orange }, 140f);
        Show(game, Row([.. hues, Picture(painted, 110f), portrait]).Gap(12f).At(Anchor.Bottom, 0f, 200f));
    }

    private static Mesh Block() => new MeshBuilder().Box(new(1.4f), rounding: 0.2f).Build();

    /// <summary>
    /// A team tile with icon, level and a gauge. The gauge's fill is discarded, so it stays as the
    /// kit makes it.
    /// </summary>
    private static PushButton Member(Sprite icon, Color color) => FaceButton(color, null, Column(
        Picture(icon, 120f), Caption().Says("<size=80%>LV.</size> 7"),
        Gauge(Palette.Green, out _).Height(32f)).Gap(2f)).Size(210f, 250f);

    /// <summary>
    /// Passed to Select, which supplies the index. Index 0 gives "Win 5 battles", a full gauge and
    /// a reward of 50; index 3 gives 8 battles, a quarter and 200.
    /// </summary>
    private static RowLayout Goal(Sprite icon, int index)
    {
        var row = CardRow(
            Picture(icon, 130f),
            Column(Inked(42f).Says($"Win {index + 5} battles"), Gauge(Palette.Green, out var fill).Height(46f))
                .Gap(10f).Aligned(Anchor.Left),
            PriceButton(null, out var reward).Colored(Palette.Gold).Size(250f, 124f));
        (fill.FillAmount, reward.Text) = (1f / (index + 1), $"{(index + 1) * 50}");
        return row;
    }

    /// <summary>
    /// Sets the label and returns the button, so that it can be done in the middle of a layout.
    /// </summary>
    private static PushButton Saying(this PushButton button, string text)
    {
        button.Text = text;
        return button;
    }

    private static void Show(HeadlessGame game, params ReadOnlySpan<Component?> widgets)
    {
        var sheet = SceneObject.Widget("Sheet");
        // Keeps the sheet when the game loads another scene, which may still happen while it runs
        // on.
        sheet.KeepAcrossScenes = true;
        // The highest sort order puts the sheet above the game's own canvases.
        sheet.Add(new Canvas { SortOrder = int.MaxValue }).Holds(widgets);
        // Gives the widgets a moment on screen, so whatever a caller sets afterwards is set on
        // widgets already running.
        game.Wait(seconds: 0.1f);
    }
}
