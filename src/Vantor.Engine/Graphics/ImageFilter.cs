namespace Vantor.Engine;

/// <summary>A pass over a camera's finished picture. Brightness and thresholds run from 0 to 1.</summary>
public readonly record struct ImageFilter
{
    public float Threshold { get; private init; }
    public float Grey { get; private init; }
    public float Split { get; private init; }
    public int EdgeWidth { get; private init; }
    public Color EdgeColor { get; private init; }

    /// <summary>
    /// Colours every pixel whose brightness differs by more than the threshold from one <paramref name="width"/>
    /// away.
    /// </summary>
    public static ImageFilter Contrast(float threshold, int width, Color color) =>
        new() { Threshold = threshold, EdgeWidth = width, EdgeColor = color };

    /// <summary>Greys, pushed as far as <paramref name="split"/> towards black below the threshold and white above it.</summary>
    public static ImageFilter Grayscale(float threshold, float split) =>
        new() { Threshold = threshold, Grey = 1f, Split = split };
}
