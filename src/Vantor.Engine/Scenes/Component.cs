namespace Vantor.Engine;

/// <summary>
/// Behaviour attached to a scene object. Override the steps you need; only those are called.
/// An exception in a step is logged and the frame goes on.
/// </summary>
public abstract partial class Component : IDestructible
{
    private bool _enabled = true;
    private bool _created;
    private bool _tearingDown;

    // The object's, kept here too since nearly every step goes to it and the object itself is often not needed.
    private Transform? _transform;

    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform => _transform ?? SceneObject.Transform;
    public RectTransform RectTransform => SceneObject.RectTransform;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled and on an active object: between the enable step and the disable step.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject is not null) RefreshActivity();
        }
    }

    internal bool HasStarted { get; private set; }

    /// <summary>The step lists that hold this component now.</summary>
    internal Step ListedIn { get; set; }

    /// <summary>
    /// Left out of the physics, frame and late steps until it wakes. A component rests while it has nothing to do: a
    /// large world holds hundreds of such, and once a frame has been drawn each one visited costs a trip to memory.
    /// </summary>
    public bool IsResting { get; private set; }

    /// <summary>When the late step runs relative to those of other components.</summary>
    protected internal virtual LateOrder LateOrder => LateOrder.Movement;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => SceneTree.DestroyLater(this);

    /// <summary>
    /// Steps no more from its next step that has not yet begun, until it wakes or is switched on again. Its other steps,
    /// such as disabling, still come.
    /// </summary>
    protected void Rest() => IsResting = true;

    /// <summary>
    /// Back in the steps: in this frame those that have not begun yet, and from the next frame one that is running now.
    /// </summary>
    protected void Wake()
    {
        if (!IsResting) return;
        IsResting = false;
        if (IsRunning && HasStarted) StepScheduler.Enlist(this);
    }

    /// <summary>Runs the creation step now if it has not run yet, for a caller that comes before the first activation.</summary>
    public void EnsureCreated()
    {
        if (_created || _tearingDown) return;
        _created = true;
        Run(Step.Create);
    }

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active. Parents come before children.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first physics, frame or late step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application went to the background (true) or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null) throw new InvalidOperationException($"{this} is already attached");
        SceneObject = owner;
        _transform = owner.Transform;
    }

    internal void RefreshActivity()
    {
        if (SceneObject.IsActive) EnsureCreated();

        // Read after the creation step, which may have switched the object off again.
        bool shouldRun = _enabled && !_tearingDown && SceneObject.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        SceneObject.Transform.NoteWidgetChange();
        if (shouldRun)
        {
            IsResting = false;
            StepScheduler.Enlist(this);
        }
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void TearDown()
    {
        if (_tearingDown) return;
        _tearingDown = true;
        RefreshActivity();
        if (_created) Run(Step.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: HasStarted = true; OnStart(); break;
                case Step.Physics: OnPhysicsStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.Late: OnLateFrame(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.Pause: OnPause(true); break;
                case Step.Resume: OnPause(false); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}, {step} step", exception);
        }
    }
}
