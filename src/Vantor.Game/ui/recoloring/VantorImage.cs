namespace Vantor;

/// <summary>An image that is recoloured as it is drawn, and may carry a gradient. It neither fills nor tiles.</summary>
public class VantorImage : Image
{
    public Color outlineColor = Color.Black;

    /// <summary>In turns of the colour wheel.</summary>
    public float hueShift;

    public float saturation = 1f;
    public float value = 1f;
    public float grayscale;
    public GradientType gradientType;

    /// <summary>The colour of the bottom or the right edge.</summary>
    public Color gradientColor = Color.White;

    public enum GradientType
    {
        None,
        Vertical,
        Horizontal,
    }

    protected override CornerColors Colors => gradientType switch
    {
        GradientType.Vertical => CornerColors.Vertical(gradientColor.WithAlpha(Alpha), Color),
        GradientType.Horizontal => CornerColors.Horizontal(Color, gradientColor.WithAlpha(Alpha)),
        _ => Color,
    };

    public void UpdateVerteces() => Recolor = new(hueShift, saturation, value, grayscale, outlineColor);

    protected override void Draw(CanvasMesh mesh)
    {
        UpdateVerteces();
        if (Sprite is not null && Kind != ImageKind.Tiled && Fill == ImageFill.None)
        {
            base.Draw(mesh);
            return;
        }
        mesh.Recolor = Recolor;
        mesh.AddSprite(Sprite, RectTransform.Rect, Color);
    }
}
