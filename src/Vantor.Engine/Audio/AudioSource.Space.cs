namespace Vantor.Engine;

public sealed partial class AudioSource
{
    // A sound right beside the listener still reaches the other ear.
    private const float WidestPlacedPan = 0.7f;

    /// <summary>From -1 (left) to 1 (right), for the flat share of the sound.</summary>
    public float Pan { get; set; }

    /// <summary>0 is flat, 1 is placed in the world.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Degrees; at 180 a placed sound comes from both sides alike.</summary>
    public float Spread { get; set; }

    public AudioRolloff Rolloff { get; set; }

    /// <summary>
    /// The share of the volume by the share of <see cref="MaxDistance"/>, for <see cref="AudioRolloff.Custom"/>.
    /// </summary>
    public Curve? CustomRolloff { get; set; }

    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;

    /// <summary>How loud the source is in the listener's left and right ear.</summary>
    public Vector2 Gains
    {
        get
        {
            float gain = Mute ? 0f : Volume * (Output?.Gain ?? 1f), pan = Pan;
            if (SpatialBlend > 0f && AudioListener.Current is { } listener)
            {
                var offset = Transform.Position - listener.Transform.Position;
                float distance = offset.Length();
                float side =
                    Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, MathF.Max(MinDistance, Maths.Tolerance));
                gain *= Maths.Lerp(1f, Attenuation(distance), SpatialBlend);
                pan = Maths.Lerp(pan, side * WidestPlacedPan * MathF.Cos(Spread / 2f * Maths.DegToRad), SpatialBlend);
            }
            return Balance(pan) * gain;
        }
    }

    /// <summary>Panning only turns the far side down, so it can never cause clipping.</summary>
    internal static Vector2 Balance(float pan) => new(Maths.Clamp01(1f - pan), Maths.Clamp01(1f + pan));

    private float Attenuation(float distance) => Rolloff switch
    {
        _ when distance <= MinDistance => 1f,
        AudioRolloff.Logarithmic => MinDistance / MathF.Min(distance, MaxDistance),
        AudioRolloff.Custom when CustomRolloff is { } curve => curve.Evaluate(distance / MaxDistance),
        _ => distance >= MaxDistance ? 0f : Maths.InverseLerp(MaxDistance, MinDistance, distance),
    };
}

public enum AudioRolloff
{
    Logarithmic,
    Linear,
    Custom,
}
