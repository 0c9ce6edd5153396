/*
 * Holds the GLSL sources that CanvasPainter compiles: one vertex program, paired with a fragment
 * program for each shading. Shared opens each fragment source with the version line, the inputs
 * and tinted(), and each constant then appends its own main. The painter blends with premultiplied
 * alpha, so colours must leave here already multiplied by theirs.
 */
namespace Vantor.Desktop;

/// <summary>The programs for each <see cref="CanvasShading"/>.</summary>
internal static class CanvasShaders
{
    /// <summary>
    /// The locations must match the numbers in CanvasPainter's Describe calls.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec3 edgeIn;
        layout(location = 4) in vec4 recolorIn;
        layout(location = 5) in vec4 outlineIn;
        uniform mat4 toClip;
        out vec2 uv;
        out vec4 color;
        flat out vec3 edge;
        flat out vec4 recolor;
        flat out vec4 outline;
        void main() {
            uv = texel; color = tint; edge = edgeIn; recolor = recolorIn; outline = outlineIn;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    public const string Solid = Shared + "void main() { pixel = color; }";

    public const string Textured = Shared + "void main() { pixel = tinted(); }";

    /// <summary>
    /// Ink is measured before the colour is changed: opaque black gives 3.2, clamped to 1, while a
    /// brightest channel at 0.4 of alpha or more gives 0. A recolor of (0, 0, 1, 1) with a clear
    /// outline leaves the pixel as it was.
    /// </summary>
    public const string Recolored = Shared + """
        flat in vec4 recolor;
        flat in vec4 outline;
        void main() {
            pixel = tinted();
            vec3 c = pixel.rgb;
            float top = max(c.r, max(c.g, c.b));
            float ink = clamp((0.4 * pixel.a - top) * 8.0, 0.0, pixel.a);
            const vec3 axis = vec3(0.57735);
            float turn = recolor.y * 6.2831853;
            c = mix(axis * dot(axis, c), c, cos(turn)) + cross(axis, c) * sin(turn);
            c = mix(vec3(top), c, recolor.z) * recolor.w;
            c = mix(c, vec3(dot(c, vec3(0.3, 0.59, 0.11))), recolor.x);
            pixel.rgb = clamp(c + outline.rgb * outline.a * ink, 0.0, max(pixel.a, top));
        }
        """;

    /// <summary>
    /// An edge of (1, 0, -1) yields the plain picture. With a steep edge.x, the two clamps cut a
    /// band out of a distance picture.
    /// </summary>
    private const string Shared = """
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 color;
        flat in vec3 edge;
        out vec4 pixel;
        vec4 tinted() {
            vec4 t = textureLod(picture, uv, 0.0) * edge.x;
            return (clamp(t + edge.y, 0.0, 1.0) - clamp(t + edge.z, 0.0, 1.0)) * color;
        }

        """;
}
