/*
 * Compares versions through the numbers that VersionParser makes of them. The ordering operators
 * all rest on the less-than one, and the equality operators on Equals, so a change to either rule
 * belongs there.
 */
namespace Vantor;

/// <summary>A version that compares number by number, also with a text. 1.5 comes before 1.5.0.</summary>
public sealed class VersionHandler(string? version) : IEquatable<VersionHandler>
{
    private readonly int[] m_version = VersionParser.GetParsedVersion(version);

    public static implicit operator VersionHandler(string version) => new(version);

    public static bool operator ==(VersionHandler? a, VersionHandler? b) => Equals(a, b);
    public static bool operator !=(VersionHandler? a, VersionHandler? b) => !Equals(a, b);
    /// <summary>
    /// The first number that differs decides, then the length: 1.10 comes after 1.9, as 10 is more
    /// than 9. An unreadable piece is -1 and sorts before 0. Unlike ==, this throws on a null
    /// operand.
    /// </summary>
    public static bool operator <(VersionHandler a, VersionHandler b) => a.m_version.SequenceCompareTo(b.m_version) < 0;
    public static bool operator >(VersionHandler a, VersionHandler b) => b < a;
    public static bool operator <=(VersionHandler a, VersionHandler b) => !(b < a);
    public static bool operator >=(VersionHandler a, VersionHandler b) => !(a < b);

    public bool Equals(VersionHandler? other) => other is not null && m_version.SequenceEqual(other.m_version);

    public override bool Equals(object? obj) => Equals(obj as VersionHandler);

    /// <summary>
    /// Folds the same numbers that Equals compares, so "1.05" and "1.5" share a hash. HashCode is
    /// seeded anew for each process: do not save the result.
    /// </summary>
    public override int GetHashCode() => m_version.Aggregate(0, HashCode.Combine);

    public override string ToString() => string.Join('.', m_version);
}
