using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor.Engine;

/// <summary>
/// Reads a content value written in a simpler form, such as a name. The function refuses with a <see cref="JsonException"/>.
/// </summary>
public sealed class ValueConverter<TWritten, TValue>(Func<TWritten, TValue> convert) : JsonConverter<TValue>
{
    public override TValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        TWritten? written;
        try
        {
            written = JsonSerializer.Deserialize<TWritten>(ref reader, options);
        }
        catch (JsonException)
        {
            // A new exception gets the place in the file; the nested one counts from the start of the value.
            throw new JsonException($"this is not a {typeof(TValue).Name}");
        }
        return convert(written ?? throw new JsonException($"expected a {typeof(TValue).Name}"));
    }

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read");
}
