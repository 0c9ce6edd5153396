/*
 * Calls OpenGL functions through unmanaged function pointers, whose addresses Find gets by name
 * from the system's library. The addresses behind Clear, CopyColor and Flush are kept in static
 * fields; the other members look theirs up at each call. A signature is only what its cast says,
 * so each cast must match the C function exactly. The calls act on the context current on the
 * calling thread, and on whatever framebuffer or texture is bound there.
 */
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>The few OpenGL calls that the window library does not pass on. Needs an open window.</summary>
internal static unsafe class Gl
{
    public const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const int ColorBit = 0x4000, DepthBit = 0x100, Float = 0x1406, UnsignedByte = 0x1401;
    public const int One = 1, BlendMax = 0x8008, Linear = 0x2601, Trilinear = 0x2703, ClampToEdge = 0x812F, Repeat = 0x2901;

    private const uint Renderbuffer = 0x8D41, Texture2D = 0x0DE1, Rgba = 0x1908;
    private const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const uint CompareMode = 0x884C, MaxSamplesName = 0x8D57;
    private const int CompareToReference = 0x884E, Nearest = 0x2600;

    private static readonly nint Library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Static fields are set in the order they are written, so these must stay below Library, which
    /// Find reads.
    /// </summary>
    private static readonly nint ClearCall = Find("glClear"), BlitCall = Find("glBlitFramebuffer"), FlushCall = Find("glFlush");

    public static int MaxSamples
    {
        get
        {
            int samples;
            ((delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv"))(MaxSamplesName, &samples);
            return samples;
        }
    }

    /// <summary>
    /// Takes a mask, so ColorBit | DepthBit clears both in one call. The scissor rectangle and the
    /// colour and depth write masks limit what is cleared.
    /// </summary>
    public static void Clear(int buffers) => ((delegate* unmanaged<int, void>)ClearCall)(buffers);

    /// <summary>From the framebuffer bound for reading to the one bound for drawing.</summary>
    public static void CopyColor(Vector2Int size) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitCall)(
        0, 0, size.X, size.Y, 0, 0, size.X, size.Y, ColorBit, Nearest);

    /// <summary>Has the driver start on everything asked for so far.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)FlushCall)();

    /// <summary>Waits until everything asked for so far is drawn.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Find("glFinish"))();

    /// <summary>
    /// With samples at 0 the storage is an ordinary single-sampled one, which is how SceneBuffer
    /// gets its plain depth buffer. The new renderbuffer stays bound.
    /// </summary>
    public static uint CreateRenderbuffer(uint format, Vector2Int size, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, size.X, size.Y);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <param name="compareDepth">A look-up then tells how much of a point lies in front of the stored depth.</param>
    public static void SetSampling(uint texture, int minFilter, int wrap, bool compareDepth = false)
    {
        // Magnifying has no mipmap modes, so the filter for it stays Linear even when minFilter is
        // Trilinear.
        var set = (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
        Raylib_cs.Rlgl.EnableTexture(texture);
        set(Texture2D, MinFilter, minFilter);
        set(Texture2D, MagFilter, Linear);
        set(Texture2D, WrapS, wrap);
        set(Texture2D, WrapT, wrap);
        // Set only on request: a later call without compareDepth leaves a texture's comparison on.
        if (compareDepth) set(Texture2D, CompareMode, CompareToReference);
        Raylib_cs.Rlgl.DisableTexture();
    }

    /// <summary>The bound framebuffer's pixels as RGBA, from the bottom row up.</summary>
    public static byte[] ReadPixels(Vector2Int size)
    {
        // Four bytes a pixel, so 2 by 2 pixels take 16. Rows are then multiples of four bytes, and
        // OpenGL's default packing adds no padding between them.
        var pixels = new byte[size.X * size.Y * sizeof(uint)];
        var read = (delegate* unmanaged<int, int, int, int, uint, int, void*, void>)Find("glReadPixels");
        fixed (byte* first = pixels) read(0, 0, size.X, size.Y, Rgba, UnsignedByte, first);
        return pixels;
    }

    private static nint Find(string name)
    {
        // On Windows the library itself exports only the oldest functions, such as glClear; newer
        // ones, such as glBlitFramebuffer, come from the driver through the look-up below, which
        // needs a current context there.
        if (NativeLibrary.TryGetExport(Library, name, out nint address)) return address;
        nint lookUp =
            NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The look-up takes a C string, hence the zero byte at the end.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
