/*
 * Turns content files into objects and resolves names to records on the way. Read and ReadDefining
 * share Options, whose results differ only in which named types are read in full; other
 * INamedContent types are read as a string and looked up in T.All. That lookup can pull in the
 * topic that defines the record, so reading one file may start the reading of another.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantor;

/// <summary>
/// The engine's strict JSON, plus layer masks as lists of names, and effects and
/// <see cref="INamedContent{TSelf}"/> records by name.
/// </summary>
[KeepBetweenRuns]
internal static class ContentJson
{
    /// <summary>
    /// Keyed by the names of the defined types, so each combination builds its converters and type
    /// metadata once and reuses them.
    /// </summary>
    private static readonly Dictionary<string, JsonSerializerOptions> OptionsByDefined = [];

    public static T Read<T>(string file) => ContentFiles.ReadJson<T>(file, Options());

    /// <summary>Reads the file in which records of one named kind are written out in full.</summary>
    public static T ReadDefining<T, TDefined>(string file) => ContentFiles.ReadJson<T>(file, Options(typeof(TDefined)));

    /// <summary>
    /// Types passed here are read as full objects. If the file that defines a type left it out, its
    /// records would be taken for names to look up.
    /// </summary>
    public static JsonSerializerOptions Options(params Type[] defined)
    {
        string key = string.Join(' ', defined.AsEnumerable());
        if (OptionsByDefined.TryGetValue(key, out var options)) return options;
        return OptionsByDefined[key] = new(ContentFiles.Json)
        {
            // A few settings start with a capital.
            PropertyNameCaseInsensitive = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ContentKindsAttribute.AddKinds } },
            Converters =
            {
                new ValueConverter<string[], LayerMask>(MaskOf),
                new ValueConverter<string, ParticleEffect>(EffectOf),
                new NameConverter(defined),
            },
        };
    }

    private static ParticleEffect EffectOf(string name) =>
        ParticleEffect.All.GetValueOrDefault(name) ?? throw new JsonException($"there is no effect '{name}'");

    /// <summary>
    /// Finds each name by reflection as a public int field of Layers, case included, so renaming a
    /// field there breaks the files that use it.
    /// </summary>
    private static LayerMask MaskOf(string[] names) => LayerMask.Of([.. names.Select(name =>
        typeof(Layers).GetField(name)?.GetValue(null) as int? ?? throw new JsonException($"there is no layer '{name}'"))]);

    private sealed class NameConverter(Type[] defined) : JsonConverterFactory
    {
        /// <summary>
        /// Refusing a defined type leaves it to the serializer's ordinary object reading.
        /// </summary>
        public override bool CanConvert(Type type) =>
            !defined.Contains(type) && type.GetInterface(typeof(INamedContent<>).Name) is not null;

        /// <summary>
        /// The type is known only at run time, so For is bound by reflection. It must stay public,
        /// because this GetMethod overload finds public methods only.
        /// </summary>
        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)typeof(NameConverter).GetMethod(nameof(For))!.MakeGenericMethod(type).Invoke(null, null)!;

        /// <summary>
        /// Matches the exact name, case included, and yields the record found in T.All, not a new
        /// one.
        /// </summary>
        public static JsonConverter For<T>() where T : class, INamedContent<T> => new ValueConverter<string, T>(name =>
            T.All.FirstOrDefault(record => record.name == name) ?? throw new JsonException(
                $"there is no {typeof(T).Name} named '{name}'"));
    }
}
