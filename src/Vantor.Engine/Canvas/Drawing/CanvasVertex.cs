using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>A corner of a canvas triangle, as the renderer reads it. Colours are bytes, multiplied by their alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    public Vector3 Position;
    public Vector2 Uv;
    public uint Color;

    /// <summary>
    /// A texel t counts as clamp(t·x + y) − clamp(t·x + z). That passes a picture through unchanged, and turns a distance
    /// picture into a shape or a ring with an edge one pixel wide: text, boxes and icons all share one draw call.
    /// </summary>
    public Vector3 Edge;

    /// <summary>Grayscale, hue shift, saturation and value.</summary>
    public Vector4 Recolor;

    public uint OutlineColor;

    internal static CanvasVertex Lerp(in CanvasVertex start, in CanvasVertex to, float t)
    {
        var between = start;
        between.Position = Vector3.Lerp(start.Position, to.Position, t);
        between.Uv = Vector2.Lerp(start.Uv, to.Uv, t);
        if (start.Color == to.Color) return between;
        between.Color = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            between.Color |= (uint)(float.Lerp(start.Color >> shift & 0xff, to.Color >> shift & 0xff, t) + 0.5f) << shift;
        }
        return between;
    }
}
