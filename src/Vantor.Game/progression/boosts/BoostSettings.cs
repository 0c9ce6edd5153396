/*
 * Describes the boost pickups and their timing. The nested topic reads the file into the static
 * current, which is null until then, and afterwards checks it. The indexer uses the enum value as
 * an array position, which is right only because Check demands one pickup for each type, in enum
 * order.
 */
using static Vantor.BoostCollectBehaviour;

namespace Vantor;

/// <summary><c>content/boosts.json</c>: how the pickups look and how often they come. Times are seconds.</summary>
internal sealed class BoostSettings
{
    public static BoostSettings current { get; private set; } = null!;

    public required float firstAfter { get; init; }
    public required float interval { get; init; }
    public required int mostAtOnce { get; init; }
    /// <summary>The least and the greatest distance from the player.</summary>
    public required Vector2 distance { get; init; }
    public required Pickup[] pickups { get; init; }

    public Pickup this[BoostType type] => pickups[(int)type];

    public sealed class Pickup
    {
        public required BoostType type { get; init; }
        public required string model { get; init; }
        public required Sprite icon { get; init; }
        public required Color color { get; init; }
        /// <summary>
        /// A pickup without a value here keeps the default, while the required ones above must be
        /// given.
        /// </summary>
        public float chance { get; init; } = 1f;
        public float rest { get; init; }
        public float lifetime { get; init; }
    }

    private sealed class Topic() : ContentTopic("boosts.json")
    {
        public override void Read() => current = ReadFile<BoostSettings>();

        public override void Check()
        {
            // The range ends before COUNT, which is no kind, and so runs from Damage to MoneyCoin.
            var kinds = Enum.GetValues<BoostType>()[..(int)BoostType.COUNT];
            bool complete = current.pickups.Select(pickup => pickup.type).SequenceEqual(kinds);
            Require(complete, nameof(pickups), $"expected, in order: {string.Join(", ", kinds)}");
            Require(current.mostAtOnce > 0, nameof(mostAtOnce), "no pickup would ever appear");
            foreach (var pickup in current.pickups) Require(Model.Exists(pickup.model), $"{pickup.type}", "no such model");
        }
    }
}
