using System.Text.Json;

namespace Vantor.Tools.Monkey;

/// <summary>What a run did and reached. It outlives the game's restarts.</summary>
internal sealed class Journal(TextWriter? echo)
{
    private const int LinesKept = 40;

    private readonly Queue<string> _lines = [];
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _counts = [];

    /// <summary>Spent in frames. The calendar clock is no measure, since the run moves it about.</summary>
    public double Seconds { get; set; }

    public IEnumerable<string> LastLines => _lines;

    public void Write(string text)
    {
        string line = $@"{TimeSpan.FromSeconds(Seconds):h\:mm\:ss\.ff} {text}";
        echo?.WriteLine(line);
        _lines.Enqueue(line);
        if (_lines.Count > LinesKept) _lines.Dequeue();
    }

    /// <param name="times">0 lists something that could have been reached.</param>
    public void Count(string topic, string name, int times = 1)
    {
        if (!_counts.TryGetValue(topic, out var counts)) _counts[topic] = counts = [];
        counts[name] = counts.GetValueOrDefault(name) + times;
    }

    public int TimesOf(string topic, string name) => _counts.GetValueOrDefault(topic)?.GetValueOrDefault(name) ?? 0;

    public string ToJson(int seed, Stage stage, bool failed) =>
        JsonSerializer.Serialize(new { seed, save = $"{stage}", failed, gameSeconds = (int)Seconds, reached = _counts });
}
