/*
 * Loads the sound library from JSON and accepts it only if it is complete. Load runs FaultOf on
 * each entry, then makes sure that every name in SoundKeys has one, and throws at the first fault.
 * Afterwards Find serves SoundKeys.FindAllKeys, while the remaining methods filter or change the
 * list in memory only.
 */
using System.Text.Json;

namespace Vantor;

/// <summary>Every sound of the game, by name.</summary>
public class SoundLibrairyInfo
{
    private const string FileName = "sounds/library.json";

    /// <summary>
    /// The JSON holds clips by name, and the converter looks them up during reading. An unknown
    /// name becomes a JsonException that quotes it.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(ContentFiles.Json)
    {
        Converters =
        {
            new ValueConverter<string, AudioClip>(name =>
                AudioClip.Exists(name) ? AudioClip.Named(name) : throw new JsonException($"there is no recipe '{name}'")),
        },
    };

    public List<SoundInfo> allSounds = [];

    /// <exception cref="ContentException">The library or one of its recipes is wrong.</exception>
    public static SoundLibrairyInfo Load()
    {
        var library = ContentFiles.ReadJson<SoundLibrairyInfo>(FileName, Json);
        foreach (var sound in library.allSounds)
        {
            if (FaultOf(sound) is { } fault) throw new ContentException(FileName, $"sound '{sound.name}'", fault);
        }
        // Only missing names count; a library may hold sounds that have no handle.
        return SoundKeys.Names.Except(library.allSounds.Select(sound => sound.name)).FirstOrDefault() is { } missing
            ? throw new ContentException(FileName, "", $"there is no sound '{missing}'")
            : library;
    }

    public void AddNewSound(SoundManager.SoundManagerTracks track) => allSounds.Add(new() { track = track });

    public void RemoveSound(SoundInfo sound) => allSounds.Remove(sound);

    public List<SoundInfo> GetAllTrackSound(SoundManager.SoundManagerTracks track) =>
        allSounds.FindAll(sound => sound.track == track);

    internal SoundInfo? Find(string name)
    {
        // The match is case-sensitive, and the first of several entries with one name wins.
        var found = allSounds.Find(sound => sound.name == name);
        if (found is null) Log.Warning($"Key {name} has not been found in selected sound library");
        return found;
    }

    /// <summary>
    /// Returns null for a sound without fault. Two null arrays pass the length check, but null
    /// beside an empty array fails it, since null differs from 0. A missing clip is accepted only
    /// when the RandomClip flag is set and there are random clips to draw from.
    /// </summary>
    private static string? FaultOf(SoundInfo sound) => sound switch
    {
        _ when sound.randomClips?.Length != sound.weights?.Length => "each random clip needs one weight",
        { clip: null } when sound.randomClips is null or [] || !sound.soundType.HasFlag(SoundInfo.SoundType.RandomClip) =>
            "it has no clip",
        { name: nameof(SoundKeys.Music.MainTheme) or nameof(SoundKeys.Sfx.HealLoop) or nameof(SoundKeys.Sfx.Hoverboard) }
            when !sound.soundType.HasFlag(SoundInfo.SoundType.Loop) => "it must have the Loop flag",
        _ => null,
    };
}
