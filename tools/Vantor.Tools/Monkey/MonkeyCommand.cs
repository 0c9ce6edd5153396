/*
 * Plays one seeded random run and turns its outcome into an exit code. Run prepares a save for the
 * seed's stage, lets Rampage play for the given minutes and quits, while the journal keeps what
 * happened. A lock-up, an exception or a logged error becomes a single fault text, printed to
 * standard error with the last journal lines and the command that repeats the run. The JSON
 * summary follows on standard output, with or without a fault.
 */
using System.CommandLine;
using Vantor.Desktop;

namespace Vantor.Tools.Monkey;

/// <summary>The last line that it prints counts, in JSON, what the run reached.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Decides the whole run. Seeds 1, 2, 3, ... start from an early, a middle and a late save in turn",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> _minutes = new("--minutes") { Description = "Of game time", DefaultValueFactory = _ => 30 };
    private readonly Option<bool> _verbose = new("--verbose") { Description = "Prints every action and every screen" };

    public MonkeyCommand() : base("monkey", "Plays at random without a window, and fails on a logged error or a lock-up")
    {
        foreach (var option in (Option[])[_seed, _minutes, _verbose]) Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        int seed = given.GetValue(_seed), minutes = given.GetValue(_minutes);
        if (minutes < 1) return CommandLine.Refuse("--minutes must be 1 or more");

        using var game = HeadlessGame.Create(seed);
        var journal = new Journal(given.GetValue(_verbose) ? Console.Out : null);
        // The save and the play draw from this one generator in turn, so an extra draw in either
        // changes everything after it for the same seed.
        var dice = new Rng(seed);
        var stage = StartingSave.StageOf(seed);
        string? fault = null;
        try
        {
            StartingSave.Make(game, stage, dice);
            new Rampage(game, dice, journal).Run(TimeSpan.FromMinutes(minutes));
            // Inside the try, so that an exception during shutdown is reported as a fault too.
            game.Quit();
        }
        catch (LockUpException lockUp)
        {
            fault = $"Lock-up: {lockUp.Message}";
        }
        catch (Exception exception)
        {
            fault = $"Thrown: {exception}";
        }

        // An error comes first: it is the likely cause of whatever followed.
        if (game.Logged.UnexpectedErrors.FirstOrDefault() is { } error) fault = $"Logged: {error}";
        // Disposing the game throws on undeclared errors, which would replace the exit code, so
        // they are declared here, after quitting, when shutdown has logged its own. ToList takes a
        // copy, since declaring an error affects which ones are unexpected.
        foreach (string logged in game.Quit().Logged.UnexpectedErrors.ToList()) game.ExpectError(logged);
        if (fault is not null)
        {
            Console.Error.WriteLine(string.Join('\n', journal.LastLines));
            Console.Error.WriteLine(fault);
            Console.Error.WriteLine($"To repeat it: monkey --seed {seed} --minutes {minutes} --verbose");
        }
        Console.WriteLine(journal.ToJson(seed, stage, failed: fault is not null));
        return fault is null ? 0 : CommandLine.Failure;
    }
}
