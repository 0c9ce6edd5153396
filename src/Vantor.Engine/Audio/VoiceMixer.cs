namespace Vantor.Engine;

/// <summary>
/// Turns voices into samples. The game's thread says what plays and the device's thread asks for samples;
/// each voice keeps its own place here, so that a slow frame is not heard.
/// </summary>
public sealed class VoiceMixer
{
    /// <summary>No output sample is larger.</summary>
    public const float Ceiling = 0.95f;

    // Per sample: volume changes and stops take about 10 ms, the limiter lets go in about 0.2 s.
    private const float GainSmoothing = 0.005f;
    private const float LimiterRecovery = 0.0001f;
    private const float Inaudible = 1e-4f;

    private readonly Lock _lock = new();
    private readonly List<Channel> _channels = [];
    private float _limiter = 1f;

    /// <summary>Voices that are no longer listed fade out.</summary>
    public void SetVoices(List<Voice> voices)
    {
        lock (_lock)
        {
            foreach (var channel in _channels) channel.Released = true;
            foreach (var voice in voices)
            {
                var channel = ChannelOf(voice);
                (channel.Voice, channel.Released) = (voice, false);
            }
        }
    }

    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var channel in _channels) channel.AddTo(output);
            _channels.RemoveAll(static channel => channel.Released && channel.Gains.Length() < Inaudible);
        }
        foreach (ref var sample in output)
        {
            float peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            _limiter = MathF.Min(float.Lerp(_limiter, 1f, LimiterRecovery), Ceiling / MathF.Max(peak, Ceiling));
            sample *= _limiter;
        }
    }

    private Channel ChannelOf(Voice voice)
    {
        foreach (var channel in _channels)
        {
            if (channel.Voice.Playback == voice.Playback) return channel;
        }

        // A fresh sound keeps its attack; one that joins midway fades in.
        var gains = voice.Position > 0f ? default : voice.Gains;
        _channels.Add(new() { Cursor = (double)voice.Position * AudioClip.SampleRate, Gains = gains });
        return _channels[^1];
    }

    private sealed class Channel
    {
        public Voice Voice;
        public bool Released;
        public double Cursor;
        public Vector2 Gains;

        public void AddTo(Span<Vector2> output)
        {
            // A clip that is still being synthesised starts when it is ready.
            if (Voice.Clip.Samples is not { } samples)
            {
                Gains = default;
                return;
            }
            var target = Released ? default : Voice.Gains;
            foreach (ref var sample in output)
            {
                if (Cursor >= samples.Length && Voice.Loop) Cursor %= samples.Length;
                Gains = Vector2.Lerp(Gains, target, GainSmoothing);
                if (Cursor >= samples.Length) continue;
                int index = (int)Cursor;
                sample += Gains * Vector2.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(Cursor - index));
                Cursor += Voice.Pitch;
            }

            // Snapped, because a gain that decays for ever turns denormal and slow.
            if (Vector2.Distance(Gains, target) < Inaudible) Gains = target;
        }
    }
}
