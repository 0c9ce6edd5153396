/*
 * Checks how JSON models become meshes and bones: shapes, markings, shared kits, variants, coarser
 * meshes and the messages for faulty files. Single models go through Load, which writes and loads
 * one file; tests of sharing write several files themselves. Results are judged by geometry, with
 * Volume measuring a closed surface and PointsOf picking out the vertices of one colour.
 */
namespace Vantor.Engine.Tests;

public class ModelTests : EngineTest
{
    // The signed volume is right only if the surface is closed, the right size and wound outwards.
    [Theory]
    [InlineData("""  "ball": [1, 2, 0.5]  """, 4.19f)]
    [InlineData("""  "box": [1, 2, 3]  """, 6f)]
    [InlineData("""  "box": [2, 2, 2], "round": 1  """, 4.19f)]
    [InlineData("""  "cone": [1, 3], "color": "#000000|#ffffff"  """, 3.14f)]
    [InlineData("""  "cylinder": [1, 2], "round": 0.1, "faceted": true  """, 6.26f)]
    [InlineData("""  "torus": [2, 0.5]  """, 9.87f)]
    [InlineData("""  "tube": [[0, 0, 0, 1], [0, 2, 0, 1]]  """, 10.47f)]
    [InlineData("""  "slab": [[0, 0], [0, 20], [10, 20], [10, 10], [20, 10], [20, 0]], "thick": 0.1  """, 30f)]
    public void ShapesAreClosedAndFaceOutwardsAlsoInAMirror(string shape, float volume)
    {
        // Mirroring makes two copies, hence the halving below. Expected volumes follow from the
        // radii or sizes: the first ball has 4/3 × π × 1 × 2 × 0.5 = 4.19, and the tube is a
        // cylinder of 6.28 plus two round ends that make up 4.19.
        var mesh = Load($$"""{ "shapes": [{ {{shape}}, "at": [3, 1, 2], "turn": [10, 20, 30], "mirror": true }] }""").FineMesh;
        // A flip along z turns triangles inside out, so the volume keeps its sign only if the
        // builder reverses their corner order.
        var merged = new MeshBuilder().Add(mesh, Matrix4x4.CreateScale(1f, 1f, -1f)).Build();

        // Flat facets cut inside a curved surface, so more is allowed below the exact volume than
        // above it.
        Assert.InRange(Volume(mesh) / 2f, volume * 0.96f, volume * 1.02f);
        Assert.Equal(Volume(mesh), Volume(merged), 0.01f);
    }

    [Fact]
    public void MarkingsHugTheirBallWithLaterOnesOnTop()
    {
        var mesh = Load("""
            { "shapes": [{ "ball": 0.5, "at": [0, 2, 0], "with": [
                { "on": [40, 20], "patch": [0.3, 0.2], "color": "#ff0000",
                    "with": [{ "patch": [0.05, 0.05], "color": "#0000ff" }] }] }] }
            """).Mesh;
        float[] Heights(string color) => [.. PointsOf(mesh, color).Select(point => Vector3.Distance(point, new(0f, 2f, 0f)))];

        // The patch lies just off the ball's radius of 0.5, and the nested one must clear its
        // parent's highest point, or the two would cut through each other.
        Assert.All(Heights("#ff0000"), height => Assert.InRange(height, 0.5001f, 0.53f));
        Assert.True(Heights("#0000ff").Min() > Heights("#ff0000").Max());
        Assert.All(PointsOf(mesh, "#0000ff"), point => Assert.True(point is { X: > 0f, Y: > 2f, Z: > 0f }));
    }

    [Fact]
    public void VariantsShareAKitAndMirroredJointsCarryTheirOwnSide()
    {
        // The colour tip is fur at half strength, so it follows the fur in force: #008000 for the
        // variant's green, #000080 once recoloured blue.
        WriteContent("models/kit.json", """
            { "colors": { "fur": "#ff0000", "tip": "fur-50" },
              "parts": { "arm": [{ "ball": 0.1, "at": [1, 0, 0], "joint": "RightArm", "color": "tip" }] } }
            """);
        WriteContent("models/pet.json", """
            { "use": ["kit"], "shapes": [{ "at": [0, 1, 0], "joint": "Body", "with": [{ "part": "arm", "mirror": true }] }],
              "variants": { "big": { "scale": 2, "colors": { "fur": "#00ff00" } } } }
            """);
        var model = Model.Load("pet#big");
        var renderer = model.Instantiate().Require<MeshRenderer>();

        Assert.Equal(["pet#big"], Model.Names());
        // The arm sits at (1, 1, 0), which the scale doubles to (2, 2, 0); its mirror copy lands
        // at x = -2 with a joint of its own.
        AssertNear(new(-2f, 2f, 0f), renderer.Bones.Single(bone => bone.SceneObject.Name == "LeftArm").Position);
        // Vertices lie 0.1 × 2 = 0.2 from the joint they are bound to; one bound to the other
        // side's arm would be about 4 away.
        Assert.All(model.Mesh.Positions.Zip(model.Mesh.Bones!), vertex =>
            Assert.Equal(0.2f, Vector3.Distance(vertex.First, renderer.Bones[vertex.Second].Position), 0.001f));
        Assert.NotEmpty(PointsOf(model.Mesh, "#008000"));
        Assert.NotEmpty(PointsOf(model.Recolored("fur", Color.Hex("#0000ff")).Mesh, "#000080"));
    }

    // A small mesh is drawn in the world's colours; a shadow has none to show.
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.8f)]
    public void AModelDrawnSmallOrCastingItsShadowHasFewerTrianglesOnTheSameBones(bool small, float mostOfPlain)
    {
        var model = Load("""
            { "colors": { "fur": "#008000" },
              "shapes": [{ "ball": 0.5, "at": [0, 1, 0], "joint": "Body", "color": "fur", "with": [
                { "ball": 0.2, "at": [0.5, 0, 0], "joint": "Arm" }] }] }
            """).Recolored("fur", Color.Hex("#0000ff"));
        var pet = model.Instantiate().Require<MeshRenderer>();
        var coarse = (small ? pet.SmallMesh : pet.ShadowMesh)!.Value;

        Assert.InRange(coarse.Indices.Length, 1, pet.Mesh!.Indices.Length * mostOfPlain);
        Assert.Equal(pet.Mesh.Bones!.Distinct().Order(), coarse.Bones!.Distinct().Order());
        // The balls have radii of 0.5 and 0.2, and coarse facets may cut a little inside them,
        // hence the lower limit of 0.15.
        Assert.All(coarse.Positions.Zip(coarse.Bones!), vertex =>
            Assert.InRange(Vector3.Distance(vertex.First, pet.Bones[vertex.Second].Position), 0.15f, 0.51f));
        if (small) Assert.NotEmpty(PointsOf(coarse, "#0000ff"));
        Assert.Null(model.Instantiate(fine: true).Require<MeshRenderer>().SmallMesh);
    }

    [Theory]
    [InlineData("""{ "shapes": [{ "bal": 1 }] }""", "line 1")]
    [InlineData("""{ "shapes": [{ "with": [{ "ball": 1, "color": "fur" }] }] }""", "shapes[0].with[0]: there is no colour 'fur'")]
    [InlineData("""{ "shapes": [{ "ball": 1, "bone": "Hed" }] }""", "no bone 'Hed'")]
    [InlineData("""{ "shapes": [{ "ball": 1, "box": [1, 1, 1] }] }""", "only one kind")]
    [InlineData("""{ "parts": { "a": [{ "part": "a" }] }, "shapes": [{ "part": "a" }] }""", "contains itself")]
    [InlineData("""{ "use": ["test"] }""", "using itself")]
    [InlineData("""{ "clips": { "A": { "length": 1 } }, "animator": { "states": { "A": { "then": "B" } } } }""", "no state 'B'")]
    public void AFaultNamesItsFileAndPlace(string json, string expected)
    {
        string message = Assert.Throws<ContentException>(() => Load(json)).Message;

        Assert.StartsWith("content/models/test.json", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void ASharedClipMayOnlyMoveBonesThatOneOfItsModelsHas()
    {
        // Tail is accepted although frog lacks it, since fish has it. Hed exists in stranger
        // alone, which does not use the kit and so does not count.
        WriteContent("models/kit.json", """
            { "clips": { "Wag": { "length": 1, "tracks": [{ "bone": "Tail" }, { "bone": "Hed" }] } } }
            """);
        WriteContent("models/fish.json", """{ "use": ["kit"], "shapes": [{ "ball": 1, "joint": "Tail" }] }""");
        WriteContent("models/frog.json", """{ "use": ["kit"], "shapes": [{ "ball": 1, "joint": "Head" }] }""");
        WriteContent("models/stranger.json", """{ "shapes": [{ "ball": 1, "joint": "Hed" }] }""");

        string message = Assert.Throws<ContentException>(Model.CheckAll).Message;

        Assert.StartsWith("content/models/kit.json, clips.Wag", message);
        Assert.EndsWith("'Hed'", message);
    }

    /// <summary>
    /// The name is fixed, so a model that uses "test" uses itself, and faults are expected under
    /// content/models/test.json.
    /// </summary>
    private static Model Load(string json)
    {
        WriteContent("models/test.json", json);
        return Model.Load("test");
    }

    private static IEnumerable<Vector3> PointsOf(Mesh mesh, string color) =>
        mesh.Positions.Where((_, i) => mesh.Colors[i] == Color.Hex(color).Packed);

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle. Triangles facing away
    /// from the origin count as positive and those facing it as negative, so on a closed surface
    /// the space outside the shape cancels out.
    /// </summary>
    private static float Volume(Mesh mesh) => mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
