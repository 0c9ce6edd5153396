/*
 * Renders each distinct tone once, adds it in at every place it is played, then applies echo,
 * fade-out, loop folding and normalising, in that order, because each step works on the result of
 * the one before.
 */
namespace Vantor.Engine;

/// <summary>Turns a score into stereo samples. The same score always gives the same samples.</summary>
internal static class Synthesiser
{
    private const int FadeOutSamples = AudioClip.SampleRate / 40;

    public static Vector2[] Render(Score score)
    {
        var recipe = score.Recipe;
        // At least one sample, so the modulo below never divides by zero.
        int length = Math.Max(1, SamplesIn(score.Length));
        var samples = new Vector2[length + (recipe.Loop ? SamplesIn(recipe.Tail) : 0)];
        foreach (var alike in score.Notes.GroupBy(note => note.Tone))
        {
            float[] tone = alike.Key.Render();
            // A start beyond the buffer becomes an empty span instead of throwing; Add cuts off
            // whatever overruns the end.
            foreach (var note in alike) Add(tone, note.Gains, samples.AsSpan(Math.Min(SamplesIn(note.Start), samples.Length)));
        }
        if (recipe.Reverb > 0f) Reverb.Apply(samples, recipe.Reverb);
        for (int i = 0; i < Math.Min(FadeOutSamples, samples.Length); i++) samples[^(i + 1)] *= i / (float)FadeOutSamples;
        // The modulo lets a tail longer than the loop wrap repeatedly: with length 1000, sample
        // 2300 lands on 300.
        for (int i = length; i < samples.Length; i++) samples[i % length] += samples[i];
        Array.Resize(ref samples, length);
        Normalise(samples, recipe.Peak);
        return samples;
    }

    private static int SamplesIn(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);

    private static void Add(float[] tone, Vector2 gains, Span<Vector2> into)
    {
        for (int i = 0; i < Math.Min(tone.Length, into.Length); i++) into[i] += gains * tone[i];
    }

    private static void Normalise(Vector2[] samples, float peak)
    {
        // Starting above zero keeps silence from dividing by zero. Both channels share one scale,
        // which preserves the panning.
        var largest = new Vector2(Maths.Tolerance);
        foreach (var sample in samples) largest = Vector2.Max(largest, Vector2.Abs(sample));
        float scale = peak / MathF.Max(largest.X, largest.Y);
        foreach (ref var sample in samples.AsSpan()) sample *= scale;
    }
}
