/*
 * Runs one automatic game from command-line options and turns its outcome into an exit code. Run
 * launches the game, checks the options whose ranges depend on its content, and lets AutoPlayer
 * play until the goal step or until it reports being stuck. The diary is then closed for the
 * summary, the game quit and its unexpected errors gathered, and the JSON printed.
 */
using System.CommandLine;
using Vantor.Desktop;

namespace Vantor.Tools.Play;

/// <summary>Lets the automatic player loose on the shipped content. The last line that it prints is a summary in JSON.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<int> _seed =
        new("--seed") { Description = "Of the game's random numbers", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> _starter = new("--starter") { Description = "Counted from 0 [default: by the seed]" };
    private readonly Option<int?> _until =
        new("--until-objective") { Description = "Stops when this step is reached [default: the end]" };
    private readonly Option<string?> _dataDir =
        new("--data-dir") { Description = "Keeps the save here, and goes on from one found here" };
    private readonly Option<bool> _verbose =
        new("--verbose") { Description = "Also prints everything that the player sets out to do" };
    private readonly WindowSizeOption _size = new("The screen's size");
    private readonly Option<bool> _window =
        new("--window") { Description = "Plays in the real window with the X display's mouse, and fails on a blank picture" };
    private readonly Option<string?> _pictures = new("--pictures") { Description = "Keeps the window's pictures in this folder" };
    private readonly Option<bool> _checkPace =
        new("--check-pace") { Description = "Fails unless the whole chain takes 2 to 4 hours and no step over 6 minutes" };

    public PlayCommand() : base("play", "Plays the objective chain as a player would, and times each step")
    {
        Option[] options = [_seed, _starter, _until, _dataDir, _verbose, _checkPace, _size, _window, _pictures];
        foreach (var option in options) Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        int seed = given.GetValue(_seed);
        // Launched before the range checks, because they need the content's starters and the
        // chain's length.
        using var game = HeadlessGame.Create(seed, given.GetValue(_size), given.GetValue(_dataDir)).Launch();
        int starters = GameContent.assets.starterTavviks.Length, steps = game.Chain.Length;
        // The cast keeps a negative seed from giving a negative index: with 3 starters, seed 7
        // gives 1 and seed -1 gives 0.
        int starter = given.GetValue(_starter) ?? (int)((uint)seed % starters), goal = given.GetValue(_until) ?? steps;
        if (starter < 0 || starter >= starters) return CommandLine.Refuse($"--starter must be from 0 to {starters - 1}");
        if (goal < 0 || goal > steps) return CommandLine.Refuse($"--until-objective must be from 0 to {steps}");

        var diary = new Diary(game, Console.Out) { Verbose = given.GetValue(_verbose) };
        using var window = game.Window = given.GetValue(_window) ? new LiveWindow() : null;
        // Without a window the right-hand side is not evaluated, so no album is made.
        window?.Presented += new Album(window, diary, given.GetValue(_pictures)).TakePictureIfDue;
        string? stuck = new AutoPlayer(game, diary) { Starter = starter }.PlayUntil(goal);
        if (stuck is not null) Console.Error.WriteLine(stuck);

        // Quitting saves, and may log errors of its own.
        var summary = diary.Close();
        // Repeats stay in this array: the same error three times and another once print two lines,
        // but count as 4 in the summary.
        string[] errors = [.. game.Quit().Logged.UnexpectedErrors];
        foreach (string error in errors.Distinct())
        {
            Console.Error.WriteLine($"Logged: {error}");
            game.ExpectError(error);
        }
        bool offPace = given.GetValue(_checkPace) && !summary.KeepsPace();
        if (offPace) Console.Error.WriteLine("The chain is off its pace");
        // Complaints go to the error stream, which leaves this as the last line of standard
        // output.
        Console.WriteLine((summary with { Errors = errors.Length }).ToJson());
        // Being stuck, a single logged error or a failed pace check is each enough to fail the
        // run.
        return stuck is null && errors.Length == 0 && !offPace ? 0 : CommandLine.Failure;
    }
}
