namespace Vantor.UI;

public static partial class Kit
{
    /// <summary>A slider from 0 to 1, as wide as it may be.</summary>
    public static Slider SliderBar(Color color) => SliderBar<Slider>(color);

    public static T SliderBar<T>(Color color) where T : Slider, new()
    {
        const float Knob = 80f;
        var fill = Box(Shapes.GlossyPill, color).Stretched();
        var handle = Box(Shapes.RoundButton, Palette.White).Size(Knob).On(Anchor.Left);
        var track = Box(Shapes.OutlinedPill, Palette.Slate, Layer(fill).Stretched(Shapes.ThinLine));
        var slider = Widget("Slider", new T { Fill = fill.RectTransform, Handle = handle.RectTransform });
        return slider.Size(400f, 100f).Wide().Holds(
            track.Height(48f).Across(Anchor.Center, 16f),
            Layer(handle).Stretched(new(Knob / 2f, 0f)));
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch()
    {
        var on = SwitchFace(isOn: true).Hidden();
        return Widget("Switch", new Toggle { Mark = on.SceneObject }).Size(160f, 84f).Holds(SwitchFace(isOn: false), on);
    }

    /// <summary>One state of a switch, filling its parent; for screens that switch between the two themselves.</summary>
    public static Image SwitchFace(bool isOn) => Box(
        Shapes.OutlinedPill, isOn ? Palette.Green : Palette.Grey,
        Box(Shapes.RoundButton, Palette.White).Size(84f).At(isOn ? Anchor.Right : Anchor.Left))
        .Named(isOn ? "On" : "Off").Stretched();

    /// <summary>A line to type in, as wide as it may be.</summary>
    public static TextField TextBox(int characterLimit)
    {
        var label = Inked(48f).Justified(TextAlign.Left).Stretched(new(30f, 96f, 0f, 0f));
        return Widget("TextBox", new TextField { Label = label, CharacterLimit = characterLimit }).Size(500f, 104f).Wide()
            .Backed(Shapes.Plate, Palette.White).Holds(label, Picture(Icons.Pencil, 60f).At(Anchor.Right, -26f));
    }

    public static Toggle CheckBox()
    {
        var mark = Picture(Icons.Check, 92f).On(Anchor.Center, 8f, 8f).Hidden();
        return Widget("CheckBox", new Toggle { Mark = mark.SceneObject }).Size(84f)
            .Backed(new RoundedSprite(22f) { Outline = Shapes.Line }, Palette.White).Holds(mark);
    }
}
