using System.Buffers.Binary;
using System.Text;

namespace Vantor.Engine;

/// <summary>The one typeface, measured straight from its file so that no window is needed. Lengths are in ems.</summary>
[KeepBetweenRuns]
public static partial class Font
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.2f;

    /// <summary>How far around a glyph its distance picture reaches, and so the limit for outlines.</summary>
    public const float Spread = 0.2f;

    private static readonly byte[] Bytes = ReadFile();
    private static readonly float UnitsPerEm = U16(Table("head") + 18);
    private static readonly Dictionary<char, ushort> Glyphs = ReadCharacterMap();
    private static readonly int Metrics = Table("hmtx");
    private static readonly int MetricCount = U16(Table("hhea") + 34);

    /// <summary>The TrueType file.</summary>
    public static ReadOnlySpan<byte> File => Bytes;

    /// <summary>0, the empty box, for a character that the typeface lacks.</summary>
    public static ushort GlyphOf(char character) => Glyphs.GetValueOrDefault(character);

    public static float Advance(ushort glyph) => U16(Metrics + 4 * Math.Min(glyph, MetricCount - 1)) / UnitsPerEm;

    private static int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));

    private static int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(at));

    private static int Table(string tag) =>
        I32(Records(12, U16(4), 16).First(at => Encoding.ASCII.GetString(Bytes, at, 4) == tag) + 8);

    private static IEnumerable<int> Records(int first, int count, int size) =>
        Enumerable.Range(0, count).Select(i => first + i * size);

    private static byte[] ReadFile()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    // Format 4 of the table: ranges of characters in four parallel arrays.
    private static Dictionary<char, ushort> ReadCharacterMap()
    {
        int table = Table("cmap");
        int map = Records(table + 4, U16(table + 2), 8).Select(at => table + I32(at + 4)).First(at => U16(at) == 4);
        int stride = U16(map + 6);
        var glyphs = new Dictionary<char, ushort>();
        foreach (int end in Records(map + 14, stride / 2, 2))
        {
            int first = U16(end + stride + 2), delta = U16(end + 2 * stride + 2), list = end + 3 * stride + 2;
            for (int code = first; code <= U16(end); code++)
            {
                glyphs[(char)code] = (ushort)(delta + (U16(list) == 0 ? code : U16(list + U16(list) + 2 * (code - first))));
            }
        }
        return glyphs;
    }
}
