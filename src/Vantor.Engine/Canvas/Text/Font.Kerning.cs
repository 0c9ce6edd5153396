/*
 * Looks up pair kerning in the font's GPOS table and turns it into ems. The pair tables are
 * located once, on first use, and then searched in file order for each new pair. Every position
 * passed between the methods is an absolute offset into the font's bytes, and null means that the
 * search goes on.
 */
using System.Collections.Concurrent;

namespace Vantor.Engine;

public static partial class Font
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private static readonly Lazy<int[]> PairTables = new(() => [.. FindPairTables()]);
    /// <summary>
    /// Pairs without kerning are kept too, as 0, so that they are not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(ushort, ushort), float> Kernings = [];

    /// <summary>What to add to the first glyph's advance when the second follows it.</summary>
    public static float Kerning(ushort first, ushort second) => Kernings.GetOrAdd((first, second), static pair =>
    {
        foreach (int table in PairTables.Value)
        {
            // U16 reads unsigned, so the cast restores the sign: 0xFFD8 is -40, not 65496.
            if (FindPair(table, pair.Item1, pair.Item2) is { } at) return (short)U16(at) / UnitsPerEm;
        }
        return 0f;
    });

    private static IEnumerable<int> FindPairTables()
    {
        int positioning = Table("GPOS"), list = positioning + U16(positioning + 8);
        foreach (int lookup in Records(list + 2, U16(list), 2).Select(at => list + U16(at)))
        {
            foreach (int entry in Records(lookup + 6, U16(lookup + 4), 2).Select(at => lookup + U16(at)))
            {
                bool indirect = U16(lookup) == ExtensionLookup;
                // An extension entry only wraps another table: it holds the real kind and a 32-bit
                // offset counted from the entry itself.
                var (kind, table) = indirect ? (U16(entry + 2), entry + I32(entry + 4)) : (U16(lookup), entry);
                // FindPair relies on this filter: each value is then a single 16-bit number.
                if (kind == PairLookup && U16(table + 4) == AdvanceOnly && U16(table + 6) == 0) yield return table;
            }
        }
    }

    // A table lists either single pairs (format 1) or pairs of glyph classes.
    private static int? FindPair(int table, int first, int second)
    {
        if (IndexInCoverage(table + U16(table + 2), first) is not { } index) return null;
        if (U16(table) == 1)
        {
            int set = table + U16(table + 10 + 2 * index);
            // Skips the second glyph's id to reach the value; a missing pair stays null.
            return Find(set, 4, second, endOffset: 0) + 2;
        }
        int row = ClassOf(table + U16(table + 8), first), column = ClassOf(table + U16(table + 10), second);
        // Rows lie one after another: row 2, column 3 of 5 columns is value 13, at 16 + 26 = 42.
        return table + 16 + 2 * (row * U16(table + 14) + column);
    }

    /// <summary>
    /// Ranges carry the index of their first glyph: if 40 to 50 starts at 7, glyph 43 has index 10.
    /// </summary>
    private static int? IndexInCoverage(int coverage, int glyph) => U16(coverage) == 1
        ? (Find(coverage + 2, 2, glyph, endOffset: 0) - coverage - 4) / 2
        : Find(coverage + 2, 6, glyph, endOffset: 2) is { } range ? U16(range + 4) + glyph - U16(range) : null;

    /// <summary>
    /// Unlisted glyphs belong to class 0, which has its own row and column.
    /// </summary>
    private static int ClassOf(int classes, int glyph)
    {
        if (U16(classes) != 1) return Find(classes + 2, 6, glyph, endOffset: 2) is { } range ? U16(range + 4) : 0;
        int index = glyph - U16(classes + 2);
        return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + 2 * index) : 0;
    }

    /// <summary>In a counted list, the record whose range holds a glyph.</summary>
    private static int? Find(int list, int recordSize, int glyph, int endOffset)
    {
        for (int i = 0, at = list + 2; i < U16(list); i++, at += recordSize)
        {
            if (glyph >= U16(at) && glyph <= U16(at + endOffset)) return at;
        }
        return null;
    }
}
