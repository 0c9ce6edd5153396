namespace Vantor;

/// <summary>
/// The configuration and the catalogue of this run, read from <c>content/</c> by every <see cref="ContentTopic"/>.
/// </summary>
public static class GameContent
{
    [KeepBetweenRuns]
    private static readonly Type[] TopicTypes = [.. typeof(GameContent).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ContentTopic)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)];

    private static readonly Dictionary<Type, ContentTopic> Topics = [];

    public static GameConfig config { get; private set; } = null!;
    public static GameAssets assets { get; private set; } = null!;

    /// <exception cref="ContentException">A file is wrong or breaks a rule.</exception>
    public static void Load()
    {
        Topics.Clear();
        config = ContentJson.Read<GameConfig>(ConfigTopic.File);
        assets = new();
        foreach (var type in TopicTypes) Read(type);

        // Repairing a save needs the species numbered, and that comes before the start-up routine initialises the catalogue.
        assets.Initialize();
        foreach (var topic in Topics.Values) topic.Check();
        foreach (var topic in Topics.Values) topic.CheckLast();
    }

    /// <summary>The catalogue, with a topic read out of turn because a file names its records.</summary>
    internal static GameAssets With<TTopic>() where TTopic : ContentTopic
    {
        Read(typeof(TTopic));
        return assets;
    }

    private static void Read(Type type)
    {
        if (Topics.ContainsKey(type)) return;
        Topics[type] = (ContentTopic)Activator.CreateInstance(type)!;
        Topics[type].Read();
    }
}
