/*
 * Rewrites the text's colour every frame from the one read in OnStart, with only the alpha blended
 * between alphas[0] and alphas[1], so a colour set elsewhere later is overwritten.
 */
namespace Vantor;

/// <summary>Pulses a text between two alphas.</summary>
public sealed class AutoAnimateTextAlpha : CurvePulse
{
    public required Label text;
    public float[] alphas = [];

    private Color currentColor;

    protected override void OnStart() => currentColor = text.Color;

    protected override void OnFrame() => text.Color = currentColor.WithAlpha(float.Lerp(alphas[0], alphas[1], Blend));
}
