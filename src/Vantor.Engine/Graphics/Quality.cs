namespace Vantor.Engine;

/// <summary>The costly parts of the screen's picture, which a slow machine can do without.</summary>
public static class Quality
{
    public static bool Shadows { get; set; } = true;

    /// <summary>Thin lines need smoothed edges, so this switches the smoothing of edges too.</summary>
    public static bool Outlines { get; set; } = true;
}
