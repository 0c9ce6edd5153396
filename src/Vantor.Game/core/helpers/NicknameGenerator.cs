namespace Vantor;

/// <summary>The names of arena opponents, from <c>content/nicknames.txt</c>.</summary>
public static class NicknameGenerator
{
    private const string File = "nicknames.txt";

    private static string[]? m_nicknames;

    // Sorting by character sum shuffles the file the same way every time.
    private static string[] nicknames =>
        m_nicknames ??= [.. ContentFiles.ReadText(File).Split('\n').OrderBy(name => name.Sum(unit => unit))];

    public static string GetRandomNickname() => Rng.Game.Pick(nicknames);

    /// <summary>The same seed, which must not be negative, always gives the same name.</summary>
    public static string GetPersistantNickname(int seed) => nicknames[seed % nicknames.Length];

    private sealed class Topic() : ContentTopic(File)
    {
        public override void Check() => Require(
            nicknames.All(
                name => name.Length > 0 && name == name.Trim()), "", "expected one name a line, and no line end after the last");
    }
}
