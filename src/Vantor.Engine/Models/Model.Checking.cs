namespace Vantor.Engine;

public sealed partial class Model
{
    /// <summary>Reads every file and builds every model, also those that the game would first need hours later.</summary>
    /// <exception cref="ContentException">A file is wrong, or a clip moves a bone that none of its models has.</exception>
    public static void CheckAll()
    {
        var bareRigs = FileNames().Where(name => ModelFile.Resolve(name) is { Bones.Count: > 0, Clips.Count: > 0 });

        // Clips are shared, so a single model may well lack one of a clip's bones.
        var bonesOfClip = Names().Union(bareRigs).Select(Load)
            .SelectMany(model => model.Clips.Values.SelectMany(clip => model.Bones.Select(bone => (clip, bone.Name))))
            .ToLookup(pair => pair.clip, pair => pair.Name);
        foreach (string name in FileNames())
        {
            var file = ModelFile.Read(name);
            foreach (var (clipName, clip) in file.Variants.Values.Prepend(file).SelectMany(part => part.Clips))
            {
                if (!bonesOfClip.Contains(clip)) continue;
                if (clip.Tracks.Select(track => track.Bone).Except(bonesOfClip[clip]).FirstOrDefault() is not { } bone) continue;
                throw new ContentException(
                    ModelFile.FileOf(name), $"clips.{clipName}", $"no model with this clip has a bone '{bone}'");
            }
        }
    }
}
