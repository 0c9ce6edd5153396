/*
 * Adds a "sounds" command that synthesises each clip and saves it under its own name in the given
 * folder. WriteAll makes the folder if needed and passes the samples on as raw bytes; WriteWav
 * puts a 44-byte header before them.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Vantor.Tools;

/// <summary>Writes every recipe as a WAV file, for listening and measuring.</summary>
internal sealed class SoundsCommand : Command
{
    /// <summary>
    /// The types matter as well as the values: BinaryWriter writes a short as two bytes and an int
    /// as four, as the header requires.
    /// </summary>
    private const short FloatFormat = 3, Channels = 2, BytesPerFrame = Channels * sizeof(float), BitsPerSample = 32;
    /// <summary>
    /// 36 is 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    private const int FormatChunkSize = 16, HeaderSizeAfterRiff = 36;

    public SoundsCommand() : base("sounds", "Writes every sound as a WAV file")
    {
        var folder = new Argument<DirectoryInfo>("dir");
        Add(folder);
        SetAction(parsed => WriteAll(parsed.GetRequiredValue(folder)));
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var clip in AudioClip.All())
        {
            // AsBytes reinterprets the samples without converting them, so they keep the machine's
            // byte order, while WAV expects little-endian.
            WriteWav(Path.Join(folder.FullName, $"{clip.Name}.wav"), MemoryMarshal.AsBytes(clip.Synthesise().AsSpan()));
            Console.WriteLine($"{clip.Name}: {clip.Length:0.00} s");
        }
    }

    private static void WriteWav(string path, ReadOnlySpan<byte> samples)
    {
        // Create replaces an existing file of that name.
        using var writer = new BinaryWriter(File.Create(path));
        // The u8 suffix gives plain bytes; a string would be written with a length in front.
        writer.Write("RIFF"u8);
        // Leaves out the first 8 bytes, the tag and this size: 800 bytes of samples give 836.
        writer.Write(HeaderSizeAfterRiff + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkSize);
        writer.Write(FloatFormat);
        writer.Write(Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
    }
}
