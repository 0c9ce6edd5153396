namespace Vantor.Engine;

/// <summary>
/// One note of one instrument. <paramref name="Pitch"/> is in semitones above C0; it moves by <paramref name="Slide"/>.
/// </summary>
internal readonly record struct Tone(Instrument Instrument, int Pitch, int Slide, float Seconds)
{
    private const float HertzOfC0 = 16.351598f;
    private const float Octave = 12f;

    // In cycles per sample: anything higher would fold back as a false tone.
    private const float HighestFrequency = 0.45f;

    // Seconds over which vibrato sets in, as a player's does.
    private const float VibratoOnset = 0.3f;

    public float[] Render()
    {
        var samples = new float[(int)((Seconds + Instrument.Release) * AudioClip.SampleRate)];
        var noise = new NoiseBand(seed: Pitch, Instrument.Resonance);
        double cycles = 0.0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / (float)AudioClip.SampleRate, frequency = FrequencyAt(time);
            float value = Instrument.Noise > 0f ? Instrument.Noise * noise.Next(MathF.Min(frequency, HighestFrequency)) : 0f;
            foreach (var overtone in Instrument.Overtones)
            {
                if (frequency * overtone.X > HighestFrequency) continue;
                double phase = cycles * overtone.X;
                value += overtone.Y * Fall(time, overtone.Z) * MathF.Sin((float)(phase - Math.Floor(phase)) * MathF.Tau);
            }
            samples[i] = value * EnvelopeAt(time);
            cycles += frequency;
        }
        return samples;
    }

    private static float Fall(float time, float timeConstant) => timeConstant > 0f ? MathF.Exp(-time / timeConstant) : 1f;

    private float EnvelopeAt(float time)
    {
        float released = 1f - Maths.Clamp01((time - Seconds) / Instrument.Release);
        return Maths.SmoothStep(time / Instrument.Attack) * Fall(time, Instrument.Decay) * released * released;
    }

    private float FrequencyAt(float time)
    {
        float vibrato =
            Instrument.Vibrato.X * Maths.Clamp01(time / VibratoOnset) * MathF.Sin(time * Instrument.Vibrato.Y * MathF.Tau);
        float bend = Instrument.Bend.X * Fall(time, Instrument.Bend.Y);
        float semitones = Pitch + Slide * Maths.InverseLerp(0f, Seconds, time) + bend + vibrato;
        return HertzOfC0 * float.Exp2(semitones / Octave) / AudioClip.SampleRate;
    }

    /// <summary>White noise through a state-variable band-pass filter, which stays stable while its centre moves.</summary>
    private sealed class NoiseBand(int seed, float resonance)
    {
        private readonly Rng _random = new(seed);
        private float _band;
        private float _low;

        public float Next(float frequency)
        {
            float tuning = MathF.Tan(MathF.PI * frequency), damping = 1f / resonance;
            float band = (_band + tuning * (_random.Range(-1f, 1f) - _low)) / (1f + tuning * (tuning + damping));
            _band = 2f * band - _band;
            _low += 2f * tuning * band;

            // A low or narrow band holds less of the noise; this keeps all bands about as loud as a sine.
            return band * MathF.Sqrt(damping / tuning);
        }
    }
}
