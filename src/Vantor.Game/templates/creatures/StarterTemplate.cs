/*
 * Builds the scene in which a starter is chosen: an islet of six tiles, hand-placed props, a fixed
 * camera and one plinth per starter. Build hands the camera, the species and the spots on the
 * plinths to StarterManager, then activates the root. Everything is placed relative to the root,
 * so the scene can stand anywhere. Species and spots share their order, so one index serves both.
 */
namespace Vantor;

/// <summary>The starter scene: a grove of the first world on an islet of its own, with a plinth for each starter.</summary>
internal static class StarterTemplate
{
    /// <summary>Out of sight of every world.</summary>
    public static readonly Vector3 Place = new(400f, 0f, 0f);

    // With this camera, the plinths stand behind the columns of the panel.
    private const float Spacing = 1.66f;
    private const float FieldOfView = 38f;
    /// <summary>
    /// From 4.1 up and 13 back, this pitch drops the line of sight by about 3, so it meets the row
    /// of plinths at a height of 1.1, a little above their tops.
    /// </summary>
    private const float CameraPitch = 13f;
    private static readonly Vector3 CameraOffset = new(0f, 4.1f, -13f);

    private const float PlinthHeight = 0.5f;
    private const float GladeRadius = 5.6f;
    /// <summary>
    /// Degrees per column. A spot at column 1 is turned 180 + 16 = 196 degrees, toward the camera
    /// and slightly to the middle; column -1 gets 164, its mirror image.
    /// </summary>
    private const float InwardTurn = 16f;

    private static readonly Vector2Int[] Tiles = [(-1, 0), (0, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    /// <summary>
    /// X and Z are measured from the islet's origin, where the middle of the plinth row stands.
    /// </summary>
    private static readonly (string Model, float X, float Z, float Scale)[] Grove =
    [
        ("plant#blossom", -3.1f, 4.6f, 1.15f), ("plant#blossom", 3.2f, 5.2f, 1.2f), ("plant#apple", -5.6f, 2.2f, 1.1f),
        ("plant#oak", 5.8f, 2.6f, 1.15f), ("plant#bush", -2.2f, 2.9f, 0.9f), ("plant#bush", 2.4f, 3.2f, 1f),
        ("plant#toadstool", -2.3f, -2.9f, 1.3f), ("plant#toadstool", 2.7f, 1.2f, 1.3f), ("common#flowers", 2.1f, -3.1f, 1.1f),
        ("common#flowers", -0.9f, 2.2f, 1.2f), ("common#flowers", 0.9f, 3.4f, 1.2f), ("common#flower", -0.8f, -3.3f, 1f),
        ("common#tuft", 0.7f, -3.2f, 1f), ("common#tuft", -2.7f, 0.9f, 1f), ("common#tuft", 0.2f, 2f, 1f),
    ];

    public static SceneObject Build(Transform? parent, Vector3 position)
    {
        var root = new SceneObject("StarterChoice", parent, active: false) { Transform = { Position = position } };
        BuildIslet(root.Transform);
        var starters = GameContent.assets.starterTavviks;
        var camera = new SceneObject("StarterCamera", root.Transform);
        (camera.Transform.LocalPosition, camera.Transform.LocalEulerAngles) = (CameraOffset, new(CameraPitch, 0f, 0f));
        // Columns are centred on zero whatever the number of starters: three give -1, 0 and 1, two
        // give -0.5 and 0.5. Dividing by 2f keeps the half. A blend time of zero makes the camera
        // cut here instead of gliding over from a distant world.
        root.Add(new StarterManager
        {
            m_starterVCam = camera.Add(new VirtualCamera { FieldOfView = FieldOfView, BlendSeconds = 0f }),
            m_startersTavvikInfos = starters,
            m_tavvikPositions =
                [.. starters.Select((species, i) => BuildPlinth(root.Transform, species, i - (starters.Length - 1) / 2f))],
        });
        ParticleEffect.Named("motes").AddTo(root.Transform, playOnEnable: true);
        root.SetActive(true);
        return root;
    }

    private static void BuildIslet(Transform parent)
    {
        // Takes the look of the first level, so at least one level must be loaded.
        var island = new Island(GameContent.assets.levels[0].plan.look, TilemapUtilities.GetConfig().tileSize, Tiles);
        foreach (var tile in Tiles)
        {
            var middle = (Vector2)tile * island.TileSize;
            var land = new SceneObject("Land", parent) { Transform = { LocalPosition = middle.OnGround() } };
            // The clearing is given relative to the tile, so minus the tile's middle points back
            // to the islet's origin. Each tile thus leaves out its part of one common glade, and
            // the plinths stay free of plants.
            island.Dress(tile, land.Transform, land.Transform, new Clearing(-middle, GladeRadius));
        }

        foreach (var (model, x, z, scale) in Grove)
        {
            // Recoloured with the island's own colours, so the props match the ground they stand
            // on.
            var prop = Model.Load($"props/{model}").Recolored(island.Look.Colors).Instantiate(parent, fine: true).Transform;
            (prop.LocalPosition, prop.LocalScale) = (new(x, 0f, z), new(scale));
        }
    }

    /// <param name="column">0 in the middle, negative to the left.</param>
    /// <returns>The spot on its top.</returns>
    private static Transform BuildPlinth(Transform parent, TavvikInfos species, float column)
    {
        var element = GameContent.assets.tavvikElementInfoDictionary[species.tavvikFamilyInfos.tavvikFamilyElementType];
        var color = element.colorArray[(int)TavvikElementInfo.ColorIndex.MainColor];
        var plinth = Model.Load("props/plinth").Recolored("element", color).Instantiate(parent, fine: true).Transform;
        plinth.LocalPosition = Vector3.Right * column * Spacing;
        // A child of the plinth, so it moves along with it. Its half-turn faces the creature
        // toward the camera, which stands on the negative Z side.
        var spot = new SceneObject("Spot", plinth).Transform;
        (spot.LocalPosition, spot.LocalEulerAngles) = (Vector3.Up * PlinthHeight, new(0f, 180f + column * InwardTurn, 0f));
        return spot;
    }
}
