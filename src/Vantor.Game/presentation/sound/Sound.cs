namespace Vantor;

/// <summary>A started sound, as the sound manager remembers it.</summary>
public readonly record struct Sound(int ID, SoundManager.SoundManagerTracks Track, AudioSource Source, bool Persistent);
