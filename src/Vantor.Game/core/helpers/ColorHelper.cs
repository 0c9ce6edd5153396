/*
 * Measures, averages and inverts colours with pure functions that keep no state.
 */
namespace Vantor.Helpers;

public static class ColorHelper
{
    /// <summary>As the eye sees it, from 0 to 1.</summary>
    public static float GetBrightness(Color color) =>
        MathF.Sqrt(0.241f * color.R * color.R + 0.691f * color.G * color.G + 0.068f * color.B * color.B);

    public static float GetBrightness(byte red, byte green, byte blue) => GetBrightness(new(red, green, blue)) / byte.MaxValue;

    /// <summary>The average of all pixels.</summary>
    public static Color GetDominantColor(PixelTexture texture)
    {
        // Summing in a plain vector lets the total grow far past 1 before the division. Alpha is
        // averaged along with the colour channels.
        var sum = Vector4.Zero;
        foreach (var pixel in texture.Pixels) sum += pixel.ToVector4();
        sum /= texture.Width * texture.Height;
        return new(sum.X, sum.Y, sum.Z, sum.W);
    }

    /// <summary>
    /// Each channel is mirrored around one half, so 0.2 becomes 0.8. The alpha of the input is not
    /// passed on.
    /// </summary>
    public static Color GetComplementaryColor(Color color) => new(1f - color.R, 1f - color.G, 1f - color.B);
}
