namespace Vantor.Engine;

/// <summary>
/// Runs a state machine of clips on bones. Parameters that the machine lacks are ignored and read as zero.
/// Disabling the object returns it to its first state.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly List<Animator> Running = [];

    private readonly AnimatorController _controller;
    private readonly float[] _parameters;
    private AnimatorController.State _state;
    private bool _listed;

    // Seconds in the state. Negative until the state's first step, so that an event at 0 is still ahead.
    private double _time = -1;

    /// <param name="bones">Tracks find them by name. Their present local places are the rest pose.</param>
    public Animator(AnimatorController controller, Transform[] bones)
    {
        (_controller, _bones) = (controller, bones);
        _parameters = new float[controller.ParameterCount];
        _rest = Array.ConvertAll(bones, bone => new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));
        _fadeFrom = new BonePose[bones.Length];
        _state = controller.States[0];
    }

    /// <summary>Every event that a playing clip passes, however long the frame.</summary>
    public event Action<ClipEvent>? ClipEvent;

    public float Speed
    {
        get;
        set
        {
            CatchUp();
            field = value;
        }
    } = 1f;

    /// <summary>Goes on while the time scale is 0.</summary>
    public bool Unscaled
    {
        get;
        set
        {
            if (value == field) return;
            CatchUp();
            field = value;
            if (_idleSince is not null) _idleSince = Clock;
        }
    }

    /// <summary>The state that is playing or being faded into.</summary>
    public string StateName
    {
        get
        {
            CatchUp();
            return _state.Name;
        }
    }

    public float GetFloat(string name) => _controller.ParameterIndex(name) is >= 0 and var index ? _parameters[index] : 0f;

    public void SetFloat(string name, float value)
    {
        if (_controller.ParameterIndex(name) is not (>= 0 and var index)) return;
        CatchUp();
        _parameters[index] = value;
    }

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Goes to a state whatever the transitions say.</summary>
    public void Play(string state, float fade = 0f)
    {
        int index = _controller.StateIndex(state);
        if (index < 0) throw new ArgumentException($"{this} has no state '{state}'");
        CatchUp();
        Enter(index, fade);
    }

    /// <summary>Back to the first state, with every parameter at zero.</summary>
    public void Rebind()
    {
        Array.Clear(_parameters);
        Enter(0, fade: 0f);
        if (_idleSince is not null) _idleSince = Clock;
    }

    /// <summary>Plays on by some seconds. The frame loop does this for every running animator.</summary>
    public void Advance(float seconds)
    {
        CatchUp();
        TakeTransition();
        var state = _state;
        double from = _time, to = Math.Max(from, 0) + seconds;
        _time = to;
        _fadeLeft -= seconds;
        _poseIsStale = true;

        var (lower, share) = state.Mix(_parameters);
        RaiseEvents(state.Clips[lower], from, to);
        if (share > 0f) RaiseEvents(state.Clips[lower + 1], from, to);

        // A listener may have moved on to another state.
        if (_time == to && state.Then >= 0 && to >= state.Clips[lower].Length) Enter(state.Then, state.Fade);
    }

    // Stopped animators are dropped here rather than when they stop, so listeners may switch objects freely.
    internal static void AdvanceAll()
    {
        int count = Running.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var animator = Running[i];
            animator._listed = animator.IsRunning && animator._idleSince is null;
            if (!animator._listed) continue;
            if (kept != i) Running[kept] = animator;
            kept++;
            animator.Step();
        }
        Running.RemoveRange(kept, count - kept);
    }

    protected override void OnEnable()
    {
        if (_idleSince is not null) _idleSince = Clock;
        else List();
    }

    private void List()
    {
        if (!_listed) Running.Add(this);
        _listed = true;
    }

    protected override void OnDisable()
    {
        if (SceneObject.IsActive) CatchUp(evenStopped: true);
        else Rebind();
    }

    private void Step()
    {
        try
        {
            float seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
            if (seconds > 0f) Advance(seconds);

            // Even while time stands still, or each pass would bend the bones on from the last.
            if (IKPass is not null) _poseIsStale = true;
            if (!PosesOnlyWhenDrawn) Pose();
        }
        catch (Exception exception)
        {
            Log.Error($"{this}", exception);
        }
    }

    private void TakeTransition()
    {
        foreach (ref readonly var exit in _state.Exits.AsSpan())
        {
            float value = _parameters[exit.Parameter];
            if (!(exit.Above ? value > exit.Limit : value < exit.Limit)) continue;
            if (exit.Consumes) _parameters[exit.Parameter] = 0f;
            Enter(exit.To, exit.Fade);
            return;
        }
    }

    private void Enter(int state, float fade)
    {
        BeginFade(fade);
        (_state, _time, _poseIsStale) = (_controller.States[state], -1, true);
    }

    private void RaiseEvents(Clip clip, double from, double to)
    {
        if (clip.Events.Length == 0 || _catchingUp) return;

        // One lap further back, for an event at the very end of the lap before.
        long first = clip.Loop ? Math.Max(0, (long)(from / clip.Length) - 1) : 0, last = clip.Loop ? (long)(to / clip.Length) : 0;
        for (long lap = first; lap <= last; lap++)
        {
            foreach (var moment in clip.Events)
            {
                double time = (lap + (double)moment.At) * clip.Length;
                if (time > from && time <= to) ClipEvent?.Invoke(moment);
            }
        }
    }
}
