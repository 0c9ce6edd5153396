/*
 * Lays out every creature form on one sheet, as models close up, as models in play, or as icons.
 * The two model shots share AllForms and leave the staging to ModelSheet, while the icon shot
 * builds its own canvas. All three use the same column count and picture size.
 */
namespace Vantor.Tools;

internal static class FormSheetShots
{
    /// <summary>
    /// Room for 15 × 5 = 75 forms in a picture of 2400 × 800. ModelSheet works out its rows from
    /// the number of names, so Rows here must match that.
    /// </summary>
    private const int Columns = 15, Rows = 5, Cell = 160;

    private static ModelSheet AllForms =>
        new([.. GameContent.assets.tavvikInfosList.Select(species => TavvikVisualTemplate.ModelOf(species).Name)])
        {
            Columns = Columns,
        };

    [Shot("creatures", Columns * Cell, Rows * Cell)]
    private static void CloseUp(HeadlessGame game) => AllForms.Stage();

    /// <summary>To one scale, and from where the player sees them.</summary>
    [Shot("creatures-in-play", Columns * Cell, Rows * Cell)]
    private static void InPlay(HeadlessGame game) => (AllForms with { Fine = false, Tilt = 45f, Span = 3.2f }).Stage();

    [Shot("creature-icons", Columns * Cell, Rows * Cell)]
    private static void Icons(HeadlessGame game) => SceneTree.Load("Icons", () =>
    {
        var canvas = SceneObject.Widget("Icons").Add(new Canvas { SortOrder = int.MaxValue });
        SceneObject.Widget("Paper", canvas.Transform).Add(new Image { Color = Color.Hex("#fff8ea") }).RectTransform.Stretch();
        foreach (var (index, species) in GameContent.assets.tavvikInfosList.Index())
        {
            var rect = SceneObject.Widget(species.name, canvas.Transform)
                .Add(new Image { Sprite = species.icon, KeepAspect = true }).RectTransform;
            // Anchors count from the bottom, so the row is flipped: index 17 is column 2 of the
            // second row, cell (2, 3), and spans (2/15, 3/5) to (3/15, 4/5). A zero SizeDelta
            // makes the icon fill just that.
            var (cell, cells) = (new Vector2(index % Columns, Rows - 1 - index / Columns), new Vector2(Columns, Rows));
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (cell / cells, (cell + Vector2.One) / cells, Vector2.Zero);
        }
    });
}
