/*
 * Checks the building blocks of the interface: icon files, dialogs that grow with their text, the
 * grey look of disabled buttons, and hue blends that are interrupted. Widgets are placed on a
 * canvas made for the test, and a game has to be running first.
 */
using Vantor.UI;
using static Vantor.UI.Kit;

namespace Vantor.Game.Tests;

public sealed class KitTests
{
    [Fact]
    public void EveryIconHasAReadableFile()
    {
        using var game = HeadlessGame.Start();
        // Reads the properties by reflection, so an icon added later is checked without a change
        // here.
        Assert.All(typeof(Icons).GetProperties(), icon => Assert.True(((Sprite)icon.GetValue(null)!).Size.X > 0f));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(400, 1100)]
    public void ADialogGrowsWithItsTextStaysCentredAndShieldsWhatIsBehind(int width, int height)
    {
        using var game = HeadlessGame.Start(screenSize: new(width, height));
        int clicks = 0;
        var (behind, text, button) = (IconButton(Icons.Menu).At(Anchor.TopLeft), Body(), TextButton(null, () => clicks++));
        var dialog = Dialog(text.Says("Short."), button);
        // The high sort order lifts this canvas over the game's own, and the dialog is added after
        // the button so that it covers it.
        SceneObject.Widget("Canvas").Add(new Canvas { SortOrder = 1000 }).Holds(behind, dialog);
        game.Frames(1);
        float low = dialog.Card.RectTransform.WorldRect.Height;

        text.Text = string.Concat(Enumerable.Repeat("A much longer text. ", 12));
        game.Frames(1).Tap(button);

        var card = dialog.Card.RectTransform.WorldRect;
        Assert.True(card.Height > low);
        Assert.Equal(width / 2f, card.Center.X, 0.5f);
        // The card has to grow instead of the text shrinking to fit.
        Assert.Equal(text.FontSize, text.ShownFontSize);
        Assert.False(text.RectTransform.WorldRect.Overlaps(button.RectTransform.WorldRect));
        Assert.Equal((1, false), (clicks, game.CanTap(behind)));
    }

    [Fact]
    public void AButtonsFaceAndIconAreGreyOnlyWhileItIsNotInteractable()
    {
        using var game = HeadlessGame.Start();
        var button = IconButton(Icons.Gift).In(SceneObject.Widget("Canvas").Add<Canvas>().Transform);
        var images = button.SceneObject.GetAllInChildren<Image>();

        button.isInteractable = false;
        // Two images, the face and the icon, must both turn grey.
        Assert.Equal([1f, 1f], images.Select(image => image.Recolor.Grayscale));
        button.isInteractable = true;
        Assert.All(images, image => Assert.True(image.Recolor.ChangesNothing));
    }

    [Fact]
    public void AnInterruptedHueBlendNeverLands()
    {
        using var game = HeadlessGame.Start();
        var sprite = Picture(Icons.Heart, 100f).In(Canvas.CreateInWorld("Sign", null, default).Transform).SceneObject
            .Add(new VantorSpriteRenderer { hueShift = 0.1f });
        sprite.BlendHue(0.9f, 1f, Ease.Linear);
        game.Wait(0.5f);
        // Interrupts halfway, when the shown hue is about 0.5 but hueShift still holds 0.1.
        sprite.BlendHue(0.5f, 2f, Ease.Linear);

        game.Wait(1f);
        Assert.Equal(0.1f, sprite.hueShift);
        // The second blend starts from the stored 0.1, not from the hue on show: halfway from 0.1
        // to 0.5 is 0.3. Only a blend that finishes writes hueShift.
        Assert.Equal(0.3f, sprite.renderer.Recolor.HueShift, 0.02f);
        game.Wait(1.1f);
        Assert.Equal((0.5f, 0.5f), (sprite.hueShift, sprite.renderer.Recolor.HueShift));
    }
}
