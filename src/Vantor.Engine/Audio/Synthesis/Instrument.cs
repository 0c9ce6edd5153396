namespace Vantor.Engine;

/// <summary>A timbre: sine overtones and a band of noise under one envelope. Times are in seconds.</summary>
internal sealed class Instrument
{
    private const string File = "sounds/instruments.json";

    private static Dictionary<string, Instrument>? s_all;

    /// <summary>Each is a frequency ratio, a level and the time in which it falls to about a third (0 for never).</summary>
    public Vector3[] Overtones { get; init; } = [];

    /// <summary>The level of noise in a band around the note.</summary>
    public float Noise { get; init; }

    /// <summary>Higher is a narrower band.</summary>
    public float Resonance { get; init; } = 1f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the whole note falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>How long it rings on after its written length.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>Semitones off the note at its start, and the time in which that falls to about a third.</summary>
    public Vector2 Bend { get; init; }

    /// <summary>Depth in semitones and rate in hertz.</summary>
    public Vector2 Vibrato { get; init; }

    public static Instrument? Find(string name) => (s_all ??= ReadAll()).GetValueOrDefault(name);

    private static Dictionary<string, Instrument> ReadAll()
    {
        var all = ContentFiles.ReadJson<Dictionary<string, Instrument>>(File);
        foreach (var (name, instrument) in all)
        {
            if (instrument is not { Attack: > 0f, Release: > 0f, Resonance: > 0f, Decay: >= 0f })
            {
                throw new ContentException(File, name, "attack, release and resonance must be above 0, and decay not below");
            }
        }
        return all;
    }
}
