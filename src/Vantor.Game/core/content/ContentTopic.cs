namespace Vantor;

/// <summary>
/// One topic of <c>content/</c>: how it is read, and the rules it must keep. Every subclass is found and run by
/// <see cref="GameContent.Load"/>; there is no list to add it to.
/// </summary>
/// <param name="file">The file that a broken rule is reported against.</param>
internal abstract class ContentTopic(string file)
{
    protected static GameConfig config => GameContent.config;
    protected static GameAssets assets => GameContent.assets;

    /// <summary>Topics are read in no particular order; a name in a file pulls in the topic that defines it.</summary>
    public virtual void Read() { }

    /// <summary>Runs once every topic is read and the catalogue is initialised.</summary>
    public virtual void Check() { }

    /// <summary>Runs once every topic has passed <see cref="Check"/>.</summary>
    public virtual void CheckLast() { }

    protected T ReadFile<T>() => ContentJson.Read<T>(file);

    /// <summary>Reads a file that lists the records which other files name.</summary>
    protected List<T> ReadDefinitions<T>() where T : class, INamedContent<T>
    {
        var records = ContentJson.ReadDefining<List<T>, T>(file);
        RequireUniqueNames(records.Select(record => record.name));
        return records;
    }

    protected void Require(bool holds, string place, string reason)
    {
        if (!holds) throw new ContentException(file, place, reason);
    }

    protected void RequireUniqueNames(IEnumerable<string> names)
    {
        HashSet<string> seen = [];
        foreach (string name in names) Require(seen.Add(name), name, "this name is used twice");
    }

    /// <summary>For lists that are read by position.</summary>
    protected void RequireOneOfEach<TEnum>(IEnumerable<TEnum> types, string place = "") where TEnum : struct, Enum =>
        Require(
            types.SequenceEqual(Enum.GetValues<TEnum>()),
            place,
            $"expected, in order: {string.Join(", ", Enum.GetNames<TEnum>())}");
}
