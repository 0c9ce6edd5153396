using Vantor.UI;

namespace Vantor.Tools.Monkey;

/// <summary>Spells of random input, each ended by a restart or by looking for the way back to the HUD.</summary>
internal sealed partial class Rampage(HeadlessGame game, Rng dice, Journal journal)
{
    private const float ShortestSpell = 2f, LongestSpell = 40f, RestartChance = 0.1f, SuspicionChance = 0.5f;

    /// <summary>How long a spell may go on so that a match it started reaches its end row.</summary>
    private const float LongestMatchOverrun = 240f;

    /// <summary>Returns early once an error has been logged.</summary>
    public void Run(TimeSpan length)
    {
        var wayBack = new WayBack(game, dice, journal);
        Launch();
        while (journal.Seconds < length.TotalSeconds && !HasFailed)
        {
            double end = journal.Seconds + dice.Range(ShortestSpell, LongestSpell);
            while ((journal.Seconds < end || InMatch && journal.Seconds < end + LongestMatchOverrun)
                && !HasFailed && !Runtime.QuitRequested)
            {
                Act();

                // Looked into early, since the next screen to close may well start the game again by accident.
                if (Sight.InFront is null && !Sight.CanSteer && Chance(SuspicionChance)) wayBack.Find();
            }
            if (HasFailed) return;
            if (Runtime.QuitRequested || Chance(RestartChance)) Restart();
            else wayBack.Find();
        }
        if (!HasFailed) wayBack.Find();
    }

    private bool HasFailed => game.Logged.UnexpectedErrors.Any();

    private static bool InMatch => ArenaManager.exists && ArenaManager.Instance.state >= ArenaState.IntroAnimation;

    private void Act()
    {
        bool inWorld = Sight.CanSteer && Sight.InFront is null;
        (int Weight, Action Do)[] actions =
        [
            (inWorld ? 40 : 0, VisitAPlace),
            (inWorld ? 10 : 50, TapAWidget),
            (Sight.InFront is ArenaPanel ? 40 : 0, PressOnInArena),
            (8, TapInAFlurry),
            (4, TapAnywhere),
            (3, HoldAWidget),
            (6, Drag),
            (6, HoldKeys),
            (2, Type),
            (4, TurnWheel),
            (8, Idle),
            (2, Stutter),
            (1, Minimise),
            (1, Resize),
        ];
        int roll = dice.Range(0, actions.Sum(action => action.Weight));
        actions.First(action => (roll -= action.Weight) < 0).Do();
    }

    private bool Chance(float share) => dice.Value < share;

    /// <summary>Short times are the likeliest, since they fall into transitions.</summary>
    private void WaitUpTo(float seconds) => game.Wait(seconds * dice.Value * dice.Value);

    private void Note(string action, object? detail = null)
    {
        journal.Count("actions", action);
        journal.Write($"{action} {detail}");
    }
}
