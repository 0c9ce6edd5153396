namespace Vantor.UI;

/// <summary>A plain colour that deepens towards the bottom.</summary>
internal sealed class BackdropImage : Image
{
    private static readonly Color Depths = Color.Hex("#3a2a9a");

    protected override CornerColors Colors => CornerColors.Vertical(Color.Lerp(Color, Depths.WithAlpha(Alpha), 0.45f), Color);
}
