using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>The fixed states that passes draw in. Each call sets all of them, so no pass depends on the one before.</summary>
internal static class DrawState
{
    // The engine's triangles are clockwise from outside, which OpenGL calls their back.
    private const int CullClockwise = 1, CullAnticlockwise = 0;

    /// <summary>Tests and writes depth.</summary>
    public static void Solid() => Set(test: true, write: true, blend: false);

    /// <summary>Tests depth and blends premultiplied colours.</summary>
    public static void SeeThrough() => Set(test: true, write: false, blend: true);

    /// <summary>Blends premultiplied colours over everything.</summary>
    public static void Flat() => Set(test: false, write: true, blend: true);

    /// <summary>Draws only one side of triangles, until the next change of state.</summary>
    public static void OneSided(bool outside)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(outside ? CullAnticlockwise : CullClockwise);
    }

    private static void Set(bool test, bool write, bool blend)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (test) Rlgl.EnableDepthTest(); else Rlgl.DisableDepthTest();
        if (write) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
        if (blend) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend();
    }
}
