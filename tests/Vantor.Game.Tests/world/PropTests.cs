/*
 * Checks what world features do once placed: props that float, sink or wake, houses that open,
 * widgets borrowed from pools and planes merged into one mesh. Each test makes its own game and
 * disposes of it, usually from a small world written as feature text. Time then has to run,
 * because physics, tile openings and level changes take many frames. Features that cannot work
 * must already be refused while the world loads.
 */
namespace Vantor.Game.Tests;

public sealed class PropTests
{
    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void A_prop_pushed_off_the_coast_floats_or_is_gone(string floats)
    {
        // The doubled braces yield single ones in an interpolated string, and the flag is spliced
        // in as a bare JSON boolean, which is why the parameter is text.
        using var game = FolkWorld.With($"{{ 'kind': 'Prop', 'look': 'ball', 'floats': {floats}, 'at': [-2.7, 0] }}");
        var (prop, surface) = (game.Find<InteractableElement>(), Scenery.Water!.Level);

        game.WalkTo(FolkWorld.Middle).Run(-Vector2.UnitX, seconds: 1).WaitUntil(() => prop.Transform.Position.Y < surface);
        // A prop that does not float is removed some time after going under, and this wait has to
        // outlast that delay.
        game.Wait(seconds: 6.2f);

        Assert.Equal(bool.Parse(floats), prop.IsAlive());
        if (prop.IsAlive()) Assert.InRange(prop.Transform.Position.Y, surface - 0.3f, surface + 0.3f);
    }

    [Fact]
    public void A_floating_prop_is_stopped_by_a_rock_in_the_sea()
    {
        using var game = HeadlessGame.Start().OpenAllTiles().Wait(seconds: 1);
        var prop = game.Map.SceneObject.GetAllInChildren<InteractableElement>().First(prop => prop.m_floatOnWater);
        var rock = game.Map.SceneObject.GetAllInChildren<Shore>().First(shore => shore.SceneObject.Name == "Foam").Transform;
        // The prop starts at water level, 1.5 to the left of the rock, and is driven to the right,
        // straight at it.
        prop.Transform.Position = rock.Position.WithY(Scenery.Water!.Level) + Vector3.Left * 1.5f;
        for (int frame = 0; frame < 30; frame++)
        {
            // The speed is set afresh each frame so that drag cannot halt the prop before the rock
            // does.
            prop.m_rigidbody.Velocity = Vector3.Right * 3f;
            game.Frames(1);
        }
        Assert.True(Vector2.Distance(prop.Transform.Position.XZ, rock.Position.XZ) > 0.9f);
    }

    [Fact]
    public void Opening_a_tile_wakes_its_props_once_it_has_appeared_and_reveals_the_shop_button()
    {
        using var game = HeadlessGame.Create().InTestWorld(TestWorld.Text.Replace("\"saveVersion\": 0", """
            "features": [{ "kind": "Prop", "look": "orb" }, { "kind": "Reveal", "what": "ShopButton" }]
            """));
        Assert.False(ApplicationManager.datas.shopBtnVisible);

        game.Tile(1, 0).Unlock(instant: false);
        var prop = game.Frames(5).Find<InteractableElement>();
        // Five frames in, the button is already revealed while the prop's collider is still off.
        // The prop wakes only when the tile has finished appearing.
        Assert.Equal((true, false), (ApplicationManager.datas.shopBtnVisible, prop.m_collider.Enabled));

        game.Wait(seconds: 2);
        Assert.False(prop.m_rigidbody.IsKinematic);
        // A height between 0.4 and 0.7 shows that the woken prop came to rest on the ground and
        // did not fall through it.
        Assert.InRange(prop.Transform.Position.Y, 0.4f, 0.7f);
    }

    [Fact]
    public void A_house_opens_for_a_player_who_walks_in_by_the_door()
    {
        using var game = FolkWorld.With("{ 'kind': 'House', 'at': [-1.3, 1.4] }");
        var house = game.Find<BuildingBehaviour>();
        game.WalkTo(house).Wait(seconds: 1);
        Assert.InRange(Vector3.Distance(game.Player.Transform.Position, house.Transform.Position), 0f, 0.5f);
        // Adding the mesh's top to the walls' height gives the upper edge of the walls. Between -1
        // and 0 it has sunk just below the ground, leaving the inside open to view.
        Assert.InRange(house.m_wallsTransform.Position.Y + Model.Load("folk/house#plant").Mesh.Bounds.Max.Y, -1f, 0f);
    }

    /// <summary>
    /// Each feature parses but lacks something it needs or stands in the way, so loading must fail
    /// with a message that contains the reason.
    /// </summary>
    [Theory]
    [InlineData("{ 'kind': 'Trader', 'at': [0, 1.3] }", "needs a station")]
    [InlineData("{ 'kind': 'Station', 'at': [2.5, 0.5] }", "on the path")]
    [InlineData("{ 'kind': 'Figure', 'person': 'nobody' }", "no model")]
    [InlineData("{ 'kind': 'Talker', 'person': 'sage', 'talk': 'Mute' }", "no term Talk_Mute")]
    public void A_feature_that_cannot_work_is_refused(string feature, string reason)
    {
        using var game = HeadlessGame.Create();
        Assert.Contains(reason, Assert.Throws<ContentException>(() => game.InTestWorld(FolkWorld.Text(feature))).Message);
    }

    [Fact]
    public void The_widgets_of_a_world_go_back_to_their_pools_and_serve_the_next()
    {
        using var game = FolkWorld.With("""
            { 'kind': 'Trader', 'at': [0, 1.3] }, { 'kind': 'Station', 'at': [-2.6, -2.6] },
            { 'kind': 'Talker', 'person': 'sage', 'talk': 'Sage', 'at': [2, -2.6] }
            """);
        // This spot is near the talker, so its bubble is in use when the world is changed.
        game.StandAt(FolkWorld.Middle + new Vector3(1.8f, 0f, -1.4f)).Wait(seconds: 1);

        GameManager.Instance.GoToWorld(0, useHelicopterPoint: false);
        game.Wait(seconds: 4);

        // The same world is loaded again and needs the same widgets. One active element per pool
        // means the old ones went back, where a leak would leave two.
        Assert.Single(TradeConditionDisplayPool.Instance.activeElements);
        Assert.Single(Assert.Single(TaskDisplayPool.Instance.activeElements).m_currencyDisplays);
        // The bubble was taken anew but must not still be running from the last visit.
        Assert.False(Assert.Single(SpeechBubblePool.Instance.activeElements).IsRunning);
        Assert.False(game.CanTap("OptionBtn1"));
    }

    [Fact]
    public void Entering_the_arena_returns_the_widgets_of_the_world()
    {
        using var game = HeadlessGame.Start().WithStarter().OpenAllTiles();
        // A local function reads the pools again at each call, so the counts before and after the
        // match can differ.
        int[] Taken() =>
        [
            TradeConditionDisplayPool.Instance.activeElements.Count, CurrencyDisplayPool.Instance.activeElements.Count,
            TaskDisplayPool.Instance.activeElements.Count, SpeechBubblePool.Instance.activeElements.Count,
        ];
        // Each pool must have lent something first, or the zeros after the match would mean
        // nothing.
        Assert.DoesNotContain(0, Taken());

        game.WithOpponent(level: 1, "nettik").StartMatch();

        Assert.Equal([0, 0, 0, 0], Taken());
    }

    [Fact]
    public void Static_planes_are_merged_where_they_lie()
    {
        using var game = HeadlessGame.Create().Launch();
        // The root stays inactive until the planes and the batch component are in place, since
        // merging happens on activation and has to find them finished.
        var root = new SceneObject("Scenery", active: false) { Transform = { Position = Vector3.Up } };
        foreach (var (x, isStatic) in (ReadOnlySpan<(float, bool)>)[(0f, true), (30f, true), (90f, false)])
        {
            var plane = new SceneObject("Plane", root.Transform) { Transform = { LocalPosition = Vector3.Right * x } };
            plane.Add(new MeshRenderer { IsStatic = isStatic });
            plane.Add<PlaneGenerator>().GenerateMesh();
        }

        root.Add(new RuntimeStaticBatch { m_staticBatchRoot = root.Transform });
        root.SetActive(true);

        var drawn = root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled).ToList();
        // A single plane has 9 vertices. The one that is not static stays alone, the two static
        // ones become a mesh of 18, and their own renderers are switched off.
        Assert.Equal([9, 18], drawn.Select(renderer => renderer.Mesh!.Positions.Length));
        // The planes reach 20 from their centres, so the one at 30 ends at 50. Y is 0 although the
        // root stands at 1, so the merged vertices are relative to the root.
        Assert.Equal(new(50f, 0f, 20f), drawn[1].Mesh!.Bounds.Max);
        // Each plane is 2 by 2 squares, or 8 triangles, which makes 16 triangles of three indices
        // for the pair.
        Assert.Equal(16 * 3, drawn[1].Mesh!.Indices.Length);
    }
}
