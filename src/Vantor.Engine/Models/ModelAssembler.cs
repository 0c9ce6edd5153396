/*
 * Turns a resolved ModelFile into one mesh and its bones, at the detail of the chosen finish.
 * Assemble places the listed bones first and then walks the shapes: AddAll checks an entry,
 * Dressed settles its colours, AddCopies multiplies it, and Add draws it and re-enters AddAll for
 * parts and nested entries. What an entry inherits travels in a Scope that is copied on change, so
 * a change reaches only what is nested inside. The mesh builder and the bone list are shared by
 * the whole walk, and a second Assemble on one instance would add the bones again.
 */
namespace Vantor.Engine;

/// <summary>Walks a model's entries and makes its bones and its mesh.</summary>
internal sealed class ModelAssembler(string name, ModelFile file, ModelAssembler.Finish finish)
{
    /// <summary>How much detail a mesh gets: a shadow's needs least, and a close-up's most.</summary>
    public enum Finish { Shadow, Small, Plain, Fine }

    // The world shows a model a few dozen pixels tall and a close-up a few hundred: past these, more sides cannot be told
    // apart but cost triangles that a software rasteriser's one thread has to set up, twice for those with an outline.
    // A small window shows the world's models smaller still.
    private const float FineDetail = 2f, PlainDetail = 0.8f, SmallDetail = 0.6f, ShadowDetail = 0.5f;
    /// <summary>
    /// Bounds two recursions, nested entries in AddAll and colour names in ColorOf, so a loop in
    /// the content ends in an error that names the place instead of a stack overflow.
    /// </summary>
    private const int DeepestNesting = 32;
    private static readonly Matrix4x4 AcrossX = Matrix4x4.CreateScale(-1f, 1f, 1f);

    private readonly MeshBuilder _mesh = new()
    {
        Detail = (file.Detail ?? 1f) * finish switch
        {
            Finish.Fine => FineDetail,
            Finish.Small => SmallDetail,
            Finish.Shadow => ShadowDetail,
            _ => PlainDetail,
        },
    };
    /// <summary>
    /// The root sits at index 0, which is also the default Carrier, so shapes that name no bone
    /// hang on it. Parents stand before their children, and Model.AddTo relies on that when it
    /// creates the transforms in one pass.
    /// </summary>
    private readonly List<Bone> _bones = [new(Bone.Root, -1, Vector3.Zero)];

    public (Mesh Mesh, Bone[] Bones) Assemble()
    {
        // Shapes get the scale through the outermost matrix; bone positions are multiplied by it
        // by hand.
        float scale = file.Scale ?? 1f;
        var whole = new Scope(name, Matrix4x4.CreateScale(scale), file.Colors, Color.White) { Faceted = file.Faceted ?? false };
        foreach (var (bone, entry) in file.Bones)
        {
            var scope = whole with { Where = $"bones.{bone}" };
            // Only bones added so far are found, so a parent has to come before its children.
            int parent = BoneIndex(entry.Parent ?? Bone.Root, scope);
            // The position is in the model's space and not relative to the parent; Model.AddTo
            // subtracts the parent's.
            _bones.Add(new(bone, parent, entry.At * scale));
            if (!entry.Mirror) continue;
            // The twin hangs on the opposite of the parent, so a mirrored lower arm needs a
            // mirrored upper arm before it. A parent that is its own opposite serves both.
            int otherParent = BoneIndex(Bone.Opposite(_bones[parent].Name), scope);
            _bones.Add(new(Bone.Opposite(bone), otherParent, Vector3.Transform(entry.At * scale, AcrossX)));
        }
        // Entries look bones up by name, so this comes after the listed bones. Joints add more
        // bones during the walk, which is why the limit is checked only afterwards.
        AddAll(file.Shapes, whole, "shapes");
        if (_bones.Count > Mesh.MaxBones) throw Fault(whole, $"{_bones.Count} bones are more than {Mesh.MaxBones}");
        // A lone root without clips needs no skinning, and the bone list is then returned empty.
        // With clips even a lone root is kept.
        bool skinned = _bones.Count > 1 || file.Clips.Count > 0;
        try
        {
            return (_mesh.Build(skinned), skinned ? [.. _bones] : []);
        }
        catch (InvalidOperationException exception)
        {
            throw Fault(whole, exception.Message);
        }
    }

    private static IEnumerable<Matrix4x4> Copies(ShapeEntry entry)
    {
        // Without a repeat there is one copy. With At (1, 0, 0), a step of (0, 2, 0), a step scale
        // of 0.5 and a count of 3, the copies stand at heights 0, 2 and 4 with sizes 1, 0.5 and
        // 0.25.
        var step = entry.Repeat ?? new(1);
        for (int i = 0; i < step.Count; i++)
        {
            yield return MeshBuilder.Matrix(
                entry.At + step.At * i, entry.Turn + step.Turn * i, entry.Scale.Value * MathF.Pow(step.Scale, i));
        }
    }

    private void AddAll(ShapeEntry[] entries, Scope scope, string list)
    {
        if (scope.Depth > DeepestNesting) throw Fault(scope, "a part contains itself");
        for (int i = 0; i < entries.Length; i++)
        {
            var inner = scope with { Where = $"{list}[{i}]", Depth = scope.Depth + 1 };
            // JSON can put a null into the array whatever its declared type says.
            var entry = entries[i] ?? throw Fault(inner, "expected a shape");
            if (entry.Fault is { } fault) throw Fault(inner, fault);
            // Skips all that is nested in the entry too, including joints it would have added.
            if (entry.Fine && finish != Finish.Fine) continue;
            inner = Dressed(entry, inner);
            AddCopies(entry, inner);
            if (entry.Mirror)
            {
                // The mirror lies in the enclosing space, after the entry's own placement: a shape
                // at x = 0.3 gets its twin at x = -0.3. Mirrored is toggled, not set, so a mirror
                // within a mirror leads back to the first side's bone names.
                AddCopies(entry, inner with { Place = AcrossX * inner.Place, Mirrored = !inner.Mirrored, Paired = true });
            }
        }
    }

    private Scope Dressed(ShapeEntry entry, Scope scope)
    {
        if (entry.Colors is { } renamed)
        {
            // New colours are resolved against the surrounding ones before they are merged, so an
            // entry can swap two names without a loop.
            var resolved = renamed.Select(pair => KeyValuePair.Create(pair.Key, ColorOf(pair.Value, scope).ToString()));
            scope = scope with { Colors = ModelFile.Merge(scope.Colors, resolved) };
        }
        // This runs after the merge, so the entry's own colour can use the names it has just
        // redefined. One '|' anywhere in the text sets the coat's flag for the whole list of
        // colours.
        return scope with
        {
            Coat = entry.Color is { } text
                ? new([.. text.Split('>', '|').Select(one => ColorOf(one, scope))], text.Contains('|'))
                : scope.Coat,
            Glow = entry.Glow ?? scope.Glow,
            Faceted = entry.Faceted ?? scope.Faceted,
            Paired = scope.Paired || entry.Mirror,
        };
    }

    private void AddCopies(ShapeEntry entry, Scope scope)
    {
        for (int i = 0; i < entry.Ring; i++)
        {
            // A ring of 4 stands at 0, 90, 180 and 270 degrees around the enclosing Y axis.
            // Matrices apply from left to right: the copy's own, the anchor, the ring, then the
            // enclosing place.
            var around = Matrix4x4.CreateRotationY(MathF.Tau * i / entry.Ring) * scope.Place;
            var start = Anchor(entry, scope, around) * around;
            foreach (var copy in Copies(entry)) Add(entry, scope with { Place = copy * start });
        }
    }

    private Matrix4x4 Anchor(ShapeEntry entry, Scope scope, Matrix4x4 place)
    {
        // 'on' wins if both are given.
        if ((entry.On ?? entry.Out) is not { } angles) return Matrix4x4.Identity;
        var ball = scope.Ball ?? throw Fault(scope, "'on' and 'out' need an enclosing ball");
        // The spot is asked for in the space of this place, because the caller multiplies the
        // result by that place again.
        var (position, normal) = ball.Spot(Quaternion.Euler(-angles.Y, angles.X, 0f) * Vector3.Forward, place);
        // 'out' tilts the entry's up axis onto the surface normal, while 'on' makes it look along
        // the normal.
        var facing = entry.On is null ? Quaternion.Between(Vector3.Up, normal) : Quaternion.Looking(normal);
        return Matrix4x4.CreateFromQuaternion(facing) * Matrix4x4.CreateTranslation(position);
    }

    private void Add(ShapeEntry entry, Scope scope)
    {
        if (entry.Bone is { } bone) scope = scope with { Carrier = BoneIndex(scope.Sided(bone), scope) };
        // This follows the bone, so an entry with both gets its joint as a child of that bone.
        if (entry.Joint is { } joint) scope = scope with { Carrier = Joint(scope.Sided(joint), entry.Pivot, scope) };
        (_mesh.Place, _mesh.Coat, _mesh.Glow, _mesh.Faceted) = (scope.Place, scope.Coat, scope.Glow, scope.Faceted);
        (_mesh.Sides, _mesh.Bone) = (entry.Sides, (byte)scope.Carrier);
        // Unseen is tested first: such an entry draws nothing but still gives its place, bone and
        // ball to what is nested in it. A part has no geometry of its own and falls through to the
        // last case.
        _ = entry switch
        {
            { Unseen: true } => _mesh,
            { Ball: { } radii } => _mesh.Ellipsoid(radii.Value),
            { Box: { } size } => _mesh.Box(size, entry.Round),
            { Cone: { } cone } => _mesh.Cone(cone[0], cone[1], cone.ElementAtOrDefault(2)),
            { Cylinder: { } size } => _mesh.Cylinder(size.X, size.Y, entry.Round),
            { Lathe: { } profile } => _mesh.Lathe(profile, entry.Smooth),
            { Torus: { } radii } => _mesh.Torus(radii.X, radii.Y),
            { Tube: { } points } => _mesh.Tube(points),
            { Slab: { } outline } => _mesh.Slab(outline, entry.Thick, entry.Smooth),
            { Star: { } star } => _mesh.Slab(Outlines.Star((int)star.X, star.Y, star.Z), entry.Thick, entry.Smooth),
            { Patch: { } radii } => _mesh.Patch(radii, scope.Ball),
            { Decal: { } outline } => _mesh.Decal(outline, entry.Smooth, scope.Ball),
            { Stroke: { } points } => _mesh.Stroke(points, scope.Ball),
            _ => _mesh,
        };
        // Nested markings wrap onto this ball, and each copy gets its own, so their layers stack
        // separately. A slab or box ends the reach of an outer ball; other shapes leave it in
        // force.
        if (entry.Ball is { } ball) scope = scope with { Ball = new(ball.Value, scope.Place) };
        else if (entry.Slab is not null || entry.Box is not null) scope = scope with { Ball = null };
        if (entry.Part is { } part)
        {
            var shapes = file.Parts.GetValueOrDefault(part) ?? throw Fault(scope, $"there is no part '{part}'");
            AddAll(shapes, scope, $"parts.{part}");
        }
        AddAll(entry.With, scope, $"{scope.Where}.with");
    }

    private int Joint(string joint, Vector3 pivot, Scope scope)
    {
        // The first entry to name a joint fixes its pivot and parent. Later ones, ring and repeat
        // copies included, just attach to it.
        int index = _bones.FindIndex(bone => bone.Name == joint);
        if (index >= 0) return index;

        // One bone for both halves of a mirrored pair belongs between them.
        var position = Vector3.Transform(pivot, scope.Place);
        // For a pair at x = 0.3 and -0.3, a joint whose name is its own opposite is made by the
        // first half, at its carrier's X, and found again by the second.
        bool shared = scope.Paired && Bone.Opposite(joint) == joint;
        _bones.Add(new(joint, scope.Carrier, shared ? position.WithX(_bones[scope.Carrier].Position.X) : position));
        return _bones.Count - 1;
    }

    private int BoneIndex(string bone, Scope scope) =>
        _bones.FindIndex(other => other.Name == bone) is >= 0 and var index
            ? index
            : throw Fault(scope, $"there is no bone '{bone}' yet");

    private Color ColorOf(string text, Scope scope, int depth = 0)
    {
        // A literal colour comes first, then a name, then a name with a percentage. 'skin-20+10'
        // is split at its last sign: 'skin-20' is resolved first, giving skin darkened by 0.2, and
        // the result is lightened by 0.1.
        if (Color.TryParse(text, out var color)) return color;
        if (depth < DeepestNesting && scope.Colors.TryGetValue(text, out string? named)) return ColorOf(named, scope, depth + 1);
        int sign = text.LastIndexOfAny(['+', '-']);
        // A sign at index 0 has no colour before it and is refused, as is a percentage above 255.
        if (sign <= 0 || !byte.TryParse(text.AsSpan(sign + 1), out byte percent))
        {
            throw Fault(scope, $"there is no colour '{text}'");
        }
        color = ColorOf(text[..sign], scope, depth + 1);
        return text[sign] == '+' ? color.Lighter(percent / 100f) : color.Darker(percent / 100f);
    }

    private ContentException Fault(Scope scope, string reason) => new(
        ModelFile.FileOf(name), name.Split('#') is [_, var variant] ? $"variant {variant}, {scope.Where}" : scope.Where, reason);

    /// <summary>What an entry takes over from those around it.</summary>
    private sealed record Scope(string Where, Matrix4x4 Place, Dictionary<string, string> Colors, Coat Coat)
    {
        public float Glow { get; init; }
        public bool Faceted { get; init; }
        /// <summary>
        /// Index into the assembler's bone list.
        /// </summary>
        public int Carrier { get; init; }
        public bool Mirrored { get; init; }
        /// <summary>
        /// True for both halves of a mirrored entry and all inside them, whereas Mirrored tells the
        /// halves apart.
        /// </summary>
        public bool Paired { get; init; }
        public PaintedBall? Ball { get; init; }
        public int Depth { get; init; }

        public string Sided(string bone) => Mirrored ? Bone.Opposite(bone) : bone;
    }
}
