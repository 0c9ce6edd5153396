/*
 * Checks how island tiles are dressed with ground and obstacles, how trees fade when they hide the
 * player, and where pickups may be placed near a tree. The dressing tests build an Island of their
 * own and use Dress to get a tile's ground and its still inactive colliders. The tree tests open
 * all tiles of the game's map, choose a tree with walkable ground around it and move the player or
 * the camera.
 */
using Vantor.Tools;

namespace Vantor.Game.Tests;

public sealed class IslandTests : IDisposable
{
    private const float TileSize = 8f;

    private readonly HeadlessGame m_game = HeadlessGame.Start().Frames(5);

    /// <summary>
    /// Each file in the looks folder becomes a test case, so a new look is checked without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Looks =>
        [.. Directory.GetFiles(Path.Join(ContentFiles.DefaultRoot, "looks")).Select(file => Path.GetFileNameWithoutExtension(file))];

    public void Dispose() => m_game.Dispose();

    [Theory]
    [MemberData(nameof(Looks))]
    public void ObstaclesLeavePathsAndClearingsFree(string look)
    {
        var tiles = Enumerable.Range(0, 40).Select(x => new Vector2Int(x, 0)).ToList();
        var island = new Island(WorldLook.Load(look), TileSize, tiles);
        var pad = new Clearing(new(2f, 3f), 1.5f);

        // Leaves out the two end tiles, so each checked tile has a neighbour on both sides along
        // the row.
        var all = tiles[1..^1].SelectMany(tile => Dress(island, tile, pad).Colliders.GetAllInChildren<CapsuleCollider>());
        // Keeps the obstacles within the tile's own depth, less than 4 from its middle line; the
        // limits below are meant for those.
        var obstacles = all.Where(obstacle => MathF.Abs(obstacle.Transform.LocalPosition.Z) < TileSize / 2f).ToList();

        // Guards against an empty pass: with few or no obstacles, the checks below would prove
        // nothing.
        Assert.True(obstacles.Count > tiles.Count / 2);
        Assert.All(obstacles, obstacle =>
        {
            var place = obstacle.Transform.LocalPosition.XZ;
            // XZ puts the world Z into place.Y, the distance across the path. The whole radius
            // must fit between the path and the tile's edge, 4 from the middle.
            Assert.InRange(MathF.Abs(place.Y), PropPlan.PathHalfWidth + obstacle.Radius, TileSize / 2f - obstacle.Radius);
            Assert.True(Vector2.Distance(place, pad.Center) >= pad.Radius + obstacle.Radius);
        });
    }

    [Fact]
    public void NeighboursCloseUpOnceBothHaveAppeared()
    {
        var island = new Island(WorldLook.Load("plant"), TileSize, [(0, 0), (1, 0)]);
        var (ground, colliders) = Dress(island, (0, 0));
        var newcomer = Dress(island, (1, 0)).Colliders;
        Vector3 sharedCorner = new(TileSize / 2f, 0f, TileSize / 2f), outerCorner = sharedCorner.WithX(-TileSize / 2f);

        colliders.SetActive(true);
        m_game.Frames(1);
        // Alone, the tile has no vertex at its square corner (4, 0, 4) and its ground reaches past
        // 4. Once the neighbour appears, the corner is there and the edge is drawn in to 4.
        Assert.DoesNotContain(sharedCorner, ground.Mesh!.Positions);
        Assert.True(ground.Mesh.Bounds.Max.X > TileSize / 2f);

        // The neighbour was dressed before the first check, but it counts only from when its
        // colliders are active.
        newcomer.SetActive(true);
        m_game.Frames(1);
        Assert.Contains(sharedCorner, ground.Mesh.Positions);
        Assert.DoesNotContain(outerCorner, ground.Mesh.Positions);
        Assert.InRange(ground.Mesh.Bounds.Max.X, TileSize / 2f, TileSize / 2f + Maths.Tolerance);
    }

    [Fact]
    public void ATreeFadesOnlyWhileThePlayerIsBehindItAndRestsWhileThePlayerIsFarUnderTheGameCamera()
    {
        var trees = m_game.OpenAllTiles().Map.SceneObject.GetAllInChildren<TreeFade>().Select(fade => fade.Transform);
        // Behind the trunk, or beside it under the crown; and in front of the tree, clear of it.
        Vector3[] hidden = [Vector3.Forward * 1.5f, Vector3.Right * 0.9f], seen = [Vector3.Back * 2.5f];
        // Wants a tree with all spots walkable, and the one farthest from the origin, because the
        // origin serves as the place far from it.
        var tree = trees.Where(tree => hidden.Concat(seen).All(spot => m_game.Player.playerMovement.CanWalk(tree.Position + spot)))
            .MaxBy(tree => tree.Position.Length())!;
        var (look, fade) = (tree.SceneObject.Require<MeshRenderer>(), tree.SceneObject.Require<TreeFade>());

        // Far from the player, it has nothing to do.
        m_game.StandAt(Vector3.Zero).Wait(seconds: 1);
        Assert.True(fade.IsResting);
        foreach (var spot in hidden)
        {
            m_game.StandAt(tree.Position + spot).Wait(seconds: 1);
            Assert.InRange(look.Tint.A, 0.1f, 0.5f);
        }
        m_game.StandAt(tree.Position + seen[0]).Wait(seconds: 1);
        Assert.Equal(1f, look.Tint.A);
        m_game.StandAt(Vector3.Zero).Wait(seconds: 1);
        Assert.Equal(1f, look.Tint.A);
        Assert.True(fade.IsResting);

        // Other cameras look along the ground, where a tree may hide the player from much further away.
        CameraManager.ShowCamera(CameraManager.CameraType.Shop);
        m_game.Wait(seconds: 1);
        // The player is still at the origin, where the fade rested a moment ago, so the camera
        // alone makes the difference.
        Assert.False(fade.IsResting);
        CameraManager.ReturnToGameCamera();
        m_game.Wait(seconds: 1);
        Assert.True(fade.IsResting);
    }

    [Fact]
    public void APickupIsNotPlacedWhereACrownHidesItFromTheCamera()
    {
        var trees = m_game.OpenAllTiles().Map.SceneObject.GetAllInChildren<TreeFade>().Select(fade => fade.Transform);
        Vector3[] ring = [Vector3.Forward * 1.6f, Vector3.Back * 2.5f];
        var tree = trees.Where(tree => ring.All(spot => m_game.Player.playerMovement.CanWalk(tree.Position + spot)))
            .MaxBy(tree => tree.Position.Length())!;
        m_game.StandAt(tree.Position + Vector3.Back * 2.5f).Wait(seconds: 1);
        var spawner = RewardSpawner.Instance;
        var around = new SceneObject("Around");
        around.Transform.Position = tree.Position;
        (spawner.m_targetMinDst, spawner.m_targetMaxDst, spawner.m_maxIterationsPerFrame) = (1.6f, 1.6f, 1);
        // With both distances at 1.6, candidates lie on a circle. One try per call means a refused
        // place comes back as a non-finite position, which the query below filters out.
        spawner.SetSpawnAroundTarget(around.Transform);

        // On a ring round the trunk, the places in front and beside stay free, and those behind it, under the crown as
        // the camera sees it, are never given.
        var ways = Enumerable.Range(0, 200).Select(_ => spawner.TryGetSpawnPosition(0)).Where(place => float.IsFinite(place.X))
            .Select(place => Vector3.Dot((place - tree.Position).WithY(0f).Normalized, Vector3.Forward)).ToList();
        Assert.Contains(ways, way => way < -0.9f);
        // A value of 1 is straight behind the trunk and -1 straight in front, so 0.8 keeps pickups
        // about 37 degrees or more away from straight behind.
        Assert.InRange(ways.Max(), -1f, 0.8f);
    }

    private static (MeshRenderer Ground, SceneObject Colliders) Dress(Island island, Vector2Int tile, params Clearing[] clearings)
    {
        // The colliders start inactive, so the caller decides when the tile counts as having
        // appeared.
        SceneObject model = new("Model"), colliders = new("Colliders", active: false);
        island.Dress(tile, model.Transform, colliders.Transform, clearings);
        return (model.GetInChildren<MeshRenderer>()!, colliders);
    }
}
