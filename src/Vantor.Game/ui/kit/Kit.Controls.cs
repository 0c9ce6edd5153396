/*
 * Builds sliders from a track, a fill inset in it and a round handle, and gives the slider
 * component the rectangles of the last two.
 */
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
        // Half a knob, 40 units, is kept free at either end of the handle's layer, which leaves it
        // 320 of a width of 400.
        return slider.Size(400f, 100f).Wide().Holds(
            track.Height(48f).Across(Anchor.Center, 16f),
            Layer(handle).Stretched(new(Knob / 2f, 0f)));
    }
}
