using System.Globalization;

namespace Vantor;

/// <summary>Reads dotted versions such as 1.5.</summary>
public static class VersionParser
{
    private const int Unreadable = -1;

    /// <summary>One number for each piece between dots; -1 for a piece that is not one.</summary>
    public static int[] GetParsedVersion(string? version) => Array.ConvertAll(
        (version ?? "").Split('.'),
        piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? number : Unreadable);
}
