namespace Vantor.Engine;

/// <summary>One kind of particle in an effect. A pair is the range that each particle's value is drawn from.</summary>
public sealed record ParticleLayer
{
    public required Sprite Sprite { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Particles move with the emitter instead of staying behind. Always so on a canvas.</summary>
    public bool Attached { get; init; }

    /// <summary>Seconds from the effect's start to this layer's.</summary>
    public float Delay { get; init; }

    /// <summary>Particles at the layer's start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second, for the effect's duration.</summary>
    public float Rate { get; init; }

    public required Vector2 Life { get; init; }
    public ParticleShape Shape { get; init; }
    public float Radius { get; init; }

    /// <summary>The size of a box in which the starting places are scattered further.</summary>
    public Vector3 Scatter { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Speed away from the shape's centre.</summary>
    public Vector2 Outward { get; init; }

    /// <summary>Speed along <see cref="Direction"/>.</summary>
    public Vector2 Speed { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;
    public float Gravity { get; init; }

    /// <summary>Speed decays by this rate per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second around the emitter.</summary>
    public float Orbit { get; init; }

    /// <summary>The width; the height follows from the sprite's shape and <see cref="Stretch"/>.</summary>
    public required Vector2 Size { get; init; }

    public float Stretch { get; init; } = 1f;
    public Curve SizeOverLife { get; init; } = Curve.Constant(1f);
    public Vector2 Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>Turns per second about the particle's own upright axis, as of a leaf or a coin.</summary>
    public float Flutter { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Evenly spaced over the life; multiplies the particle's colour.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    public Curve AlphaOverLife { get; init; } = Curve.Constant(1f);

    internal string? Fault => this switch
    {
        { Burst: < 0 } or { Rate: < 0f } or { Burst: 0, Rate: 0f } => "needs a burst or a rate above 0",
        { Life.X: <= 0f } or { Life.Y: <= 0f } => "life must be above 0",
        { Colors: [] } or { ColorOverLife: [] } => "a list of colours is empty",
        _ => null,
    };

    internal Color ColorAt(float age)
    {
        float place = age * (ColorOverLife.Length - 1);
        int key = (int)place;
        var color = Color.Lerp(ColorOverLife[key], ColorOverLife[Math.Min(key + 1, ColorOverLife.Length - 1)], place - key);
        return color.WithAlpha(color.A * AlphaOverLife.Evaluate(age));
    }
}

/// <summary>Where particles start. Discs and rings lie on the ground in the world, and in the plane of a canvas.</summary>
public enum ParticleShape
{
    Ball,
    Disc,

    /// <summary>A burst is spaced evenly around it.</summary>
    Ring,
}

public enum ParticleFacing
{
    Camera,
    Ground,

    /// <summary>Faces the camera with its top pointing the way it flies.</summary>
    Flight,

    /// <summary>Stands on its lower edge and turns only about the vertical.</summary>
    Upright,
}
