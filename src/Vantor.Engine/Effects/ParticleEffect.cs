namespace Vantor.Engine;

/// <summary>The recipe of an effect, from <c>content/effects/</c>. A <see cref="ParticleEmitter"/> plays it.</summary>
public sealed record ParticleEffect
{
    [KeepBetweenRuns]
    private static readonly Dictionary<string, Dictionary<string, ParticleEffect>> ByContentRoot = [];

    /// <summary>Seconds for which the layers with a rate emit; a looping effect repeats its bursts after this time.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loop { get; init; }

    /// <summary>Runs in real time, as is always so on a canvas.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Drawn in this order.</summary>
    public required ParticleLayer[] Layers { get; init; }

    /// <summary>Every effect by name.</summary>
    public static IReadOnlyDictionary<string, ParticleEffect> All => Load();

    /// <summary>Reads and checks the files, unless that has been done.</summary>
    public static IReadOnlyDictionary<string, ParticleEffect> Load() =>
        ByContentRoot.TryGetValue(ContentFiles.Root, out var all) ? all : ByContentRoot[ContentFiles.Root] = ReadAll();

    public static ParticleEffect Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new ContentException("effects", "", $"there is no effect '{name}'");

    /// <summary>An idle emitter on a new child object, which is a widget if the parent is one.</summary>
    public ParticleEmitter AddTo(Transform? parent, Vector3 localPosition = default, float scale = 1f, bool playOnEnable = false)
    {
        const string Name = "Particles";
        var holder = parent is RectTransform ? SceneObject.Widget(Name, parent) : new SceneObject(Name, parent);
        if (holder.Transform is RectTransform rect) rect.AnchoredPosition = localPosition.XY;
        else holder.Transform.LocalPosition = localPosition;
        holder.Transform.LocalScale = new(scale);
        return holder.Add(new ParticleEmitter(this) { PlayOnEnable = playOnEnable });
    }

    /// <summary>Plays a copy, upright at a place in the world, that destroys itself when it is over.</summary>
    public ParticleEmitter Spawn(Vector3 position, Transform? parent = null, float scale = 1f)
    {
        var emitter = AddTo(parent, scale: scale);
        (emitter.Transform.Position, emitter.Transform.Rotation) = (position, Quaternion.Identity);
        emitter.DestroyWhenDone = true;
        emitter.Play();
        return emitter;
    }

    private static Dictionary<string, ParticleEffect> ReadAll()
    {
        var all = new Dictionary<string, ParticleEffect>();
        foreach (string file in ContentFiles.List("effects", "*.json"))
        {
            foreach (var (name, effect) in ContentFiles.ReadJson<Dictionary<string, ParticleEffect>>(file))
            {
                if (effect is not { Duration: > 0f, Layers.Length: > 0 })
                {
                    throw new ContentException(file, name, "needs layers and a duration above 0");
                }
                if (!all.TryAdd(name, effect)) throw new ContentException(file, name, "another effect has this name");
                for (int i = 0; i < effect.Layers.Length; i++)
                {
                    if (effect.Layers[i].Fault is { } fault) throw new ContentException(file, $"{name}, layer {i}", fault);
                }
            }
        }
        return all;
    }
}
