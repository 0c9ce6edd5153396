namespace Vantor.Engine;

/// <summary>Shakes the view of the virtual camera on the same object, without moving the object.</summary>
public sealed class CameraNoise : Component
{
    // Rates without a common measure, so that no pattern shows.
    private static readonly Vector3 ShiftRates = new(1f, 1.31f, 0.77f);
    private static readonly Vector3 TurnRates = new(1.17f, 0.89f, 1.43f);

    private float _phase;

    public NoiseProfile? Profile { get; set; }

    /// <summary>0 is still.</summary>
    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1f;

    internal CameraPose Disturb(CameraPose pose)
    {
        if (Profile is null || AmplitudeGain == 0f)
        {
            _phase = 0f;
            return pose;
        }

        // Scaled time: a shake that a pause interrupts must not rattle on behind the dialog.
        _phase += Time.Delta * FrequencyGain * Profile.Frequency * MathF.Tau;
        return pose with
        {
            Position = pose.Position + pose.Rotation * (Profile.Shift * Vector3.Sin(ShiftRates * _phase) * AmplitudeGain),
            Rotation = pose.Rotation * Quaternion.Euler(Profile.Turn * Vector3.Sin(TurnRates * _phase) * AmplitudeGain),
        };
    }
}
