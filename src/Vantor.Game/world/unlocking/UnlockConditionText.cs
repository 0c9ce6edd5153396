using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor;

/// <summary>A condition's record as JSON text with type names. Only the kinds listed here are ever made from a save.</summary>
internal static class UnlockConditionText
{
    public const string TypeKey = "$type";

    private static readonly Type[] Kinds =
    [
        typeof(PriceCondition),
        typeof(UnlockedTileAmountCondition),
        typeof(UnlockedTileCondition),
        typeof(ComingSoonCondition),
        typeof(ObjectiveChapterCondition),
    ];

    public static string NameOf(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    public static UnlockCondition NewCondition(Type kind) => (UnlockCondition)Activator.CreateInstance(kind)!;

    public static string Write(UnlockConditionSave record)
    {
        var json = new JsonObject { [TypeKey] = NameOf(record.GetType()) };
        record.WriteFields(json);
        json["savedType"] = record.savedType.AssemblyQualifiedName;
        json["nextCondition"] = (int)record.nextCondition;
        return json.ToJsonString();
    }

    /// <returns>Null for a text that is not the record of a known kind.</returns>
    public static UnlockConditionSave? Read(string? text)
    {
        try
        {
            var json = JsonElement.Parse(text ?? "");
            if (Array.Find(Kinds, kind => Names(json, "savedType", kind)) is not { } known) return null;
            var record = NewCondition(known).GetSaveClass();
            if (!Names(json, TypeKey, record.GetType())) return null;
            record.ReadFields(json);
            record.nextCondition = (NextCondition)json.GetProperty("nextCondition").GetInt32();
            return record;
        }
        catch (Exception exception)
            when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    // What follows the class name holds the game's version, which an update changes.
    private static bool Names(JsonElement json, string key, Type type) =>
        json.GetProperty(key).GetString()?.Split(',')[0] == type.FullName;
}
