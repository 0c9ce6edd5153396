namespace Vantor.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> at its object's place and scale, in the world or on a canvas.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component
{
    internal static readonly List<ParticleEmitter> BusyInWorld = [];

    private readonly ParticleSwarm[] _swarms = [.. effect.Layers.Select(layer => new ParticleSwarm(layer, effect))];
    private float _time;
    private bool _busy;

    public ParticleEffect Effect => effect;
    public bool PlayOnEnable { get; init; }

    /// <summary>Destroys the object once the last particle is gone, or when it is deactivated before that.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool Unscaled { get; set; } = effect.Unscaled;

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until an effect that does not loop has died away.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount { get; private set; }

    protected internal override LateOrder LateOrder => LateOrder.ScreenFollowers;

    private bool OnCanvas => Transform is RectTransform;

    /// <summary>Starts from the beginning and leaves earlier particles flying. A running loop just goes on.</summary>
    public void Play()
    {
        if (IsPlaying && effect.Loop) return;
        (IsPlaying, _time) = (true, 0f);
        foreach (var swarm in _swarms) swarm.Rewind();
        Wake();
    }

    /// <summary>Emits no more; the particles already out live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops and removes every particle.</summary>
    public void Clear()
    {
        (IsPlaying, ParticleCount) = (false, 0);
        foreach (var swarm in _swarms) swarm.Clear();
    }

    public void Restart()
    {
        Clear();
        Play();
    }

    /// <summary>Changes the colours that this emitter's particles start with and, if asked, those they pass through.</summary>
    public void Recolor(Func<Color, Color> start, Func<Color, Color>? overLife = null)
    {
        foreach (var swarm in _swarms)
        {
            swarm.Layer = swarm.Layer with
            {
                Colors = [.. swarm.Layer.Colors.Select(start)],
                ColorOverLife = overLife is null ? swarm.Layer.ColorOverLife : [.. swarm.Layer.ColorOverLife.Select(overLife)],
            };
        }
    }

    /// <param name="view">The camera's rotation; on a canvas, the emitter's own.</param>
    public void CollectQuads(Quaternion view, List<EffectQuad> quads)
    {
        var place = Place();
        foreach (var swarm in _swarms) swarm.CollectQuads(place, view, Tint, quads);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying && !_busy)
        {
            Rest();
            return;
        }
        float delta = Unscaled || OnCanvas ? Time.UnscaledDelta : Time.Delta;
        var place = Place();
        bool moreToCome = false;
        _time += delta;
        ParticleCount = 0;
        foreach (var swarm in _swarms)
        {
            swarm.Move(delta, place.OnCanvas);
            if (IsPlaying) moreToCome |= swarm.EmitUpTo(_time, place);
            ParticleCount += swarm.Count;
        }
        IsPlaying &= moreToCome || ParticleCount > 0;
        SetBusy(IsPlaying || ParticleCount > 0);
    }

    protected override void OnDisable()
    {
        Clear();
        SetBusy(false);
    }

    private EmitterPlace Place() => new(Transform.Position, Transform.Rotation, MathF.Abs(Transform.WorldScale.Y), OnCanvas);

    private void SetBusy(bool busy)
    {
        if (!busy && DestroyWhenDone) SceneObject.Destroy();
        if (busy == _busy) return;
        _busy = busy;
        if (busy && !OnCanvas) BusyInWorld.Add(this);
        else BusyInWorld.Remove(this);
    }
}

internal readonly record struct EmitterPlace(Vector3 Position, Quaternion Rotation, float Scale, bool OnCanvas);
