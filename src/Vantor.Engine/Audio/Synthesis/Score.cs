/*
 * Expands each track's notation into notes timed in seconds, and throws a ContentException for
 * notation it cannot read. Construction does all the work: AddNotes walks the words, AddPhrase
 * re-enters it for a named phrase, and AddChord appends to the shared Notes list. Each returns the
 * step it has reached, so the position travels through return values, and the furthest track sets
 * Length.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantor.Engine;

/// <summary>A checked recipe with its notation spelt out as timed notes.</summary>
internal sealed partial class Score
{
    private const int Octave = 12;
    /// <summary>
    /// Bounds the recursion: eight nested phrases expand, a ninth throws.
    /// </summary>
    private const int DeepestPhrase = 8;
    private const double BarSlack = 1e-3;
    /// <summary>
    /// A letter's index is its semitone within the octave, so the spaces count: E is 4, F is 5.
    /// </summary>
    private const string Scale = "C D EF G A B";

    private readonly string _file;

    private Score(string file)
    {
        _file = file;
        Recipe = ContentFiles.ReadJson<Recipe>(file);
        if (Recipe is not { Step: > 0f, Tail: >= 0f, Peak: > 0f and <= 1f })
        {
            throw new ContentException(file, "", "step must be above 0, tail not below, and peak between 0 and 1");
        }
        // ToList runs the expansion here, exactly once. Left lazy, Notes would still be empty at
        // the next check, and Max and Min would each add the notes again.
        var steps = Recipe.Tracks.Select(track => AddNotes(track, track.Notes, step: 0, depth: 0)).ToList();
        if (Notes.Count == 0) throw new ContentException(file, "tracks", "there is no note");
        if (Recipe.Loop && steps.Max() - steps.Min() > BarSlack)
        {
            throw new ContentException(
                file, "tracks", $"the tracks of a loop must be equally long, not {string.Join(", ", steps)} steps");
        }
        // A loop leaves out its tail, which is laid over the start: 16 steps of 0.25 s with a 0.1
        // s tail last 4 s looped, 4.1 s otherwise.
        Length = (float)(steps.Max() * Recipe.Step) + (Recipe.Loop ? 0f : Recipe.Tail);
    }

    public Recipe Recipe { get; }
    public List<Note> Notes { get; } = [];

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public static Score Read(string file) => new(file);

    /// <returns>The step after the last note.</returns>
    private double AddNotes(Recipe.Track track, string notation, double step, int depth)
    {
        var instrument = Instrument.Find(track.Instrument) ?? throw Wrong(track, "there is no such instrument");
        foreach (string word in notation.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                // IEEERemainder measures to the nearest multiple, so rounding to either side
                // passes: 3.9999 and 4.0001 both count as 4.
                bool onBar = Recipe.Bar == 0 || Math.Abs(Math.IEEERemainder(step, Recipe.Bar)) < BarSlack;
                if (!onBar) throw Wrong(track, $"the bar line at step {step} of \"{notation}\" is not on a bar");
                continue;
            }
            if (Word().Match(word) is not { Success: true, Groups: var parts }) throw Wrong(track, $"'{word}' is not a note");
            // A missing count reads as 1; "*0" drops the word.
            for (int i = 0; i < Number(parts["times"]); i++)
            {
                step = parts["phrase"].Success
                    ? AddPhrase(track, parts["phrase"].Value, step, depth)
                    : AddChord(track, instrument, parts, step);
            }
        }
        return step;
    }

    private double AddPhrase(Recipe.Track track, string name, double step, int depth)
    {
        if (depth == DeepestPhrase) throw Wrong(track, $"the phrase '{name}' contains itself");
        string notation = Recipe.Phrases.GetValueOrDefault(name) ?? throw Wrong(track, $"there is no phrase '{name}'");
        return AddNotes(track, notation, step, depth + 1);
    }

    private double AddChord(Recipe.Track track, Instrument instrument, GroupCollection parts, double step)
    {
        float steps = Number(parts["steps"]);
        var gains = AudioSource.Balance(track.Pan) * track.Volume * Number(parts["volume"]);
        // Captures holds every pitch of a chord, where Value has only the last. A rest has none,
        // so it adds no note but still moves the step on.
        foreach (Capture written in parts["pitch"].Captures)
        {
            int pitch = Semitone(written.Value);
            int slide = parts["to"].Success ? Semitone(parts["to"].Value) - pitch : 0;
            // Gains stay outside the Tone, so notes differing only in loudness or pan share one
            // rendering.
            Notes.Add(new(new(instrument, pitch, slide, steps * Recipe.Step), step * Recipe.Step, gains));
        }
        return step + steps;
    }

    private static float Number(Group group) => group.Success ? float.Parse(group.ValueSpan, CultureInfo.InvariantCulture) : 1f;

    /// <summary>
    /// "Bb3" gives 3 * 12 + 11 - 1 = 46. In a natural such as "A4", name[1] is the octave digit and
    /// adds 0.
    /// </summary>
    private static int Semitone(string name) =>
        (name[^1] - '0') * Octave + Scale.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };

    private ContentException Wrong(Recipe.Track track, string reason) => new(_file, $"track '{track.Instrument}'", reason);

    [GeneratedRegex("""
        ^( \$(?<phrase>\w+)
         | (- | (?<pitch>[A-G][\#b]?[0-9]) (\+(?<pitch>[A-G][\#b]?[0-9]))* | (?<pitch>[A-G][\#b]?[0-9]) > (?<to>[A-G][\#b]?[0-9]))
           (:(?<steps>[0-9]*\.?[0-9]+))? (@(?<volume>[0-9]*\.?[0-9]+))?
         ) (\*(?<times>[0-9]{1,3}))?$
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Word();

    /// <param name="Start">Seconds.</param>
    public readonly record struct Note(Tone Tone, double Start, Vector2 Gains);
}
