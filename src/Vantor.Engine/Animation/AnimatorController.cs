using System.Globalization;

namespace Vantor.Engine;

/// <summary>A state machine with its names checked and turned into indices, shared by all animators that run it.</summary>
public sealed class AnimatorController
{
    // A handful at most, and mostly asked for by the very string they were named with: a scan beats hashing.
    private readonly string[] _parameters;
    private readonly string[] _stateNames;
    private readonly StateMachine.ParameterKind[] _kinds;

    /// <param name="moveScale">Multiplies the distances in the clips, which may be shared by models of many sizes.</param>
    /// <exception cref="FormatException">A name leads nowhere or a clip is malformed.</exception>
    public AnimatorController(StateMachine machine, IReadOnlyDictionary<string, Clip> clips, float moveScale = 1f)
    {
        foreach (var (name, clip) in clips)
        {
            if (clip.Length <= 0f) throw new FormatException($"clip '{name}' needs a length above zero");
            if (clip.Events.Any(moment => moment.At is < 0f or > 1f))
            {
                throw new FormatException($"events of '{name}' must lie in 0 to 1");
            }
            if (!clip.Tracks.All(track => track.KeysRise)) throw new FormatException($"the key times of '{name}' must rise");
        }
        if (machine.States.Count == 0) throw new FormatException("there are no states");
        MoveScale = moveScale;
        _parameters = [.. machine.Parameters.Keys];
        _kinds = [.. machine.Parameters.Values];
        _stateNames = [.. machine.States.Keys];
        foreach (string from in machine.Transitions.SelectMany(transition => transition.From ?? [])) RequireState(from);
        States = [.. machine.States.Select(pair => Compile(pair.Key, pair.Value, machine, clips))];
    }

    internal State[] States { get; }
    internal float MoveScale { get; }
    internal int ParameterCount => _kinds.Length;

    /// <summary>-1 when there is none of that name.</summary>
    internal int ParameterIndex(string name) => Array.IndexOf(_parameters, name);

    internal int StateIndex(string name) => Array.IndexOf(_stateNames, name);

    private State Compile(string name, StateMachine.State state, StateMachine machine, IReadOnlyDictionary<string, Clip> clips)
    {
        var mix = (state.Clips ?? new() { [state.Clip ?? name] = 0f }).OrderBy(pair => pair.Value).ToArray();
        if (mix.Length == 0) throw new FormatException($"state '{name}' has no clips");
        return new(
            name,
            [.. mix.Select(pair =>
                clips.GetValueOrDefault(pair.Key) ?? throw new FormatException($"there is no clip '{pair.Key}'"))],
            [.. mix.Select(pair => pair.Value)],
            state.Blend is null ? -1 : RequireParameter(state.Blend),
            state.Then is null ? -1 : RequireState(state.Then),
            state.Fade,
            [.. machine.Transitions.Where(transition => transition.From?.Contains(name) ?? transition.To != name)
                .Select(Compile)]);
    }

    // Bools and triggers are kept as 0 and 1, so every condition is a comparison.
    private Exit Compile(StateMachine.Transition transition)
    {
        string[] sides = transition.When.TrimStart('!').Split(['<', '>'], StringSplitOptions.TrimEntries);
        int parameter = RequireParameter(sides[0]);
        return new(
            RequireState(transition.To),
            parameter,
            sides.Length > 1 ? float.Parse(sides[1], CultureInfo.InvariantCulture) : 0.5f,
            Above: !transition.When.AsSpan().ContainsAny('!', '<'),
            Consumes: _kinds[parameter] == StateMachine.ParameterKind.Trigger,
            transition.Fade);
    }

    private int RequireState(string name) =>
        StateIndex(name) is >= 0 and var index ? index : throw new FormatException($"there is no state '{name}'");

    private int RequireParameter(string name) =>
        ParameterIndex(name) is >= 0 and var index ? index : throw new FormatException($"there is no parameter '{name}'");

    internal sealed record State(string Name, Clip[] Clips, float[] Thresholds, int Blend, int Then, float Fade, Exit[] Exits)
    {
        /// <summary>The clip at or below the blend parameter, and how much of the next one is mixed in.</summary>
        public (int Lower, float Share) Mix(float[] parameters)
        {
            if (Blend < 0) return (0, 0f);
            int lower = 0;
            while (lower + 1 < Clips.Length && parameters[Blend] >= Thresholds[lower + 1]) lower++;
            if (lower == Clips.Length - 1) return (lower, 0f);
            return (lower, Maths.InverseLerp(Thresholds[lower], Thresholds[lower + 1], parameters[Blend]));
        }
    }

    internal readonly record struct Exit(int To, int Parameter, float Limit, bool Above, bool Consumes, float Fade);
}
