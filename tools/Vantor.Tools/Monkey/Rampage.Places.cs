/*
 * Walks the player to places in the world that react to being reached. VisitAPlace lets the
 * journal's tally of arrivals steer the choice of kind, then walks until it arrives, runs out of
 * time or meets a screen. A calm visit ends with a wait; a hasty one stops short and leaves the
 * last steps to StumbleInto. Distances ignore height.
 */
using Vantor.Tools.Play;

namespace Vantor.Tools.Monkey;

// Random drags seldom end on a pad, so most walks have a goal.
internal sealed partial class Rampage
{
    private const float LongestWalk = 25f, ArrivalDistance = 1.5f, LongestStay = 2.5f, KeyPush = 0.38f;

    private static readonly Type[] PlaceKinds =
    [
        typeof(ArenaInteractBehaviour), typeof(WorldSwapBehaviour), typeof(EggNest), typeof(EggHatchBehaviour),
        typeof(HoverboardInteractBehaviour), typeof(CollectionInteractBehaviour), typeof(HealingArea), typeof(TradeBehaviour),
        typeof(AInteractBehaviour), typeof(AWorldAdBehaviour), typeof(TriggerBoost), typeof(TriggerTextBehaviour),
        typeof(GroupTrigger), typeof(CurrencyTileUnlocker), typeof(TavvikOwner),
    ];

    private void VisitAPlace()
    {
        // A subclass matches its listed base type but is grouped under its own name, so one entry
        // can yield several kinds.
        var kinds = SceneTree.FindAll<Component>()
            .Where(found => found != game.Owner && PlaceKinds.Any(kind => kind.IsInstanceOfType(found)))
            .GroupBy(found => found.GetType().Name)
            .ToList();
        if (kinds.Count == 0) return;

        // The kind seen least of two, and of that kind the nearer of two.
        var kind = new[] { dice.Pick(kinds), dice.Pick(kinds) }.MinBy(group => journal.TimesOf("places", group.Key))!;
        var goal = new[] { dice.Pick([.. kind]), dice.Pick([.. kind]) }.Select(SpotOf).MinBy(DistanceTo);
        Note("walks to", $"{kind.Key} at {goal:0.0}");
        // Adds nothing to the tally: only an arrival raises it, so a kind that was not reached
        // stays among the least seen.
        journal.Count("places", kind.Key, times: 0);

        double end = journal.Seconds + LongestWalk;
        bool hasty = Chance(0.4f);
        float stopShort = hasty ? dice.Range(0f, 2f * ArrivalDistance) : 0f;
        // Keys left down by an earlier action would steer against the walk.
        game.HoldKeys().Release();
        if (!Sight.CanSteer) return;
        // A calm walk has stopShort at 0, which no distance is below, so that test ends only hasty
        // walks.
        game.WalkTo(goal, until: () => journal.Seconds > end || Sight.InFront is not null || DistanceTo(goal) < stopShort);
        if (DistanceTo(goal) < ArrivalDistance) journal.Count("places", kind.Key);
        if (hasty) StumbleInto(goal);
        else game.Wait(dice.Range(0f, LongestStay));
    }

    /// <summary>The last steps by key, so that a button is tapped just as the place opens a screen of its own.</summary>
    private void StumbleInto(Vector3 goal)
    {
        var way = (goal - game.Player.Transform.Position).XZ.Normalized;
        (Key Key, float Push)[] arrows = [(Key.Right, way.X), (Key.Left, -way.X), (Key.Up, way.Y), (Key.Down, -way.Y)];
        // Presses each arrow whose share of the unit direction exceeds KeyPush: (0.6, 0.8) gives
        // Right and Up, (0.2, 0.98) only Up.
        game.HoldKeys([.. arrows.Where(arrow => arrow.Push > KeyPush).Select(arrow => arrow.Key)]);
        WaitUpTo(LongestFlurryGap);
        if (Chance(0.5f)) game.HoldKeys();
        WaitUpTo(LongestLook);
        TapInAFlurry();
    }

    private static Vector3 SpotOf(Component place) => place switch
    {
        TavvikOwner camp => camp.position,
        CurrencyTileUnlocker pad when pad.SceneObject.GetInParents<Tile>() is { } tile && Land.IsForSale(tile) =>
            Land.ShoreOf(tile),
        _ => (place.SceneObject.GetInChildren<InteractArea>() ?? place.SceneObject.GetInChildren<PlayerTrigger>() ?? place)
            .Transform.Position,
    };

    private float DistanceTo(Vector3 point) => (point - game.Player.Transform.Position).XZ.Length();
}
