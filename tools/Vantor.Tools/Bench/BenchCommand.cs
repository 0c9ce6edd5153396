using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantor.Desktop;

namespace Vantor.Tools.Bench;

/// <summary>Plays fixed scenes in the real window, at top quality and uncapped, and prints what they cost.</summary>
internal sealed class BenchCommand : Command
{
    private const double Megabyte = 1 << 20;
    private const float UndrawnSeconds = 10f;

    // Six starts of five seconds: as long as the last world's hunt, and short of the player's sitting down after ten.
    private const int FirstWorldStarts = 6;
    private const float FirstWorldSeconds = 5f;

    private readonly WindowSizeOption _size = new("The window's size [default: 540x960]");
    private readonly JsonObject _figures = [];

    public BenchCommand() : base("bench", "Measures the game's speed, and ends with a line of JSON")
    {
        Add(_size);
        SetAction(given => Run(given.GetValue(_size) ?? new(540, 960)));
    }

    private void Run(Vector2Int size)
    {
        // A launch and its first sights can only be measured once in a process, so they come first.
        using var self = Process.GetCurrentProcess();
        using var game = HeadlessGame.Create(screenSize: size);
        using var display = new GameDisplay(size, () => game.Boot());
        var meter = new FrameMeter(display);
        game.Display = meter.RunFrame;
        MeasureStart(game, meter, self.StartTime);
        MeasureFirstSights(game, meter);
        game.Quit();
        InNewGame(MeasureLastWorld);
        MeasureFirstWorld(InNewGame);

        self.Refresh();
        Report("peakMemoryMb", self.PeakWorkingSet64 / Megabyte, digits: 0);
        Console.WriteLine(_figures.ToJsonString(JsonSerializerOptions.Web));

        void InNewGame(Action<HeadlessGame, FrameMeter> measure)
        {
            // A player's next game starts in a new process. This one shares the process, and finds the last one's memory free.
            Memory.ReleaseUnused();
            using var next = HeadlessGame.Create(screenSize: size);
            next.Display = meter.RunFrame;
            measure(next.Launch(), meter);
        }
    }

    // Once the world stands, only fades are left. They take their time on any machine, so just what overruns a frame counts.
    private void MeasureStart(HeadlessGame game, FrameMeter meter, DateTime processStart)
    {
        game.WaitUntil(() => GameManager.levelLoaded);
        var loading = DateTime.Now - processStart;
        var fades = meter.Record(() => game.ReachStarterChoice());
        Report("startSeconds", loading.TotalSeconds + fades.OverrunMs / 1000.0);
    }

    private void MeasureFirstSights(HeadlessGame game, FrameMeter meter)
    {
        var worstOfKind = new Dictionary<string, double>();
        foreach (var (figure, name, play) in FirstSights.InOrder(game))
        {
            var frames = meter.Record(play);
            Console.WriteLine($"{name}: {frames}");
            worstOfKind[figure] = Math.Max(worstOfKind.GetValueOrDefault(figure), frames.FrameMs(1));
        }
        foreach (var (figure, worst) in worstOfKind) Report(figure, worst);
    }

    private void MeasureLastWorld(HeadlessGame game, FrameMeter meter)
    {
        var hunt = new LastWorldHunt(game.EnterWorld());
        hunt.GatherTeam();
        var firstVisit = meter.Record(hunt.Travel);
        hunt.OpenTheWorld();
        var fullyOpen = meter.Record(hunt.Travel);
        var frames = meter.Record(hunt.Play);
        var (fighting, walking) = (frames.Where(frame => frame.Fighting), frames.Where(frame => frame.Walking));
        Console.WriteLine($"last world, fighting: {fighting}\nlast world, walking: {walking}");

        // The same hunt with no frame drawn between steps: how much of the step is the caches filling again.
        var undrawn = meter.Record(() => meter.WithoutDrawing(() => hunt.Hunt(UndrawnSeconds)));
        Console.WriteLine(FormattableString.Invariant(
            $"last world, fighting, not drawn: step median {undrawn.Where(frame => frame.Fighting).StepMs(0.5):F3} ms"));
        Report("frameMsMedian", fighting.FrameMs(0.5));
        Report("frameMsP99", fighting.FrameMs(0.99));
        Report("stepMsMedian", fighting.StepMs(0.5), digits: 3);
        Report("bytesPerFrame", walking.MeanBytes, digits: 0);
        Report("worldLoadMs", Math.Max(firstVisit.LoadingMs, fullyOpen.LoadingMs), digits: 0);
    }

    // Last, so that it runs on code as warm as the last world's. The step of one world swings by twice from one stretch
    // of seconds to the next, so the start is played afresh in several games, to span as many seconds as the last
    // world's hunt does.
    private void MeasureFirstWorld(Action<Action<HeadlessGame, FrameMeter>> inNewGame)
    {
        var stretches = new List<Recording>();
        for (int i = 0; i < FirstWorldStarts; i++)
        {
            inNewGame((game, meter) =>
            {
                game.ChooseStarter().Wait(seconds: 2);
                stretches.Add(meter.Record(() => game.Wait(seconds: FirstWorldSeconds)));
                if (stretches.Count > 1) return;
                var undrawn = meter.Record(() => meter.WithoutDrawing(() => game.Wait(seconds: FirstWorldSeconds)));
                Console.WriteLine(FormattableString.Invariant($"first world, not drawn: step median {undrawn.StepMs(0.5):F3} ms"));
            });
        }
        var frames = Recording.Join(stretches);
        Console.WriteLine($"first world: {frames}");
        Console.WriteLine(FormattableString.Invariant(
            $"first world, step median of each start: {string.Join(" ", stretches.Select(stretch => stretch.StepMs(0.5).ToString("F3")))} ms"));
        Report("frameMsFirstWorld", frames.FrameMs(0.5));
        Report("stepMsFirstWorld", frames.StepMs(0.5), digits: 3);
    }

    private void Report(string figure, double value, int digits = 2) => _figures[figure] = Math.Round(value, digits);
}
