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

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds no record");

    /// <summary>The record's tables, lists and nested records that a text leaves out or gives as null.</summary>
    public static IEnumerable<string> MissingTables<T>(string text)
    {
        var json = JsonElement.Parse(text);
        return Options.GetTypeInfo(typeof(T)).Properties
            .Where(field => !field.PropertyType.IsValueType && field.PropertyType != typeof(string))
            .Select(field => field.Name)
            .Where(name => !json.TryGetProperty(name, out var value) || value.ValueKind == JsonValueKind.Null);
    }
}
