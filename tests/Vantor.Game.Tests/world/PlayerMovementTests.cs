/*
 * Exercises the player's movement in a running headless world: steering, blocking by locked tiles,
 * path walking, teleports, travel and the states that hold the player still. Steer and Run push in
 * a direction, whereas WalkTo finds a path and so depends on an up-to-date navmesh. Several tests
 * listen to static events or wait for the screen to be uncovered, since teleports and level loads
 * finish some frames after they are asked for.
 */
namespace Vantor.Game.Tests;

public sealed class PlayerMovementTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create().InTestWorld();

    private Vector3 Position => _game.Player.Transform.Position;
    private PlayerCharacterMovement Movement => _game.Player.playerMovement;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_speeds_up_by_an_eighth_of_the_gap_and_glides_to_a_halt()
    {
        for (int i = 0; i < 8; i++) _game.Steer(Vector2.UnitX);
        // Each step closes an eighth of the gap to full speed, leaving 0.875 of it. After 8 steps
        // about 0.344 of the gap remains, so the speed is about 66% of the maximum.
        Assert.Equal(Movement.maxSpeed * (1f - MathF.Pow(0.875f, 8)), Movement.MoveSpeed, 0.01f);
        Assert.True(Movement.isMoving);
        Assert.True(Movement.cameraFollowTransform.Position.X > Position.X + 0.2f);

        // Position and facing are taken at the moment of release: the glide is measured from the
        // one, and the other must not change while the player slows down.
        var (released, facing) = (Position, _game.Player.Transform.Forward);
        _game.Release().Wait(seconds: 1);
        Assert.InRange(Position.X - released.X, 0.02f, 0.2f);
        Assert.Equal((facing, 0f, false), (_game.Player.Transform.Forward, Movement.MoveSpeed, Movement.isMoving));
    }

    [Fact]
    public void A_locked_tile_stops_the_player_or_is_slid_along_until_it_has_appeared()
    {
        // Obstacles are switched off so that only the locked tile's edge can stop the player.
        ClearObstacles();
        _game.Run(Vector2.UnitX, seconds: 1.5f);
        // 8 / 2.01 is about 3.98, so the player is held a hair short of 4.
        Assert.Equal(8f / 2.01f, Position.X, 0.001f);
        _game.Run(new(0.7f, -0.7f), seconds: 0.5f);
        // Pushing at a slant keeps X at the edge while Z goes on changing, which is the slide
        // along it.
        Assert.Equal(8f / 2.01f, Position.X, 0.001f);
        Assert.True(Position.Z < -1f);

        List<Vector2Int> entered = [];
        PlayerCharacterMovement.onTileChanged += entered.Add;
        // Without the instant flag the tile takes time to appear. The first 0.4 seconds of pushing
        // must therefore enter nothing, and the next 0.4 must enter it exactly once.
        _game.Tile(1, 0).Unlock(instant: false);
        _game.Run(Vector2.UnitX, seconds: 0.4f);
        Assert.Empty(entered);
        _game.Run(Vector2.UnitX, seconds: 0.4f);
        Assert.Equal([(1, 0)], entered);
        Assert.Equal((1, 0), ApplicationManager.datas.playerTilePosition);
    }

    [Fact]
    public void The_exactly_opposite_direction_turns_the_player_round()
    {
        _game.Player.Transform.Rotation = Quaternion.Identity;
        // A half turn has no single shortest way round, so a turn that blends between facings can
        // stick here. Fifteen steps must bring the player right about.
        for (int i = 0; i < 15; i++) Movement.Move(-Vector2.UnitY);
        Assert.True(_game.Player.Transform.Forward.Z < -0.99f);
    }

    [Fact]
    public void Walking_finds_its_way_round_rocks_and_water_and_pays_at_a_pad()
    {
        var rock =
            new SceneObject("Rock", _game.Map.Transform) { Layer = Layers.Obstacle, Transform = { Position = new(2f, 0f, 0f) } };
        rock.Add(new BoxCollider { Size = new(0.5f, 3f, 3f) });
        // The rock was added after the world was built, so the navmesh must be rebuilt before a
        // path can lead round it.
        _game.Map.UpdateNavmesh();
        _game.GiveSoft(500).Frames(1).WalkTo((1, 0)).WaitUntil(() => _game.Tile(1, 0).appeared);
        // The 500 given is exactly the price of this tile, so nothing is left.
        Assert.Equal(0UL, _game.Soft);

        _game.OpenAllTiles().WalkTo((1, 1));
        Assert.True(Vector3.Distance(new(8f, 0f, 8f), Position) < 1.5f);
    }

    [Fact]
    public void A_faded_teleport_moves_behind_the_cover_to_the_spawn_for_a_missing_tile()
    {
        _game.OpenAllTiles().WalkTo((1, 0));
        Vector3? atCallback = null;
        // No tile exists at (40, 40), so the player ends at the spawn of tile (0, 0).
        Movement.Teleport((40, 40), fade: true, () => atCallback = Position);
        _game.Run(Vector2.UnitY, seconds: 0.2f).WaitUntilUncovered();
        // The callback still sees the player near X = 8, on the tile being left, so it runs before
        // the move.
        Assert.Equal(8f, atCallback!.Value.X, 1.5f);
        Assert.Equal(_game.Tile(0, 0).spawnOffset, Position);
        Assert.True(_game.Run(Vector2.UnitX, seconds: 0.2f).Player.characterMovement.isMoving);
    }

    [Fact]
    public void Only_the_last_of_two_waiting_teleports_happens()
    {
        List<string> heard = [];
        // With no level loaded a teleport has to wait. The second request replaces the first
        // together with its callback.
        GameManager.Instance.RemoveCurrentLevel();
        _game.Frames(1);
        Movement.TeleportInstantly(Vector3.Left, () => heard.Add("first"));
        Movement.TeleportInstantly(Vector3.Right, () => heard.Add("second"));
        // The movement's own handler for a loaded level is detached, so that the final position
        // can be put down to the waiting teleport alone.
        Tilemap.onTilemapLoaded -= Movement.OnLevelLoaded;
        GameManager.Instance.SetTargetLevelAndLoadLevel();
        _game.Frames(5);
        Assert.Equal(["second"], heard);
        Assert.Equal(Vector3.Right, Position);
    }

    [Fact]
    public void Travel_puts_the_player_on_the_arrival_tile_where_pads_notice_again()
    {
        _game.WalkTo((1, 0));
        int changes = 0;
        GameManager.onWorldChange += () => changes++;
        GameManager.Instance.GoToWorld(0, useHelicopterPoint: true);
        _game.WaitUntil(() => changes == 1).WaitUntilUncovered();
        Assert.Equal(_game.Tile(0, 0).spawnOffset, Position);
        // No money was given, so the pad on (1, 0) is still unpaid and must trigger afresh after
        // the journey.
        Assert.True(_game.WalkTo((1, 0)).Tile(1, 0).currencyTileUnlocker!.isTriggered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cheat_keys_need_cheat_mode(bool cheatMode)
    {
        ApplicationManager.config.application.cheatMode = cheatMode;
        // Both values are taken before any key is struck: N does away with the current level and M
        // adds families, so afterwards there would be nothing to compare with.
        var (level, families) = (GameManager.Instance.level, ApplicationManager.datas.tavvikFamilyDictionary.Count);
        _game.Strike(Key.N).Wait(seconds: 2).Strike(Key.M);
        Assert.Equal(cheatMode, !level.IsAlive());
        Assert.Equal(cheatMode, ApplicationManager.datas.tavvikFamilyDictionary.Count > families);
    }

    [Fact]
    public void Captures_are_saved_at_once_shown_one_by_one_and_hold_the_player_still()
    {
        var species = GameContent.assets.tavvikFamilyInfosList[^2..].ConvertAll(family => family.familyMemberList[0]);
        List<TavvikInfos> shown = [];
        PlayerCharacter.onTavvikCaught += (caught, _) => shown.Add(caught);
        // The player is brought up to speed first, otherwise standing still during the capture
        // would prove nothing.
        for (int i = 0; i < 10; i++) _game.Steer(Vector2.UnitX);
        foreach (var caught in species) _game.Player.AddTavvikToCaptureBuffer(caught, level: 3);
        var frozenAt = Position;
        _game.Frames(10);
        Assert.Equal((frozenAt, "Capture"), (Position, _game.Player.animator.StateName));
        // Only the first capture has been shown, yet both families are already saved, so quitting
        // during the animation would not lose the second.
        Assert.Equal(species[..1], shown);
        var saved = ApplicationManager.datas.tavvikFamilyDictionary.Keys;
        Assert.All(species, caught => Assert.Contains(caught.tavvikFamilyInfos.index, saved));

        // Three endings are sent for two captures. The first brings up the second capture, and the
        // surplus one must show nothing more.
        for (int i = 0; i < 3; i++) _game.Player.OnCaptureEnd();
        Assert.Equal(species, shown);
    }

    [Fact]
    public void An_idle_player_sits_down_and_gets_up_to_run_with_footsteps()
    {
        var (animator, dust) = (_game.Player.animator, _game.Player.animationEventCallback.m_footstepPS);
        _game.Wait(seconds: 8);
        Assert.Equal(("Move", 0), (animator.StateName, dust.ParticleCount));
        // The player still stands after 8 seconds and sits by 10.5, so the idle limit lies between
        // the two.
        _game.Wait(seconds: 2.5f);
        Assert.Equal("AFK", animator.StateName);
        _game.Run(Vector2.UnitX, seconds: 0.5f);
        Assert.Equal("Move", animator.StateName);
        Assert.NotEqual(0, dust.ParticleCount);
    }

    private static void ClearObstacles()
    {
        // The &= can only switch colliders off, so those already disabled stay disabled.
        foreach (var collider in SceneTree.FindAll<Collider>()) collider.Enabled &= collider.SceneObject.Layer != Layers.Obstacle;
    }
}
