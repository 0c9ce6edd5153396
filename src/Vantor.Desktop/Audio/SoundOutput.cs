using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantor.Desktop;

/// <summary>Plays the engine's voices on the default device. With no device it does nothing, and synthesises nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // Static because the device's callback carries no context.
    private static readonly VoiceMixer Mixer = new();

    private readonly List<Voice> _voices = [];
    private readonly AudioStream? _stream;

    public SoundOutput()
    {
        SilenceDriverMessages();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device, so the game is silent");
            return;
        }
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
        SynthesiseInBackground([.. AudioClip.All().OrderBy(clip => clip.Length)]);
    }

    /// <summary>Call after every frame, and while the game is paused.</summary>
    public void Update()
    {
        if (_stream is null) return;
        if (Runtime.IsPaused) _voices.Clear();
        else AudioScene.CollectVoices(_voices);
        Mixer.SetVoices(_voices);
    }

    public void Dispose()
    {
        if (_stream is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On Linux the sound library prints dozens of lines while it looks for a card that is not there.
    private static void SilenceDriverMessages()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    private static void SynthesiseInBackground(List<AudioClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips) Log.Guard(() => clip.Synthesise(), $"Sound '{clip.Name}'");
    });

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));
}
