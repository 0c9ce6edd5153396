namespace Vantor.UI;

public static partial class Kit
{
    /// <summary>An icon, a model's picture or a camera's, in a square. It is blank until it has a sprite.</summary>
    public static Image Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static Image Picture(Sprite? sprite, float width, float height) =>
        Widget("Picture", new Image { Sprite = sprite ?? Icons.Blank, KeepAspect = true }).Size(width, height);

    /// <summary>A picture that can be greyed, shifted in hue or given a gradient.</summary>
    public static VantorImage Recolorable(Sprite? sprite, float size) =>
        Widget("Picture", new VantorImage { Sprite = sprite ?? Icons.Blank, KeepAspect = true }).Size(size);

    /// <summary>One of the <see cref="Shapes"/>, or without one a plain rectangle.</summary>
    public static Image Box(Sprite? shape, Color color, params ReadOnlySpan<Component?> children) =>
        Widget("Box", new Image { Sprite = shape, Color = color }).Holds(children);

    public static Image Divider() => Box(Shapes.Pill, Palette.Sand).Wide().Height(6f);

    public static Image Glow(float size, Color color) => Picture(Icons.Glow, size).Named("Glow").Colored(color);

    /// <summary>Slowly turning rays, to go behind a reward.</summary>
    public static Image Sunburst(float size, Color color) => Picture(Icons.Rays, size).Named("Rays").Colored(color).Spinning(-9f);

    /// <summary>Paw prints drifting over the whole parent.</summary>
    public static Image Pattern(Color color) =>
        Widget("Pattern", new Image { Sprite = Icons.Pattern, Kind = ImageKind.Tiled, SpriteScale = 1.5f, Color = color })
            .Stretched().With(new IdleMotion { Drift = new(-0.05f, -0.05f) });

    /// <summary>A framed sunburst for a 3D preview or a prize. Children go in front of its picture.</summary>
    public static StageView Stage(float height, Color color, params ReadOnlySpan<Component?> children)
    {
        var stage = Widget("Stage", new StageView
        {
            Rays = Sunburst(height * 1.6f, Palette.White.WithAlpha(0.5f)),
            Glow = Glow(height * 1.1f, Color.Hex("#fff6c8b0")),
            Picture = Picture(null, height).Named("Preview").Stretched(Shapes.Line),
        });
        return stage.Backed(Shapes.Plate, color).Wide().Height(height)
            .Holds(Layer(stage.Rays, stage.Glow).Stretched(Shapes.Line).Masked(), stage.Picture).Holds(children);
    }

    /// <summary>A stage that shows a picture, usually a preview camera's texture.</summary>
    public static StageView Stage(float height, Color color, out Image picture, params ReadOnlySpan<Component?> children)
    {
        var stage = Stage(height, color, children);
        picture = stage.Picture;
        return stage;
    }

    /// <summary>A pointing hand whose fingertip is at the middle of its parent.</summary>
    public static Image Finger(float size = 170f)
    {
        var finger = Picture(Icons.Finger, size).Named("Finger").On(Anchor.Center).Turned(20f).Pulsing(0.12f);
        finger.RectTransform.Pivot = new(0.4f, 0.94f);
        return finger;
    }
}
