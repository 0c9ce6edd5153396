/*
 * Describes the arena's layout, battle pace and look. The nested Topic reads the file into current
 * and checks the values that must not be missing or zero. A Spot is turned into a world place only
 * when it is used, by adding the arena's centre from CameraRigSettings, so those settings must be
 * loaded by then.
 */
namespace Vantor;

/// <summary>The contents of <c>content/arena.json</c>. Places are offsets from the arena's centre.</summary>
internal sealed record ArenaSettings(
    ArenaSettings.Pace Battle,
    ArenaSettings.Corner Ally,
    ArenaSettings.Corner Opponent,
    ArenaSettings.Flight Intro,
    ArenaSettings.Ceremony End,
    Vector3 CinematicStage,
    ArenaSettings.Audience Crowd,
    ArenaSettings.Weather Look)
{
    /// <summary>
    /// Null until the topic's Read has run.
    /// </summary>
    public static ArenaSettings current { get; private set; } = null!;

    public static Vector3 centre => CameraRigSettings.current.ArenaCentre;

    /// <summary>Seconds, and fractions of full life for each tick.</summary>
    internal sealed record Pace(
        float AllyAttackInterval,
        float OpponentAttackMinInterval,
        float OpponentAttackIntervalVariant,
        float PoisonInterval,
        float PoisonDamage,
        float BurnInterval,
        float BurnDamage);

    internal sealed record Spot(Vector3 At, float Heading)
    {
        /// <summary>
        /// With the centre at (10, 0, 0) and At (0, 0, 2), the object stands at (10, 0, 2). It
        /// turns about the vertical axis alone; any other tilt is reset.
        /// </summary>
        public void Place(Transform what) => (what.Position, what.EulerAngles) = (centre + At, new(0f, Heading, 0f));
    }

    internal sealed record Corner(Spot Creature, Spot Trainer);

    /// <summary>The control points of two Bézier curves.</summary>
    internal sealed record Flight(List<Vector3> Camera, List<Vector3> LookAt);

    internal sealed record Ceremony(Spot Winner, Spot Loser, Spot Champion);

    /// <param name="Rows">The radius and the height of each.</param>
    /// <param name="Spectators">Models.</param>
    internal sealed record Audience(Vector2[] Rows, float SeatWidth, string[] Spectators);

    internal sealed record Weather(Water Water, Sunlight Sun, Fog Fog, Sky Sky);

    /// <summary>
    /// Nested here so that it can reach the private setter of current.
    /// </summary>
    private sealed class Topic() : ContentTopic("arena.json")
    {
        public override void Read() => current = ReadFile<ArenaSettings>();

        public override void Check()
        {
            // A property pattern does not match null, so a section absent from the file fails the
            // same test as a bad value.
            Require(
                current.Battle is { AllyAttackInterval: > 0f, OpponentAttackMinInterval: > 0f }, "battle", "needs intervals");
            Require(current.Intro is { Camera.Count: > 0, LookAt.Count: > 0 }, "intro", "each curve needs a point");
            Require(current.Crowd is { SeatWidth: > 0f, Spectators.Length: > 0 }, "crowd", "needs a seat width and spectators");
            // Tested one by one, so that the message can name the missing model.
            foreach (string model in current.Crowd.Spectators)
            {
                Require(Model.Exists(model), "crowd", $"there is no model '{model}'");
            }
        }
    }
}
