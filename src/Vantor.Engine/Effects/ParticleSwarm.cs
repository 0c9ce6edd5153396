/*
 * Simulates one layer's particles in an array whose first Count slots are alive. ParticleEmitter
 * calls Rewind when it starts to play, then in each late frame Move followed by EmitUpTo, so new
 * particles are not aged in the frame of their birth. CollectQuads later turns the live ones into
 * quads without changing them. Positions stay in the emitter's own space until then, which lets a
 * layer either follow the emitter or stay where it was born.
 */
namespace Vantor.Engine;

/// <summary>The live particles of one layer of one emitter.</summary>
internal sealed class ParticleSwarm(ParticleLayer layer, ParticleEffect effect)
{
    // Room for an effect that is played again before it has died away.
    private const int OverlappingBursts = 3;

    /// <summary>
    /// Empty until the first Rewind. Slots from Count onwards hold leftovers and must not be read.
    /// </summary>
    private Particle[] _particles = [];
    /// <summary>
    /// Both count what has been emitted since the last Rewind and are compared with the total due
    /// by now, so a long frame catches up.
    /// </summary>
    private long _bursts;
    private long _streamed;

    /// <summary>
    /// Recolor replaces it while particles fly: they keep their start colour but follow the new
    /// colours over life.
    /// </summary>
    public ParticleLayer Layer { get; set; } = layer;
    public int Count { get; private set; }

    /// <summary>
    /// Leaves Count alone, so particles from an earlier play fly on.
    /// </summary>
    public void Rewind()
    {
        (_bursts, _streamed) = (0, 0);
        if (_particles.Length > 0) return;
        // As many streamed particles as can be alive at once: a rate of 10 and a longest life of
        // 1.5 need 15, plus 1. With a burst of 20 the array gets 76 slots.
        int streaming = Maths.CeilToInt(Layer.Rate * MathF.Max(Layer.Life.X, Layer.Life.Y)) + 1;
        _particles = new Particle[Layer.Burst * OverlappingBursts + streaming];
    }

    public void Clear() => Count = 0;

    /// <summary>Emits what is due by a time since the effect's start, and tells whether more will come.</summary>
    public bool EmitUpTo(float time, in EmitterPlace place)
    {
        // A layer still in its delay reports more to come, which keeps the emitter playing though
        // nothing is out yet.
        time -= Layer.Delay;
        if (time < 0f) return true;
        // A loop of 2 seconds at time 4.5 has 3 bursts due, at 0, 2 and 4. Without a loop there is
        // just one.
        for (long due = effect.Loop ? (long)(time / effect.Duration) + 1 : 1; _bursts < due; _bursts++)
        {
            // A random first angle varies each burst, while its particles stay evenly spaced: four
            // sit a quarter turn apart.
            float firstTurn = Rng.Decor.Value;
            for (int i = 0; i < Layer.Burst; i++) Emit(place, firstTurn + (float)i / Layer.Burst);
        }
        // Stops the stream at the duration even when a frame runs past it.
        float streamTime = effect.Loop ? time : MathF.Min(time, effect.Duration);
        for (; _streamed < streamTime * Layer.Rate; _streamed++) Emit(place, Rng.Decor.Value);
        return effect.Loop || (Layer.Rate > 0f && time < effect.Duration);
    }

    public void Move(float delta, bool onCanvas)
    {
        if (Count == 0) return;
        // Exponential decay gives the same drag whatever the frame length.
        float keptSpeed = MathF.Exp(-Layer.Drag * delta);
        var fall = Vector3.Down * (Layer.Gravity * delta);
        var orbit = Quaternion.Around(onCanvas ? Vector3.Forward : Vector3.Up, Layer.Orbit * delta);
        // Closes the gaps left by dead particles in place and in order. The write index never
        // passes the one being read, so no unread particle is overwritten.
        int kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += delta;
            // Keeps age divided by life below 1 for the curves and for ColorAt.
            if (particle.Age >= particle.Life) continue;
            // Orbit turns velocity and position alike, about the emitter's origin.
            particle.Velocity = orbit * (particle.Velocity * keptSpeed + fall);
            particle.Position = orbit * particle.Position + particle.Velocity * delta;
            _particles[kept++] = particle;
        }
        Count = kept;
    }

    public void CollectQuads(in EmitterPlace now, Quaternion view, Color tint, List<EffectQuad> quads)
    {
        float tallness = Layer.Stretch * Layer.Sprite.Size.Y / Layer.Sprite.Size.X;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            // An attached particle follows the emitter's present place; others keep that of their
            // birth.
            var place = Layer.Attached || now.OnCanvas ? now : particle.Birthplace;
            float age = particle.Age / particle.Life;
            float halfSize = particle.Size * Layer.SizeOverLife.Evaluate(age) * place.Scale / 2f;
            var (right, up) = Axes(particle, place.Rotation, view);
            // The cosine narrows the width and mirrors it when negative. Without flutter it must
            // be skipped, or Turn alone would narrow the particle.
            right *=
                halfSize * (Layer.Flutter == 0f ? 1f : MathF.Cos((particle.Age * Layer.Flutter + particle.Turn) * MathF.Tau));
            up *= halfSize * tallness;
            var centre = place.Position + place.Rotation * (particle.Position * place.Scale);
            // Raises the centre by half the height, so the lower edge stands on the position.
            if (Layer.Facing == ParticleFacing.Upright) centre += up;
            var color = particle.Color * Layer.ColorAt(age) * tint;
            var (bottom, top) = (centre - up, centre + up);
            quads.Add(new(Layer.Sprite, Layer.Additive, color, bottom - right, bottom + right, top + right, top - right)
            {
                Clearance = Layer.Facing is ParticleFacing.Camera or ParticleFacing.Flight ? halfSize : 0f,
            });
        }
    }

    private static float Draw(Vector2 range) => Rng.Decor.Range(range.X, range.Y);

    /// <summary>
    /// Returns unit directions, which CollectQuads scales to half the width and height.
    /// </summary>
    private (Vector3 Right, Vector3 Up) Axes(in Particle particle, Quaternion emitter, Quaternion view)
    {
        if (Layer.Facing == ParticleFacing.Upright) return (view * Vector3.Right, Vector3.Up);
        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * Maths.DegToRad);
        if (Layer.Facing == ParticleFacing.Ground) return (new(cos, 0f, sin), new(-sin, 0f, cos));
        if (Layer.Facing == ParticleFacing.Flight)
        {
            // Brings the velocity into view space and drops its depth. A heading straight up gives
            // sine 0 and cosine 1, so no turn; a zero heading leaves Angle and Spin in charge.
            var heading = (Quaternion.Conjugate(view) * (emitter * particle.Velocity)).XY.Normalized;
            if (heading != Vector2.Zero) (sin, cos) = (-heading.X, heading.Y);
        }
        return (view * new Vector3(cos, sin, 0f), view * new Vector3(-sin, cos, 0f));
    }

    /// <param name="turn">Where around a disc or ring, in whole turns.</param>
    private void Emit(in EmitterPlace place, float turn)
    {
        // When full, new particles are dropped and the old ones live on.
        if (Count == _particles.Length) return;
        var random = Rng.Decor;
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var outward = Layer.Shape == ParticleShape.Ball
            ? random.OnUnitSphere
            : place.OnCanvas ? new(cos, sin, 0f) : new(cos, 0f, sin);
        // The square root spreads a disc evenly by area: a draw of 0.25 lands at half the radius.
        float radius = Layer.Radius * (Layer.Shape == ParticleShape.Ring ? 1f : MathF.Sqrt(random.Value));
        // Centred on the start, so a scatter of 2 reaches from -1 to 1.
        var scatter = Layer.Scatter * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f));
        _particles[Count++] = new()
        {
            Birthplace = place,
            Position = Layer.Offset + outward * radius + scatter,
            Velocity = outward * Draw(Layer.Outward) + Layer.Direction * Draw(Layer.Speed),
            Life = Draw(Layer.Life),
            Size = Draw(Layer.Size),
            Angle = Draw(Layer.Angle),
            Spin = Draw(Layer.Spin),
            Turn = turn,
            Color = random.Pick(Layer.Colors),
        };
    }

    /// <summary>Position and velocity are in the space that the emitter had at its birth.</summary>
    private struct Particle
    {
        /// <summary>
        /// A copy taken at birth, so later moves of the emitter do not alter it.
        /// </summary>
        public EmitterPlace Birthplace;
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin, Turn;
        public Color Color;
    }
}
