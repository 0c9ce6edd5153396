namespace Vantor.Engine;

/// <summary>A sound or a tune as its file holds it; see docs/formats/sounds.md.</summary>
internal sealed class Recipe
{
    /// <summary>Seconds in one step, the unit of note lengths.</summary>
    public required float Step { get; init; }

    /// <summary>When above 0, bar lines must fall on multiples of this many steps.</summary>
    public int Bar { get; init; }

    /// <summary>Seconds left after the last step for notes to ring out.</summary>
    public float Tail { get; init; } = 0.1f;

    /// <summary>The tail is laid over the start, so that the end runs into it without a seam.</summary>
    public bool Loop { get; init; }

    /// <summary>The largest sample, from 0 to 1.</summary>
    public float Peak { get; init; } = 0.7f;

    /// <summary>The level of the room's echo.</summary>
    public float Reverb { get; init; }

    public Dictionary<string, string> Phrases { get; init; } = [];
    public required Track[] Tracks { get; init; }

    public sealed record Track(string Instrument, string Notes, float Volume = 1f, float Pan = 0f);
}
