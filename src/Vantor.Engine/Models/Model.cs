using System.Collections.Concurrent;

namespace Vantor.Engine;

/// <summary>A model from <c>content/models</c>: a mesh, its bones and its clips, shared by all its instances.</summary>
public sealed partial class Model
{
    // Seen close up, the line that reads from afar would be a thick border.
    private const float FineOutline = 0.6f;

    [KeepBetweenRuns]
    private static readonly ConcurrentDictionary<(string Root, string Name), Model> Loaded = [];

    private readonly ModelFile _file;
    private readonly Look _plain;
    private readonly Dictionary<string, Model> _recolored = [];
    private readonly Lazy<Look> _fine;
    private readonly Lazy<Mesh> _small, _shadow;

    /// <param name="shadow">Another colouring's, since colours change nothing about a shadow.</param>
    private Model(string name, ModelFile file, Lazy<Mesh>? shadow = null)
    {
        (Name, _file) = (name, file);
        _plain = new(new ModelAssembler(name, file, ModelAssembler.Finish.Plain).Assemble());
        _fine = new(() => new(new ModelAssembler(name, file, ModelAssembler.Finish.Fine).Assemble()));
        _small = new(() => new ModelAssembler(name, file, ModelAssembler.Finish.Small).Assemble().Mesh);
        _shadow = shadow ?? new(() => new ModelAssembler(name, file, ModelAssembler.Finish.Shadow).Assemble().Mesh);
        if (file.Clips.Count == 0) return;
        try
        {
            Controller = new(file.Animator ?? StateMachine.OneStateEach(file.Clips.Keys), file.Clips, file.Scale ?? 1f);
        }
        catch (FormatException exception)
        {
            throw new ContentException(ModelFile.FileOf(name), "animation", exception.Message);
        }
    }

    public string Name { get; }
    public Mesh Mesh => _plain.Mesh;

    /// <summary>For previews and icons; made when first asked for.</summary>
    public Mesh FineMesh => Fine.Mesh;

    public IReadOnlyList<Bone> Bones => _plain.Bones;
    public IReadOnlyDictionary<string, Clip> Clips => _file.Clips;

    /// <summary>Null for a model without clips.</summary>
    public AnimatorController? Controller { get; }

    public float OutlineWidth => _file.Outline ?? 0f;

    private Look Fine => _fine.Value;

    /// <summary>The name is a file without its ending, and perhaps a variant: <c>props/trees#pine</c>.</summary>
    public static Model Load(string name) =>
        Loaded.GetOrAdd((ContentFiles.Root, name), key => new(key.Name, ModelFile.Resolve(key.Name)));

    /// <summary>
    /// For another thread: the fine meshes of the outlined models so far, which are those that screens show, unless
    /// their files say that none does.
    /// </summary>
    public static void BuildFineMeshes()
    {
        foreach (var model in Loaded.Values.Where(model => model.OutlineWidth > 0f && model._file.CloseUp != false))
        {
            _ = model.Fine;
        }
    }

    /// <summary>Reads the file but builds nothing.</summary>
    public static bool Exists(string name) => ContentFiles.Exists(ModelFile.FileOf(name))
        && (name.Split('#') is not [_, var variant] || ModelFile.Read(name).Variants.ContainsKey(variant));

    /// <summary>
    /// The models whose names start so. A file with variants counts as those; one without shapes only serves others.
    /// </summary>
    public static IEnumerable<string> Names(string prefix = "") => FileNames()
        .Where(name => name.StartsWith(prefix.Split('#')[0], StringComparison.Ordinal))
        .SelectMany(name => ModelFile.Read(name).Variants.Keys.Select(variant => $"{name}#{variant}").DefaultIfEmpty(name))
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && ModelFile.Resolve(name).Shapes.Length > 0);

    /// <summary>The same model with other colours under these names.</summary>
    public Model Recolored(IEnumerable<KeyValuePair<string, Color>> colors)
    {
        var texts = colors.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        string key = string.Concat(texts);
        return _recolored.TryGetValue(key, out var model)
            ? model
            : _recolored[key] = new(Name, _file with { Colors = ModelFile.Merge(_file.Colors, texts) }, _shadow);
    }

    public Model Recolored(string name, Color color) => Recolored([KeyValuePair.Create(name, color)]);

    /// <summary>
    /// A new object with a <see cref="MeshRenderer"/>, an <see cref="Animator"/> if there are clips, and bones as children.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null, bool fine = false, bool active = true)
    {
        var made = new SceneObject(Path.GetFileName(Name), parent, active: false);
        AddTo(made, fine);
        made.SetActive(active);
        return made;
    }

    /// <summary>As <see cref="Instantiate"/>, on an object that exists already.</summary>
    public MeshRenderer AddTo(SceneObject target, bool fine = false)
    {
        var look = fine ? Fine : _plain;
        var bones = new Transform[look.Bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var (name, parent, position) = look.Bones[i];
            bones[i] = new SceneObject(name, parent < 0 ? target.Transform : bones[parent]).Transform;
            bones[i].LocalPosition = parent < 0 ? position : position - look.Bones[parent].Position;
        }
        return target.Add(new MeshRenderer
        {
            Mesh = look.Mesh,
            SmallMesh = fine ? null : _small,
            ShadowMesh = _shadow,
            Bones = bones,
            InverseRestPoses = look.InverseRestPoses,
            OutlineWidth = fine ? OutlineWidth * FineOutline : OutlineWidth,
            Animator = Controller is null ? null : target.Add(new Animator(Controller, bones)),
        });
    }

    /// <summary>Draws this model on the bones of another, which has the same ones: clothes on a figure.</summary>
    public MeshRenderer AddOnBonesOf(MeshRenderer wearer, SceneObject target, bool fine = false)
    {
        var look = fine ? Fine : _plain;
        if (!look.Bones.Select(bone => bone.Name).SequenceEqual(wearer.Bones.Select(bone => bone.SceneObject.Name)))
        {
            throw new ContentException(ModelFile.FileOf(Name), "bones", "they are not those of the figure that wears it");
        }
        return target.Add(new MeshRenderer
        {
            Mesh = look.Mesh,
            SmallMesh = fine ? null : _small,
            ShadowMesh = _shadow,
            Wearer = wearer,
            Bones = wearer.Bones,
            InverseRestPoses = look.InverseRestPoses,
            OutlineWidth = OutlineWidth,
            Animator = wearer.Animator,
        });
    }

    private static IEnumerable<string> FileNames() =>
        ContentFiles.List("models", "*.json").Select(file => file["models/".Length..^".json".Length]);

    private sealed class Look((Mesh Mesh, Bone[] Bones) assembled)
    {
        public Mesh Mesh { get; } = assembled.Mesh;
        public Bone[] Bones { get; } = assembled.Bones;
        public Matrix4x4[] InverseRestPoses { get; } =
            [.. assembled.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))];
    }
}
