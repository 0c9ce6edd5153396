/*
 * Keeps the record of a run by listening to the game's static events from construction on, and
 * writes a line to the output as steps end, bosses fall or something happens for the first time.
 * Times are game seconds since the diary was made, taken from the game's clock; only the wall time
 * in the summary is real. The player adds its own entries through Note and First, and Close
 * gathers the totals.
 */
using System.Diagnostics;

namespace Vantor.Tools.Play;

/// <summary>Times a run: a line for each step, and one for each first in the player's life.</summary>
internal sealed class Diary
{
    private readonly HeadlessGame _game;
    private readonly TextWriter _output;
    private readonly DateTimeOffset _start;
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private readonly Dictionary<string, double> _firsts = [];
    private double _stepStart, _longestStep;

    /// <summary>
    /// The fields are set before the handlers are attached, because the handlers use them to stamp
    /// and write their lines.
    /// </summary>
    public Diary(HeadlessGame game, TextWriter output)
    {
        (_game, _output, _start) = (game, output, game.Clock.Now);
        GameDatas.onObjectiveIndexUpdated += EndStep;
        PlayerCharacter.onTavvikCaught += (_, _) => First("capture");
        // The team is counted when the event arrives: a team of one means the player's first
        // creature, a larger one a companion for it.
        TavvikOwner.onTavvikSpawned += (_, _) => First(game.Team.Count == 1 ? "creature" : "team mate");
        GameDatas.onTavvikLeveledUp += _ => First("level-up");
        CurrencyTileUnlocker.onPlayerTileUnlocked += _ => First("paid tile");
        GameDatas.onTavvikEvolved += _ => First("evolution");
        GameDatas.onTeamSlotAmountUpdated += () => First("slot unlocked");
        GameDatas.onTavvikTeamChanged += NoteSwap;
        GameDatas.onNewTavvikAdded += NoteHatch;
        Tavvik.onTavvikDeath += NoteBoss;
        GameManager.onWorldChange += () => First($"arrival in world {Datas.currentWorldIndex}");
        PlayerCharacter.onTeamDied += () => Write("game over");
    }

    public bool Verbose { get; init; }

    /// <summary>What the player last set out to do.</summary>
    public string Doing { get; private set; } = "starting";

    /// <summary>The game second of each first, by its name.</summary>
    public IReadOnlyDictionary<string, double> Firsts => _firsts;

    /// <summary>
    /// Follows the game's clock, so a jump of that clock counts as time passed.
    /// </summary>
    public double Seconds => (_game.Clock.Now - _start).TotalSeconds;
    public double StepSeconds => Seconds - _stepStart;

    private static GameDatas Datas => ApplicationManager.datas;

    public void Note(string doing)
    {
        // Compared before Doing is replaced, so that a habit repeating itself each turn writes a
        // single line.
        if (Verbose && doing != Doing) Write($"  {doing}");
        Doing = doing;
    }

    public void First(string what)
    {
        // TryAdd refuses a name it already holds, so repeats neither write a line nor move the
        // recorded time.
        if (_firsts.TryAdd(what, Seconds)) Write($"first {what}");
    }

    /// <summary>
    /// The step still under way has not been through EndStep, so its time so far is weighed against
    /// the longest finished one.
    /// </summary>
    public Summary Close() => new(
        Datas.ObjectiveIndex,
        _game.Chain.Length,
        Datas.currentWorldIndex,
        Datas.tileSaves.Sum(world => world.Values.Count(tile => tile.unlocked)),
        Datas.tavvikFamilyDictionary.Count,
        Math.Round(Seconds, 1),
        Math.Round(_wall.Elapsed.TotalSeconds, 1),
        Math.Round(Math.Max(_longestStep, StepSeconds), 1));

    private void EndStep()
    {
        // The index has already moved on when the event arrives: at index 5, the step that ended
        // is 4.
        int step = Datas.ObjectiveIndex - 1;
        string team = string.Join(", ", Datas.currentTavvikTeam.Select(
            family => $"{Datas.GetTavvikInfos(family)} {Datas.GetTavvikFamilyData(family)!.currentLevel}"));
        // Must come before _stepStart moves, or the step would be shown with 0 seconds.
        Write($"{step,3} {_game.Chain[step].objectiveInfo.labelName,-32} {StepSeconds,4:0} s"
            + $" {Datas.totalTavvikKilled,5} beaten {Datas.totalTavvikLevelUp,4} levels {Datas.totalTavvikEvolve,3} evolved"
            + $" {_game.Soft,11} coins  {team}");
        (_longestStep, _stepStart) = (Math.Max(_longestStep, StepSeconds), Seconds);
    }

    private void NoteBoss(Tavvik fallen, bool isEnemy)
    {
        if (!fallen.isBoss) return;
        Write($"boss {fallen.tavvikInfos} {fallen.level} beaten, {Roster.Members.Count} standing at {Roster.Health:P0}");
    }

    private void NoteSwap(List<int> before, List<int> after)
    {
        // A swap means that someone left the team: from [1, 2] to [1, 3] is one, while growing to
        // [1, 2, 3] or changing the order is not.
        if (!before.TrueForAll(after.Contains)) First("swap");
    }

    private void NoteHatch(TavvikInfos species)
    {
        var family = species.tavvikFamilyInfos;
        // A new species counts as hatched if its family is the egg family of some biome.
        if (GameContent.assets.biomeInfosList.Any(biome => biome.eggTavvikFamilyInfos == family)) First("hatch");
    }

    private void Write(string line) => _output.WriteLine($@"{TimeSpan.FromSeconds(Seconds):h\:mm\:ss} {line}");
}
