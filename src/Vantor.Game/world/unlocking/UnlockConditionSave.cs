/*
 * Holds the records that conditions fill for saving and read back on loading. Each subclass writes
 * and reads just its own fields, and the keys must match on both sides, because GetProperty throws
 * when one is missing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantor;

/// <summary>What is saved of a condition. The keys are in every save file.</summary>
public class UnlockConditionSave
{
    /// <summary>
    /// GetSaveClass replaces this default with the condition's runtime type.
    /// </summary>
    public Type savedType = typeof(UnlockCondition);
    public NextCondition nextCondition;

    internal virtual void WriteFields(JsonObject json) { }

    internal virtual void ReadFields(JsonElement json) { }
}

public sealed class PriceConditionSave : UnlockConditionSave
{
    /// <summary>
    /// Counts what has left the wallet, including pieces that have not landed yet.
    /// </summary>
    public ulong paid;
    public PriceCondition.PriceConditionType unlockType;
    /// <summary>
    /// Restored together with the paid amount, since what is left is their difference: 100 with 30
    /// paid leaves 70.
    /// </summary>
    public ulong price;

    /// <summary>
    /// The enum goes out as its number, so reordering its members would change what existing saves
    /// mean.
    /// </summary>
    internal override void WriteFields(JsonObject json) =>
        (json["paid"], json["unlockType"], json["price"]) = (paid, (int)unlockType, price);

    internal override void ReadFields(JsonElement json)
    {
        paid = json.GetProperty("paid").GetUInt64();
        unlockType = (PriceCondition.PriceConditionType)json.GetProperty("unlockType").GetInt32();
        price = json.GetProperty("price").GetUInt64();
    }
}

public sealed class UnlockedTileAmountConditionSave : UnlockConditionSave
{
    public ulong tilesNeeded;

    internal override void WriteFields(JsonObject json) => json["tilesNeeded"] = tilesNeeded;

    internal override void ReadFields(JsonElement json) => tilesNeeded = json.GetProperty("tilesNeeded").GetUInt64();
}

public sealed class UnlockedTileConditionSave : UnlockConditionSave
{
    public Vector2Int tilePosition;

    /// <summary>
    /// The type name is written beside the coordinates, but ReadFields takes only x and y.
    /// </summary>
    internal override void WriteFields(JsonObject json) => json["tilePosition"] = new JsonObject
    {
        [UnlockConditionText.TypeKey] = UnlockConditionText.NameOf(typeof(Vector2Int)),
        ["x"] = tilePosition.X,
        ["y"] = tilePosition.Y,
    };

    internal override void ReadFields(JsonElement json)
    {
        var position = json.GetProperty("tilePosition");
        tilePosition = new(position.GetProperty("x").GetInt32(), position.GetProperty("y").GetInt32());
    }
}
