namespace Vantor.Engine;

/// <summary>An animator's parameters, states and transitions as they are written. The first state is the starting one.</summary>
public sealed class StateMachine
{
    private const float DefaultFade = 0.12f;

    public enum ParameterKind
    {
        Float,
        Bool,
        Trigger,
    }

    public Dictionary<string, ParameterKind> Parameters { get; init; } = [];
    public required Dictionary<string, State> States { get; init; }
    public Transition[] Transitions { get; init; } = [];

    public static StateMachine OneStateEach(IEnumerable<string> clips) =>
        new() { States = clips.ToDictionary(clip => clip, clip => new State(clip)) };

    /// <summary>Plays one clip, or blends several by where a float parameter lies between their values.</summary>
    /// <param name="Then">
    /// The state that follows when the clip ends, after a cross-fade of <paramref name="Fade"/> seconds.
    /// </param>
    public sealed record State(
        string? Clip = null, string? Blend = null, Dictionary<string, float>? Clips = null, string? Then = null,
        float Fade = DefaultFade);

    /// <param name="From">Null for any state but the target.</param>
    public sealed record Transition(string To, string When, string[]? From = null, float Fade = DefaultFade);
}
