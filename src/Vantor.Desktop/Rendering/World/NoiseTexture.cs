using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Four smooth, repeating noises, one in each channel, for waves and clouds.</summary>
internal sealed unsafe class NoiseTexture : IDisposable
{
    private const int Side = 128, Channels = 4, WavesPerChannel = 14, HighestFrequency = 7;

    /// <summary>Scales a sum of waves so that it nearly fills 0..1.</summary>
    private const float Gain = 0.058f;

    public NoiseTexture()
    {
        var rng = new Rng(seed: 11);
        var pixels = new byte[Side * Side * Channels];
        var waves = new Vector3[WavesPerChannel];
        for (int channel = 0; channel < Channels; channel++)
        {
            // Whole numbers of waves across the texture make it repeat without a seam.
            foreach (ref var wave in waves.AsSpan())
            {
                wave = new(Vector2.Round(rng.OnUnitCircle * rng.Range(2f, HighestFrequency)), rng.Value);
            }
            for (int i = 0; i < Side * Side; i++)
            {
                var point = new Vector3(i % Side / (float)Side, i / Side / (float)Side, 1f);
                float sum = 0f;
                foreach (var wave in waves) sum += MathF.Sin(MathF.Tau * Vector3.Dot(wave, point));
                pixels[i * Channels + channel] = (byte)(Maths.Clamp01(0.5f + sum * Gain) * byte.MaxValue);
            }
        }
        fixed (byte* first = pixels) Id = Rlgl.LoadTexture(first, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
        Gl.SetSampling(Id, Gl.Linear, Gl.Repeat);
    }

    public uint Id { get; }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
