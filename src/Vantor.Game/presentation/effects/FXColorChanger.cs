namespace Vantor;

/// <summary>Recolours a set of particle emitters, so that one effect serves for several colours.</summary>
public sealed class FXColorChanger : Component
{
    internal Color m_targetColor = Color.White;
    internal List<ParticleEmitter> m_fxList = [];

    /// <summary>Gives every colour of the emitter the hue of another; saturation, value and alpha stay.</summary>
    public static void ShiftHue(ParticleEmitter emitter, Color color)
    {
        Color Shift(Color old) => WithHueOf(old, color);
        emitter.Recolor(Shift, Shift);
    }

    public void Play(int index) => m_fxList.ElementAtOrDefault(index)?.Play();

    public void ShiftHue() => ShiftHue(m_targetColor);

    public void ShiftHue(Color color)
    {
        foreach (var emitter in m_fxList) ShiftHue(emitter, color);
    }

    public void ChangeColor(Color color)
    {
        foreach (var emitter in m_fxList) emitter.Recolor(old => color.WithAlpha(old.A));
    }

    // Saturation and value fix a colour's lowest and highest channel; the hue is where each channel lies between them.
    private static Color WithHueOf(Color color, Color model)
    {
        var (low, high) = Span(color);
        var (modelLow, modelHigh) = Span(model);
        if (modelLow == modelHigh) return new(high, low, low, color.A);
        float Channel(float channel) => float.Lerp(low, high, Maths.InverseLerp(modelLow, modelHigh, channel));
        return new(Channel(model.R), Channel(model.G), Channel(model.B), color.A);
    }

    private static (float Low, float High) Span(Color color) =>
        (MathF.Min(color.R, MathF.Min(color.G, color.B)), MathF.Max(color.R, MathF.Max(color.G, color.B)));
}
