namespace Vantor.Engine;

/// <summary>How a sprite covers an image's rectangle.</summary>
public enum ImageKind
{
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Sliced, without the middle: for a sprite that is empty there.</summary>
    Frame,

    /// <summary>Repeated at its own size.</summary>
    Tiled,
}
