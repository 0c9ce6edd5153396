using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>The JSON of saved records: public fields in their declared order, compact, lenient about unknown keys.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,

        // One float gone wrong must not make every later save fail.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // Fields keep their names; this turns the X, Y and Z of positions into x, y and z.
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new ISavedAsLists.Converter() },
    };

    // Writing needs none of this: the game writes only numbers that their fields hold.
    private static readonly JsonSerializerOptions ReadingOptions = new(Options) { Converters = { new NearestWholeNumber() } };

    // Kept from one save to the next, as the game saves after every fight.
    private static readonly ArrayBufferWriter<byte> Text = new();
    private static Utf8JsonWriter? s_writer;

    /// <summary>The record's JSON in UTF-8, good until the next call.</summary>
    public static ReadOnlySpan<byte> Write<T>(T record)
    {
        Text.ResetWrittenCount();
        var writer = s_writer ??= new Utf8JsonWriter(Text, new JsonWriterOptions { Encoder = Options.Encoder });
        writer.Reset(Text);
        JsonSerializer.Serialize(writer, record, Options);
        writer.Flush();
        return Text.WrittenSpan;
    }

    /// <summary>
    /// For another thread at launch: writes and reads an empty record, since a type's first writing and reading take a
    /// tenth of a second, which the first frame would otherwise wait for.
    /// </summary>
    public static void Prepare<T>() where T : new()
    {
        JsonSerializer.SerializeToUtf8Bytes(new T(), Options);
        Read<T>("{}");
    }

    public static T Read<T>(string text) => Read<T>(text, notes: []);

    /// <param name="notes">Gets each number that was beyond its field's type, as the nearest that it holds was read.</param>
    public static T Read<T>(string text, ICollection<string> notes) =>
        NearestWholeNumber.Read<T>(text, ReadingOptions, notes);

    /// <summary>
    /// The record's tables, lists and nested records that a text leaves out or gives as null, and those of
    /// <paramref name="values"/> that it leaves out: one of those would read as its type's default, which a new game
    /// may hold as well.
    /// </summary>
    public static IEnumerable<string> Missing<T>(string text, params IEnumerable<string> values)
    {
        var json = JsonElement.Parse(text);
        var tables = ReadingOptions.GetTypeInfo(typeof(T)).Properties
            .Where(field => !field.PropertyType.IsValueType && field.PropertyType != typeof(string))
            .Select(field => field.Name)
            .Where(name => !json.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null);
        return [.. tables, .. values.Where(name => !json.TryGetProperty(name, out _))];
    }
}
