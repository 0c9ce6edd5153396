using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>
/// Reads a whole number that its field's type cannot hold, or one with a fraction, as the nearest that the type holds,
/// and notes it. A file edited by hand can hold -1 for a time or 2^31 for a count, and the rest of it is still good:
/// the mend pass then brings such a value within the game's own limits.
/// </summary>
internal sealed class NearestWholeNumber : JsonConverterFactory
{
    private const int LongestQuote = 24;

    [ThreadStatic]
    private static ICollection<string>? t_notes;

    /// <summary>Reads with <paramref name="options"/>, which hold this converter, noting each number that was changed.</summary>
    public static T Read<T>(string text, JsonSerializerOptions options, ICollection<string> notes)
    {
        var outer = t_notes;
        t_notes = notes;
        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The text holds no record");
        }
        finally
        {
            t_notes = outer;
        }
    }

    public override bool CanConvert(Type type) => type.IsEnum
        || type == typeof(int) || type == typeof(uint) || type == typeof(long) || type == typeof(ulong)
        || type == typeof(short) || type == typeof(ushort) || type == typeof(byte) || type == typeof(sbyte);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(type.IsEnum
            ? typeof(Named<,>).MakeGenericType(type, Enum.GetUnderlyingType(type))
            : typeof(Whole<>).MakeGenericType(type))!;

    private static T Nearest<T>(ref Utf8JsonReader reader) where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (reader.TokenType != JsonTokenType.Number) throw new JsonException($"A {typeof(T).Name} is no number");
        T nearest;
        bool changed;
        if (reader.TryGetInt64(out long small))
        {
            nearest = T.CreateSaturating(small);
            changed = long.CreateSaturating(nearest) != small;
        }
        else if (reader.TryGetUInt64(out ulong large))
        {
            nearest = T.CreateSaturating(large);
            changed = ulong.CreateSaturating(nearest) != large;
        }
        else
        {
            // A fraction, beyond 64 bits, or written with an exponent.
            double number = reader.GetDouble(), whole = Math.Round(number);
            nearest = T.CreateSaturating(whole);
            changed = whole != number || double.CreateSaturating(nearest) != whole;
        }
        if (changed) Note<T>(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan);
        return nearest;
    }

    private static void Note<T>(ReadOnlySpan<byte> number)
    {
        string quote = Encoding.UTF8.GetString(number[..Math.Min(number.Length, LongestQuote)]);
        t_notes?.Add($"{quote}{(number.Length > LongestQuote ? "..." : "")} for {typeof(T).Name}");
    }

    private static void Write<T>(Utf8JsonWriter writer, T value) where T : IBinaryInteger<T>
    {
        if (T.IsNegative(value)) writer.WriteNumberValue(long.CreateTruncating(value));
        else writer.WriteNumberValue(ulong.CreateTruncating(value));
    }

    // A table's key is read as the serializer would read it.
    private abstract class Number<T> : JsonConverter<T> where T : struct
    {
        private static readonly JsonConverter<T> Plain = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

        public sealed override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Plain.ReadAsPropertyName(ref reader, type, options);

        public sealed override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            Plain.WriteAsPropertyName(writer, value, options);
    }

    private sealed class Whole<T> : Number<T> where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Nearest<T>(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            NearestWholeNumber.Write(writer, value);
    }

    // An enumeration is saved as its number. One that names no member is the mend pass's to judge.
    private sealed class Named<TEnum, TNumber> : Number<TEnum>
        where TEnum : struct, Enum
        where TNumber : IBinaryInteger<TNumber>, IMinMaxValue<TNumber>
    {
        public override TEnum Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var number = Nearest<TNumber>(ref reader);
            return Unsafe.As<TNumber, TEnum>(ref number);
        }

        public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
            NearestWholeNumber.Write(writer, Unsafe.As<TEnum, TNumber>(ref value));
    }
}
