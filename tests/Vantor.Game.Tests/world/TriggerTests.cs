/*
 * Checks the areas that react to the player: pads with a waiting ring, plain player triggers,
 * buildings whose walls sink, and spots that make an offer. The constructor moves the player to
 * Away, so that what a test builds at Spot starts out empty. StandAt teleports and runs one frame,
 * in which the triggers notice the change, and the handlers write what they hear to _heard. Time
 * has to be added with Wait.
 */
using Vantor.UI;

namespace Vantor.Game.Tests;

public sealed class TriggerTests : IDisposable
{
    private static readonly Vector3 Spot = new(2.5f, 0f, 0f);
    private static readonly Vector3 Away = new(-2.5f, 0f, 0f);

    private readonly HeadlessGame _game = HeadlessGame.Create().InTestWorld();
    private readonly List<string> _heard = [];

    public TriggerTests() => StandAt(Away);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pad_acts_once_for_each_stay_of_half_a_second()
    {
        var pad = Pad();
        var ring = pad.m_interactiveMarker!.m_loadingFillImage;
        // 0.4 seconds is short of the half second a pad needs. The second stay of 0.4 would make
        // 0.8 if the time added up, so an empty list shows that leaving resets it.
        StandAt(Spot).Wait(seconds: 0.4f);
        Assert.InRange(ring.FillAmount, 0.3f, 0.9f);
        StandAt(Away);
        Assert.Equal(0f, ring.FillAmount);

        StandAt(Spot).Wait(seconds: 0.4f);
        Assert.Empty(_heard);
        // Staying on does not repeat the action; the player has to leave and come back.
        _game.Wait(seconds: 3);
        Assert.Equal((1, 0f), (_heard.Count, ring.FillAmount));

        _game.WalkTo(Away).WalkTo(pad).Wait(seconds: 0.5f);
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void A_pad_waits_while_the_screen_is_covered_and_acts_once_it_opens()
    {
        Pad();
        FadeManager.FadeIn(0.5f);
        StandAt(Spot).Wait(seconds: 0.2f);
        // Far longer than a stay needs, so only the cover can be holding the pad back.
        _game.Wait(seconds: 2);
        Assert.True(FadeManager.isCovering);
        Assert.Empty(_heard);

        FadeManager.FadeOut(0.5f);
        // The cover counts as gone when the fade out begins, not when it ends.
        Assert.False(FadeManager.isCovering);
        _game.Wait(seconds: 1);
        Assert.Single(_heard);
    }

    [Fact]
    public void A_locked_pad_only_says_why_until_it_is_unlocked()
    {
        var pad = Pad(lockedTerm: "Pad_ComingSoon");
        StandAt(Spot);
        Assert.Equal(Terms.Get("Pad_ComingSoon"), SceneTree.Find<FloatingNumber>()!.m_label.Text);
        _game.Wait(seconds: 2);
        // The message has vanished while the player still stands there, so it is not repeated
        // during the stay.
        Assert.Null(SceneTree.Find<FloatingNumber>());
        Assert.Empty(_heard);

        StandAt(Away);
        pad.Unlock();
        StandAt(Spot).Wait(seconds: 0.6f);
        Assert.Single(_heard);
        Assert.All(pad.m_lockedObjects, locked => Assert.False(locked.IsActive));
    }

    [Fact]
    public void A_player_trigger_ignores_others_and_hears_the_player_vanish()
    {
        var trigger = TriggerTemplates.PlayerTrigger(_game.Map.Transform, Spot, radius: 1f);
        trigger.onTriggerEnter += () => _heard.Add("enter");
        // The text notes the state at the moment of the event: handlers still see isTriggered as
        // true, and it turns false after them.
        trigger.onTriggerExit += () => _heard.Add($"exit {trigger.isTriggered}");
        // The stranger has the player's layer, a collider and a body, so the layer alone cannot
        // tell them apart. It is destroyed while the player is inside, which must not raise an
        // exit.
        var stranger = new SceneObject("Stranger") { Layer = Layers.Player, Transform = { Position = Spot } };
        stranger.Add<SphereCollider>();
        stranger.Add(new Body { IsKinematic = true });
        StandAt(Spot);
        stranger.Destroy();
        _game.Frames(2);
        Assert.Equal(["enter"], _heard);

        // Switching the collider off counts as leaving, though the player has not moved.
        _game.Player.characterCollider.Enabled = false;
        _game.Frames(1);
        Assert.Equal(["enter", "exit True"], _heard);
        Assert.False(trigger.isTriggered);
    }

    [Fact]
    public void Walls_stay_down_from_room_to_room_and_rise_when_the_player_has_left()
    {
        var house = new SceneObject("House", _game.Map.Transform);
        var walls = new SceneObject("Walls", house.Transform).Transform;
        // The rooms span x from 1 to 3 and meet at z = 1. The steps below go from z = 0 over that
        // edge to z = 2, and the building must hear a single enter.
        var building = TriggerTemplates.Building(house, walls, new(1f, -1f, 2f, 2f), new(1f, 1f, 2f, 2f));
        building.m_groupTriggers.onTriggerEnter += () => _heard.Add("enter");
        StandAt(Spot).Wait(seconds: 0.15f);
        // The walls have not yet moved after a short moment; by the later check they have sunk by
        // 1.5.
        Assert.Equal(0f, walls.Position.Y);
        StandAt(Spot with { Z = 1f });
        StandAt(Spot with { Z = 2f }).Wait(seconds: 1.2f);
        Assert.Equal((-1.5f, 1), (walls.Position.Y, _heard.Count));
        StandAt(Away).Wait(seconds: 1.1f);
        Assert.Equal(0f, walls.Position.Y, 0.001f);
    }

    [Fact]
    public void Stepping_from_one_spot_to_the_next_leaves_the_second_offer_standing()
    {
        var trigger = TriggerTemplates.PlayerTrigger(_game.Map.Transform, Spot, radius: 1f);
        trigger.SceneObject.Add(new TaskSpeedInteractBehaviour { sprite = Icons.Bolt, m_interactPlayerTrigger = trigger });
        trigger = TriggerTemplates.PlayerTrigger(_game.Map.Transform, Vector3.Zero, radius: 0.5f);
        trigger.SceneObject.Add(new CollectibleInteractBehavior { sprite = Icons.Gift, m_interactPlayerTrigger = trigger });
        IInteractEvent? offer = null;
        AInteractBehaviour.onInteractEventTriggered += entered => offer = entered;
        // Any exit clears the offer, whichever spot it came from. On a direct step between the
        // spots the old one's exit must therefore come before the new one's enter, or the new
        // offer would be lost. The spot stepped to is built first, so going through triggers in
        // building order would get this wrong.
        AInteractBehaviour.onInteractEventTriggerExit += _ => offer = null;
        TaskSpeedInteractEvent.onTaskSpeedInteract += (buff, seconds, total, mode) =>
            _heard.Add($"{buff} {seconds} {total} {mode}");

        StandAt(Vector3.Zero);
        Assert.False(offer!.NeedsRewardedToInteract());
        StandAt(Spot);
        Assert.True(offer.NeedsRewardedToInteract());
        offer.InteractBehaviour();
        Assert.Equal(["Task 120 120 Set"], _heard);
        StandAt(Away);
        Assert.Null(offer);
    }

    private HeadlessGame StandAt(Vector3 point)
    {
        _game.Player.playerMovement.TeleportInstantly(point);
        return _game.Frames(1);
    }

    private InteractArea Pad(string? lockedTerm = null)
    {
        var pad = InteractPadTemplate.Build(_game.Map.Transform, Spot, Icons.Egg, Palette.Sky, lockedTerm);
        pad.onInteract += () => _heard.Add("interact");
        return pad;
    }
}
