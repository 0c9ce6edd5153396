/*
 * Takes the named shots and writes one PNG for each. Run collects the marked methods through
 * ShotAttribute.FindAll, checks the requested patterns against them and passes each chosen shot to
 * TryTake. That launches a separate game for the shot, so no game state carries over, while the
 * studio is shared by all of them. The exit code is zero only if no shot failed.
 */
using System.CommandLine;
using System.IO.Enumeration;
using System.Reflection;
using Vantor.Desktop;

namespace Vantor.Tools;

/// <summary>Puts the game into named states and saves each as a PNG, drawn by the real renderer.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Argument<string> _folder = new("dir") { Description = "Where the pictures go" };
    private readonly Argument<string[]> _names =
        new("name") { Description = "The shots to take, * standing for any text [default: all]" };
    private readonly WindowSizeOption _size = new("In place of each shot's own size");
    private readonly Option<bool> _time = new("--time") { Description = "Also measure how long a frame takes to draw" };

    public ShotsCommand() : base("shots", "Saves pictures of the game in named states")
    {
        Add(_folder);
        Add(_names);
        Add(_size);
        Add(_time);
        SetAction(Run);
    }

    /// <summary>
    /// This matcher ignores letter case by default and also takes ? as a single character.
    /// </summary>
    private static bool Matches(string pattern, ShotAttribute shot) => FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private int Run(ParseResult given)
    {
        var all = ShotAttribute.FindAll().ToList();
        string[] names = given.GetValue(_names) is { Length: > 0 } some ? some : ["*"];
        // Every pattern must match at least one shot. This is checked before any picture is taken,
        // so a mistyped name stops the run at the start.
        if (names.FirstOrDefault(name => !all.Any(found => Matches(name, found.Shot))) is { } unknown)
        {
            return CommandLine.Refuse(
                $"there is no shot '{unknown}', only {string.Join(", ", all.Select(found => found.Shot.Name))}");
        }

        using var studio = new Studio();
        // Filters the full list instead of searching once per pattern, so a shot matched by two
        // patterns is still taken once.
        var chosen = all.Where(found => names.Any(name => Matches(name, found.Shot)));
        // Count visits every chosen shot and so takes them all. Any or All would stop at the first
        // failure.
        return chosen.Count(found => !TryTake(studio, found.Shot, found.Method, given)) == 0 ? 0 : CommandLine.Failure;
    }

    // One broken shot must not hide the others.
    private bool TryTake(Studio studio, ShotAttribute shot, MethodInfo method, ParseResult given)
    {
        string file = Path.Join(given.GetValue(_folder), $"{shot.Name}.png");
        try
        {
            using var game = HeadlessGame.Start(screenSize: given.GetValue(_size) ?? shot.Size);
            // Stage invokes the method without wrapping its exceptions, so the filter below sees
            // the original type. A ContentException is let through and ends the whole run.
            shot.Stage(method, game);
            studio.SavePicture(game, file);
            Console.WriteLine(given.GetValue(_time) ? $"{file}: {studio.TimeDrawing(game)}" : file);
            return true;
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            return false;
        }
    }
}
