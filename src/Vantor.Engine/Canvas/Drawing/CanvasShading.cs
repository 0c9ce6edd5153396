namespace Vantor.Engine;

/// <summary>How much work a batch's pixels need. A software rasteriser pays for all of it on every pixel.</summary>
public enum CanvasShading
{
    /// <summary>The vertex colour alone.</summary>
    Solid,
    Textured,
    Recolored,
}
