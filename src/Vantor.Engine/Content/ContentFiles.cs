/*
 * Finds and reads content files below one root folder and turns their JSON into objects. ReadJson
 * gets its text from ReadText and deserializes it with the strict options in Json, whose
 * converters accept short forms for colours, vectors, curves and sprites. File errors and JSON
 * errors both leave as a ContentException that names the file and, where the reader knows it, the
 * line. InPlainWords rewords the reader's messages on the way.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Vantor.Engine;

/// <summary>Reads the files under <c>content/</c>. Names are relative to it and use forward slashes.</summary>
public static class ContentFiles
{
    /// <summary>
    /// Must stay above Root, whose initializer copies it; static initializers run from top to
    /// bottom.
    /// </summary>
    public static readonly string DefaultRoot = Path.Join(AppContext.BaseDirectory, "content");

    /// <summary>Strict: an unknown or repeated field and a null where none is allowed are errors. Comments are welcome.</summary>
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ValueConverter<string, Color>(text =>
                Color.TryParse(text, out var color) ? color : throw new JsonException("expected a colour like \"#58d13f\"")),
            new ValueConverter<float[], Vector2>(n =>
                n is [var x, var y] ? new(x, y) : throw new JsonException("expected [x, y]")),
            new ValueConverter<float[], Vector3>(n =>
                n is [var x, var y, var z] ? new(x, y, z) : throw new JsonException("expected [x, y, z]")),
            new ValueConverter<int[], Vector2Int>(n =>
                n is [var x, var y] ? new(x, y) : throw new JsonException("expected [x, y]")),
            new ValueConverter<Vector2[], Curve>(keys => new(keys)),
            new ValueConverter<string, Sprite>(name =>
                Sprite.Exists(name) ? Sprite.Named(name) : throw new JsonException($"there is no icon '{name}'")),
        },
    };

    /// <summary>
    /// Joined anew at each read, so a change affects later calls only. ParticleEffect keeps its
    /// loaded effects per root.
    /// </summary>
    public static string Root { get; internal set; } = DefaultRoot;

    /// <summary>
    /// Path.Join keeps the root in front even if the name starts with a slash, where Path.Combine
    /// would drop it.
    /// </summary>
    public static bool Exists(string file) => File.Exists(Path.Join(Root, file));

    /// <summary>The files of a folder and its subfolders, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) => Directory.Exists(Path.Join(Root, folder))
        ? Directory.EnumerateFiles(Path.Join(Root, folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    /// <summary>
    /// Only errors that DataFolder counts as file errors are translated; others pass through
    /// unchanged.
    /// </summary>
    public static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(Path.Join(Root, file));
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            // Checked after the failure, to tell a missing file from one that exists but cannot be
            // read.
            throw new ContentException(file, "", Exists(file) ? exception.Message : "the file is missing");
        }
    }

    /// <param name="options">A copy of <see cref="Json"/> with further converters.</param>
    public static T ReadJson<T>(string file, JsonSerializerOptions? options = null)
    {
        // A ContentException from ReadText matches neither catch below, so it reaches the caller
        // with its own message.
        try
        {
            // A file holding just the word null deserializes to null without an error. The
            // exception thrown for it has no line number, so the message names no place.
            return JsonSerializer.Deserialize<T>(ReadText(file), options ?? Json)
                ?? throw new JsonException("the file holds nothing");
        }
        catch (NotSupportedException exception)
        {
            // What the reader throws for an abstract record that does not say which kind it is.
            throw new ContentException(file, "", exception.Message);
        }
        catch (JsonException exception)
        {
            string place = exception.LineNumber is { } line ? $"line {line + 1} ({exception.Path})" : "";
            // The reader appends the path and position to its message; the cut drops them because
            // place already gives them.
            throw new ContentException(file, place, InPlainWords(exception.Message.Split(" Path: ")[0]));
        }
    }

    // The reader's own reasons name its types, which mean nothing to whoever wrote the file.
    private static string InPlainWords(string reason) => reason switch
    {
        _ when Reason(reason, "^The JSON property '(.+)' could not be mapped") is { } field => $"there is no field '{field}' here",
        _ when Reason(reason, "was missing required properties including: (.+)\\.$") is { } fields => $"this needs {fields}",
        _ when Reason(reason, "^Duplicate property '(.+)' encountered") is { } field => $"'{field}' is given twice",
        _ when reason.Contains("doesn't allow null values", StringComparison.Ordinal) => "this may not be null",
        _ when reason.StartsWith("The JSON value could not be converted", StringComparison.Ordinal) => "this is the wrong kind of value",
        _ => reason,
    };

    /// <summary>
    /// Returns the first captured group, or null without a match, so each arm above tests a pattern
    /// and gets its field name in one step. These patterns depend on the reader's English wording;
    /// a message that matches none is shown as it is.
    /// </summary>
    private static string? Reason(string reason, string pattern) =>
        Regex.Match(reason, pattern) is { Success: true } match ? match.Groups[1].Value : null;
}
