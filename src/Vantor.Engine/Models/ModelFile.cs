/*
 * Reads model files from JSON, caches them and flattens the files they use into one. Read returns
 * a file as written, shared by all names that point into it. Resolve recursively merges the used
 * files beneath it and, for a name with '#', puts the variant on top. Merging builds new objects
 * and leaves the cached ones unchanged, so they can go into any number of models.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Vantor.Engine;

/// <summary>A model as it is written, and the merging of the files that it uses.</summary>
internal sealed record ModelFile
{
    /// <summary>
    /// Limits a chain of uses, so that files using each other end in an error.
    /// </summary>
    private const int DeepestUse = 16;

    private static readonly JsonSerializerOptions Json = new(ContentFiles.Json)
    {
        Converters =
        {
            new ValueConverter<float[], Vector4>(n => n.Length == 4 ? new(n) : throw new JsonException("expected four numbers")),
            new ValueConverter<JsonElement, ShapeEntry.Extent>(ReadExtent),
        },
    };

    /// <summary>
    /// The key has no variant in it, so all variants of a file come from one parsed object. The
    /// root is part of the key because the same path can hold other content under another root.
    /// </summary>
    [KeepBetweenRuns]
    private static readonly ConcurrentDictionary<(string Root, string File), ModelFile> Files = [];

    public string[] Use { get; init; } = [];
    /// <summary>
    /// Null means that the file does not say, which lets a used file's value through in Merge. The
    /// code that reads the merged value supplies the default, such as 1 for the scale.
    /// </summary>
    public float? Scale { get; init; }
    public float? Outline { get; init; }
    public float? Detail { get; init; }
    public bool? Faceted { get; init; }

    /// <summary>False for an outlined model that no screen shows up close, such as the world's buildings and people.</summary>
    public bool? CloseUp { get; init; }
    public Dictionary<string, string> Colors { get; init; } = [];
    public Dictionary<string, BoneEntry> Bones { get; init; } = [];
    public Dictionary<string, ShapeEntry[]> Parts { get; init; } = [];
    public ShapeEntry[] Shapes { get; init; } = [];
    public Dictionary<string, Clip> Clips { get; init; } = [];
    public StateMachine? Animator { get; init; }
    /// <summary>
    /// Neither these nor Use survive a merge, so a file does not inherit the variants of those it
    /// uses.
    /// </summary>
    public Dictionary<string, ModelFile> Variants { get; init; } = [];

    /// <summary>
    /// 'props/trees#pine' gives 'models/props/trees.json'.
    /// </summary>
    public static string FileOf(string name) => $"models/{name.Split('#')[0]}.json";

    public static ModelFile Read(string name) =>
        Files.GetOrAdd((ContentFiles.Root, FileOf(name)), key => ContentFiles.ReadJson<ModelFile>(key.File, Json));

    /// <summary>The named model with everything that it uses merged in.</summary>
    public static ModelFile Resolve(string name, int depth = 0)
    {
        if (depth > DeepestUse) throw new ContentException(FileOf(name), "use", "the file ends up using itself");
        // Later wins: the start, then the used files in their order, then the top itself.
        ModelFile WithUses(ModelFile start, ModelFile top) =>
            top.Use.Select(used => Resolve(used, depth + 1)).Append(top).Aggregate(start, Merge);

        var file = Read(name);
        var whole = WithUses(new(), file);
        if (name.Split('#') is not [_, var variant]) return whole;
        // The variant's own uses are laid over the whole file, and the variant over those, so a
        // used file can override what the base file says.
        return WithUses(whole, file.Variants.GetValueOrDefault(variant)
            ?? throw new ContentException(FileOf(name), "variants", $"there is no '{variant}'"));
    }

    public static Dictionary<string, T> Merge<T>(Dictionary<string, T> under, IEnumerable<KeyValuePair<string, T>> over)
    {
        // Works on a copy, since the dictionary underneath may belong to a cached file.
        var merged = new Dictionary<string, T>(under);
        foreach (var (key, value) in over) merged[key] = value;
        return merged;
    }

    /// <summary>
    /// Single values and named entries are replaced by the upper file, but shapes add up. Union
    /// compares entries by reference, so a file reached by two paths adds its shapes once, while
    /// two identical entries written separately both stay.
    /// </summary>
    private static ModelFile Merge(ModelFile under, ModelFile over) => new()
    {
        Scale = over.Scale ?? under.Scale,
        Outline = over.Outline ?? under.Outline,
        Detail = over.Detail ?? under.Detail,
        Faceted = over.Faceted ?? under.Faceted,
        CloseUp = over.CloseUp ?? under.CloseUp,
        Colors = Merge(under.Colors, over.Colors),
        Bones = Merge(under.Bones, over.Bones),
        Parts = Merge(under.Parts, over.Parts),
        Shapes = [.. under.Shapes.Union(over.Shapes)],
        Clips = Merge(under.Clips, over.Clips),
        Animator = over.Animator ?? under.Animator,
    };

    /// <summary>
    /// A plain 0.5 becomes (0.5, 0.5, 0.5).
    /// </summary>
    private static ShapeEntry.Extent ReadExtent(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => new(new(value.GetSingle())),
        JsonValueKind.Array when value.GetArrayLength() == 3
            && value.EnumerateArray().All(n => n.ValueKind == JsonValueKind.Number) =>
            new(new(value[0].GetSingle(), value[1].GetSingle(), value[2].GetSingle())),
        _ => throw new JsonException("expected a number or [x, y, z]"),
    };

    /// <summary>
    /// The position is in the model's space, before scaling, and a null parent means the root.
    /// </summary>
    internal sealed record BoneEntry(Vector3 At = default, string? Parent = null, bool Mirror = false);
}
