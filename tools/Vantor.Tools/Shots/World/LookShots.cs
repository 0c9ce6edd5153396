/*
 * Builds a ten-tile island and a crowd of creatures in an otherwise hidden scene, then points a
 * camera at the world origin. The shot methods vary the look, pitch and distance and leave the
 * building to Stage. Stage returns the crowd's renderers, so that Surfaces can alter the first
 * four once everything stands in place.
 */
namespace Vantor.Tools;

/// <summary>Each world's look on the same small island, with as many creatures as a big fight has.</summary>
internal static class LookShots
{
    private const float TileSize = 8f, CrowdSpacing = 2.6f;
    private const int CrowdSize = 12;

    private static readonly Vector2Int[] Tiles =
        [(0, 0), (0, -1), (-1, 0), (0, 1), (1, 1), (-1, 1), (-1, 2), (2, 1), (2, 0), (-2, 0)];

    [Shot("look-plant", 1200, 800, With = "plant")]
    [Shot("look-fire", 1200, 800, With = "fire")]
    [Shot("look-water", 1200, 800, With = "water")]
    [Shot("look-mystic", 1200, 800, With = "mystic")]
    [Shot("look-electric", 1200, 800, With = "electric")]
    private static void FromAbove(HeadlessGame game, string look) => Stage(game, look, pitch: 45f, distance: 36f);

    [Shot("look-horizon", 1200, 800)]
    private static void Horizon(HeadlessGame game) => Stage(game, "plant", pitch: 11f, distance: 30f);

    [Shot("look-surfaces")]
    private static void Surfaces(HeadlessGame game)
    {
        var crowd = Stage(game, "plant", pitch: 30f, distance: 20f);
        crowd[0].Tint = Color.White.WithAlpha(0.5f);
        crowd[1].Rim = Color.White;
        crowd[2].Overlay = Color.Black.WithAlpha(0.8f);
        // A negative X scale mirrors the mesh, which also reverses the winding of its triangles.
        crowd[3].Transform.LocalScale = new(-1f, 1f, 1f);
    }

    private static List<MeshRenderer> Stage(HeadlessGame game, string name, float pitch, float distance)
    {
        game.Wait(seconds: 1);
        // Hiding comes before anything is built, so the island, camera and crowd stay active.
        // ToList takes a copy, so the loop does not depend on the live list of roots.
        foreach (var root in SceneTree.Roots.ToList()) root.SceneObject.SetActive(false);

        var island = new Island(WorldLook.Load(name), TileSize, Tiles);
        island.Look.Apply();
        foreach (var tile in Tiles)
        {
            var place = new SceneObject($"Tile {tile}").Transform;
            place.Position = ((Vector2)tile * TileSize).OnGround();
            island.Dress(tile, place, place);
        }

        var camera = new SceneObject("Camera").Add<Camera>().Transform;
        camera.Rotation = Quaternion.Euler(pitch, 0f, 0f);
        // Backing away along the view direction keeps the origin in the centre of the image
        // whatever the pitch.
        camera.Position = -camera.Forward * distance;
        // Takes names 0, 5, 10 and so on up to 55, so a full crowd needs at least 56 models; with
        // fewer the list is shorter, and Surfaces needs four.
        return [.. Model.Names("creatures/").Where((_, i) => i % 5 == 0).Take(CrowdSize).Select(AddCreature)];
    }

    private static MeshRenderer AddCreature(string model, int index)
    {
        var creature = Model.Load(model).Instantiate();
        // Fills rows of three, using whole-number division for the row: index 11 gives (1, 0, 2),
        // which becomes (2.6, 0, 5.2).
        creature.Transform.Position = new Vector3(index % 3 - 1f, 0f, index / 3 - 1f) * CrowdSpacing;
        creature.Transform.EulerAngles = new(0f, Rng.Decor.Range(130f, 230f), 0f);
        return creature.Require<MeshRenderer>();
    }
}
