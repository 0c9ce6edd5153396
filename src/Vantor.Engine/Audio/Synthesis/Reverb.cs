namespace Vantor.Engine;

/// <summary>A small soft room: four delay lines that feed one another.</summary>
internal static class Reverb
{
    private const float Feedback = 0.74f;

    // The share of each new sample in a line's low-pass filter; less is a duller room.
    private const float Brightness = 0.45f;

    // Keeps a dying echo out of the slow denormal range.
    private const float Floor = 1e-12f;

    // In samples. Primes, so that the echoes never line up into a tone.
    private static readonly int[] Delays = [1327, 1801, 2311, 2819];

    public static void Apply(Vector2[] samples, float level)
    {
        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        var echoes = Vector4.Zero;
        for (int i = 0; i < samples.Length; i++)
        {
            var delayed = new Vector4(Oldest(0), Oldest(1), Oldest(2), Oldest(3));
            echoes = Vector4.Lerp(echoes, delayed, Brightness);

            // Taking half the sum from each line scatters the echoes without changing their energy.
            var scattered = (echoes - new Vector4(Vector4.Sum(echoes) / 2f)) * Feedback;
            var input = new Vector4(samples[i].X, samples[i].Y, -samples[i].X, samples[i].Y) + scattered;
            for (int line = 0; line < lines.Length; line++) Oldest(line) = input[line] + Floor;
            samples[i] += new Vector2(echoes.X + echoes.W, echoes.Y + echoes.Z) * (level / 2f);

            ref float Oldest(int line) => ref lines[line][i % Delays[line]];
        }
    }
}
