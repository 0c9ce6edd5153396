/*
 * Saves a dictionary as a list of keys and a list of values instead of the JSON object that the
 * serializer would write by default. Once the converter factory is registered in the serializer
 * options, it creates a Converter<T> for a table type, which passes control to the table's own
 * Write and Read. Write copies the entries into the two lists and serializes those; Read fills the
 * lists from JSON and rebuilds the entries from them. Entry i of one list belongs to entry i of
 * the other.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>A dictionary that is saved as two parallel lists: <c>{"keys":[1,4],"values":[3,0]}</c>.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISavedAsLists where TKey : notnull
{
    /// <summary>
    /// A buffer for saving and loading only: after a change to the dictionary it is out of date
    /// until the next OnBeforeSerialize.
    /// </summary>
    private List<TKey> keys = [];
    private List<TValue> values = [];

    // The lists are kept from one save to the next.
    public virtual void OnBeforeSerialize()
    {
        // Keys and Values run in the same order as long as the dictionary is not changed in
        // between, which is what keeps the pairs together.
        keys.Clear();
        keys.AddRange(Keys);
        values.Clear();
        values.AddRange(Values);
    }

    public virtual void OnAfterDeserialize()
    {
        Clear();
        // Two keys with one value, for example, cannot be paired and are rejected before an entry
        // is added. A key that occurs twice is rejected later, by Add.
        if (keys.Count != values.Count)
        {
            throw new JsonException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }
        // The game never stores an empty value, and would fail on one far from here: such a table is a damaged save.
        for (int i = 0; i < keys.Count; i++) Add(keys[i], values[i] ?? throw new JsonException($"{keys[i]} has no value"));
    }

    void ISavedAsLists.Write(Utf8JsonWriter writer, JsonSerializerOptions options)
    {
        OnBeforeSerialize();
        JsonSerializer.Serialize(writer, new Lists { keys = keys, values = values }, options);
    }

    void ISavedAsLists.Read(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        // A list that is absent or null counts as empty, so a table with neither list loads empty,
        // while one with keys alone fails the count check.
        var lists = JsonSerializer.Deserialize<Lists>(ref reader, options);
        (keys, values) = (lists.keys ?? [], lists.values ?? []);
        OnAfterDeserialize();
    }

    /// <summary>
    /// The field names become the JSON names, so renaming one makes older saves unreadable. As
    /// these are fields, the serializer options must include fields.
    /// </summary>
    private struct Lists
    {
        public List<TKey>? keys;
        public List<TValue>? values;
    }
}

internal interface ISavedAsLists
{
    void Write(Utf8JsonWriter writer, JsonSerializerOptions options);

    void Read(ref Utf8JsonReader reader, JsonSerializerOptions options);

    sealed class Converter : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(ISavedAsLists));

        /// <summary>
        /// The table type must be concrete and have a public parameterless constructor, as
        /// Converter&lt;T&gt; demands new(); otherwise MakeGenericType throws.
        /// </summary>
        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;
    }

    private sealed class Converter<T> : JsonConverter<T> where T : ISavedAsLists, new()
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // Creates the derived type itself, so its overrides of OnAfterDeserialize take part in
            // loading.
            var table = new T();
            table.Read(ref reader, options);
            return table;
        }

        public override void Write(Utf8JsonWriter writer, T table, JsonSerializerOptions options) => table.Write(writer, options);
    }
}
