/*
 * Disturbs the game from outside by restarting, minimising, resizing or stuttering it, drawing
 * each amount from the dice and noting the action before it is done, so that the journal already
 * names it if the game then fails.
 */
namespace Vantor.Tools.Monkey;

// What happens to the window and the process.
internal sealed partial class Rampage
{
    private const int LongestStutter = 15;
    private const float KillChance = 0.25f, SetBackChance = 0.15f;

    private static readonly Vector2Int SmallestWindow = new(360, 640), LargestWindow = new(2560, 1440);

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(10), TimeSpan.FromHours(5), TimeSpan.FromDays(1),
        TimeSpan.FromDays(1), TimeSpan.FromDays(9), TimeSpan.FromDays(400),
    ];

    private void Launch()
    {
        game.Launch();
        Lookout.Post(journal);
    }

    private void Restart()
    {
        // A negative span makes the game start at an earlier time than it stopped.
        var away = dice.Pick(Absences) * (Chance(SetBackChance) ? -1 : 1);
        bool killed = Chance(KillChance);
        Note(killed ? "kills the game" : "quits", $"and comes back after {away}");
        if (!killed) game.Quit();
        // Moved between the stop and the launch, so that the new session begins with the gap
        // behind it.
        game.Clock.Now += away;
        Launch();
    }

    private void Minimise()
    {
        var away = dice.Pick(Absences);
        Note("minimises", $"for {away}");
        game.Minimise(away);
    }

    private void Resize()
    {
        Vector2Int between = new(dice.Range(SmallestWindow.X, LargestWindow.X), dice.Range(SmallestWindow.Y, LargestWindow.Y));
        // The size in between is listed twice, to weigh as much as both extremes together.
        var size = dice.Pick([SmallestWindow, LargestWindow, between, between]);
        Note("resizes", $"to {size.X}x{size.Y}");
        game.Resize(size);
    }

    private void Stutter()
    {
        Note("stutters");
        game.Stutter(dice.Range(1, LongestStutter));
    }
}
