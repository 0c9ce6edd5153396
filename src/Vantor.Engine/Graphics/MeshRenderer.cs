namespace Vantor.Engine;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> Running = [];

    private int _index;

    public static IReadOnlyList<MeshRenderer> All => Running;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Null, or a coarser mesh on the same bones, with the same colours, to draw in place of <see cref="Mesh"/> while the
    /// mesh shows so small that its finer curves could not be told apart. Made when it is first drawn so.
    /// </summary>
    public Lazy<Mesh>? SmallMesh { get; init; }

    /// <summary>
    /// Null, or the figure that this is worn on. Its size on the screen decides for both whether the small meshes are
    /// drawn, or clothes drawn coarser than the body under them could let it show through.
    /// </summary>
    public MeshRenderer? Wearer { get; init; }

    /// <summary>
    /// Null, or a coarser mesh on the same bones that casts the shadow in place of <see cref="Mesh"/>: a shadow on the
    /// ground does not show the fine curves that the eye sees. Made when the first shadow is cast.
    /// </summary>
    public Lazy<Mesh>? ShadowMesh { get; init; }

    /// <summary>
    /// The bones of a mesh that has them. A vertex is drawn at rest position × inverse rest pose × bone's place.
    /// </summary>
    public Transform[] Bones
    {
        get
        {
            Animator?.Pose();
            return field;
        }
        set;
    } = [];

    /// <summary>
    /// What moves the bones. Reading <see cref="Bones"/> has it pose them, so a mesh out of view costs nothing.
    /// </summary>
    public Animator? Animator { get; init; }

    /// <summary>For each bone, from the mesh's space at rest to the bone's own.</summary>
    public Matrix4x4[] InverseRestPoses { get; set; } = [];

    /// <summary>Multiplies the vertex colours. Alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers the lit colour as far as its alpha says: a hit's flash, a silhouette.</summary>
    public Color Overlay { get; set; } = Color.Clear;

    /// <summary>A glow where the surface turns away from the viewer, as strong as its alpha.</summary>
    public Color Rim { get; set; } = Color.Clear;

    /// <summary>The higher, the closer the glow keeps to the edge.</summary>
    public float RimPower { get; set; } = 2.5f;

    /// <summary>In world units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex("#24203a");
    public bool CastsShadow { get; set; } = true;

    /// <summary>It has no bones and never moves or changes, so it may be merged with others.</summary>
    public bool IsStatic { get; set; }

    protected override void OnEnable()
    {
        _index = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        (Running[_index] = Running[^1])._index = _index;
        Running.RemoveAt(Running.Count - 1);
    }
}
