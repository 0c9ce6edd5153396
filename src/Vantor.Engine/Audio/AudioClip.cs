namespace Vantor.Engine;

/// <summary>A sound made from a recipe. Its length is known at once; its samples exist only when a device needs them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const string Folder = "sounds/recipes";
    private const string Extension = ".json";

    private static readonly Dictionary<string, AudioClip> Loaded = [];

    private readonly Score _score;
    private volatile Vector2[]? _samples;

    private AudioClip(string name) => (Name, _score) = (name, Score.Read(FileOf(name)));

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => _score.Length;

    /// <summary>Left and right; null until <see cref="Synthesise"/> has finished.</summary>
    public Vector2[]? Samples => _samples;

    public static bool Exists(string name) => ContentFiles.Exists(FileOf(name));

    /// <exception cref="ContentException">The recipe is missing or wrong.</exception>
    public static AudioClip Named(string name) => Loaded.TryGetValue(name, out var clip) ? clip : Loaded[name] = new(name);

    public static List<AudioClip> All() =>
        [.. ContentFiles.List(Folder, "*" + Extension).Select(file => Named(file[(Folder.Length + 1)..^Extension.Length]))];

    /// <summary>Slow for music. Touches nothing else, so it may run on any thread.</summary>
    public Vector2[] Synthesise() => _samples ??= Synthesiser.Render(_score);

    private static string FileOf(string name) => $"{Folder}/{name}{Extension}";
}
