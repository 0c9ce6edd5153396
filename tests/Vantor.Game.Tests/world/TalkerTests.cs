/*
 * Checks characters that speak and offer choices: the talker with two options, and the coach who
 * gives a task buff. Standing near one starts its bubble or popup, and a tap or a watched video
 * then settles the offer. Choices and free uses live in the saved data, so they outlast a reload,
 * and the offer returns when the remaining time has run out. Short waits between steps let popups
 * open and close.
 */
using Vantor.UI;
using static Vantor.ChoiceInteractBehaviour;

namespace Vantor.Game.Tests;

public sealed class TalkerTests : IDisposable
{
    /// <summary>
    /// Both spots are 1.2 short of their character, the talker at 2.5 on one side of the middle and
    /// the coach at 2.5 on the other.
    /// </summary>
    private static readonly Vector3 AtTalker = FolkWorld.Middle + new Vector3(0f, 0f, 1.3f);
    private static readonly Vector3 AtCoach = FolkWorld.Middle + new Vector3(0f, 0f, -1.3f);

    private readonly HeadlessGame _game = FolkWorld.With("""
        { 'kind': 'Talker', 'person': 'sage', 'talk': 'Sage', 'at': [0, 2.5] },
        { 'kind': 'Coach', 'person': 'coach', 'at': [0, -2.5] }
        """);

    private ChoiceInteractBehaviour Talker => _game.Find<ChoiceInteractBehaviour>();

    /// <summary>
    /// The pattern is also false when no popup exists, so no separate null check is needed.
    /// </summary>
    private static bool IsOffering => SceneTree.Find<InteractPopup>() is { IsRunning: true };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bubble_types_as_the_player_comes_near_and_the_character_keeps_its_size()
    {
        var label = Talker.m_interactBubble!.m_textMesh;
        Assert.False(label.IsRunning);
        _game.StandAt(AtTalker).Wait(seconds: 0.1f);
        // After a tenth of a second some characters are visible but not all, which shows that the
        // text is typed out and not set in one go.
        Assert.InRange(label.VisibleCharacters, 1, label.CharacterCount - 1);
        _game.Wait(seconds: 1);
        Assert.Equal((Terms.Get("Talk_Sage"), true), (label.Text, label.VisibleCharacters >= label.CharacterCount));
        Assert.Equal(1f, Talker.m_transformToScaleUp.LocalScale.Y, 0.001f);
        Talker.TextToSay = "";
        Assert.Equal("...", label.Text);
    }

    [Fact]
    public void A_choice_outlasts_a_restart_and_the_offer_returns_when_it_ends()
    {
        _game.StandAt(AtTalker).Wait(seconds: 0.5f).Tap("OptionBtn1").Wait(seconds: 30);
        Assert.False(IsOffering);

        // The world is loaded from the file the game itself uses, so the text is unchanged and
        // only the saved choice decides what the talker does.
        _game.InTestWorld(File.ReadAllText(_game.Folder.PathOf("content/worlds/test.json"))).StandAt(AtTalker);
        Assert.Equal((ChoiceState.SecondOption, false), (Talker.currentChoiceState, IsOffering));
        var choice = Assert.Single(ApplicationManager.datas.currentChoices);
        Assert.InRange(choice.remainingDuration, 20f, 30f);

        // The wait comes from the saved remainder, with 0.6 seconds on top for the offer to open
        // again.
        _game.Wait(choice.remainingDuration + 0.6f);
        Assert.Equal((ChoiceState.WaitingForChoice, true), (Talker.currentChoiceState, _game.CanTap("OptionBtn2")));
        Assert.True(Talker.CanTrigger());
    }

    [Fact]
    public void The_first_option_needs_a_whole_video()
    {
        _game.StandAt(AtTalker).Wait(seconds: 0.5f).Tap("OptionBtn0").SkipAd().Wait(seconds: 0.5f);
        // A skipped video settles nothing, so the talker can still be triggered and the same
        // button is tapped again.
        Assert.True(Talker.CanTrigger());
        _game.Tap("OptionBtn0").WatchAd().Wait(seconds: 0.5f);
        Assert.Equal((ChoiceState.FirstOption, false), (Talker.currentChoiceState, IsOffering));
    }

    [Fact]
    public void The_coach_is_free_once_and_then_asks_for_a_video()
    {
        int given = 0;
        TaskSpeedInteractEvent.onTaskSpeedInteract += (_, _, _, _) => given++;

        // Straight from one offer to the other.
        _game.StandAt(AtTalker).Wait(seconds: 0.5f).StandAt(AtCoach).Wait(seconds: 0.5f);
        // The talker's option button must be gone, as the popup now belongs to the coach.
        Assert.False(_game.CanTap("OptionBtn1"));
        _game.Tap("InteractFreeBtn").Wait(seconds: 0.5f);
        Assert.Equal((1, false), (given, IsOffering));
        Assert.True(BuffManager.HasBuffOfType(BuffType.Task));
        // Saving is not immediate, so time passes before the file is read. It must hold both the
        // buff and the used free turn.
        var onDisk = _game.Wait(seconds: 1.5f).SaveOnDisk;
        Assert.Equal((1, 1), (onDisk.currentBuffs.Count, onDisk.freeRVSaves.Count));

        // Walking away and back brings up the offer again, now with the video button. Skipping
        // that video must not count as a gift.
        _game.WalkTo(Vector3.Zero).WalkTo(AtCoach).Wait(seconds: 0.5f).Tap("InteractVideoBtn").SkipAd().Wait(seconds: 0.5f);
        Assert.Equal(1, given);
        _game.Tap("InteractVideoBtn").WatchAd();
        Assert.Equal(2, given);
    }

    [Fact]
    public void A_figure_turns_its_head_to_the_player_and_back()
    {
        // The head turns as the figure is drawn, which here is every frame.
        var body = Talker.m_transformToScaleUp.SceneObject.Require<MeshRenderer>();
        var head = body.Bones.Single(part => part.SceneObject.Name == "Head");
        const int TwoSeconds = (int)(2f / HeadlessGame.FrameTime);
        // Reading the bones is what turns the head, so this stands in for the renderer and is
        // passed along to run with the frames.
        void Draw() => _ = body.Bones;
        _game.StandAt(AtTalker + Vector3.Right * 2f).Frames(TwoSeconds, Draw);
        // The player stands 2 to the side and 1.2 in front, so a full turn would give an X of
        // about 0.86.
        Assert.InRange(head.Forward.X, 0.6f, 1f);
        _game.StandAt(Vector3.Right * 2f).Frames(TwoSeconds, Draw);
        Assert.InRange(head.Forward.X, -0.2f, 0.2f);
    }

    [Fact]
    public void A_cancel_button_arms_itself_after_its_ring_has_filled()
    {
        int clicks = 0;
        var cancel = InteractCancelBtn.Build().On(Anchor.Center).In(SceneTree.Find<GamePanel>()!.Transform);
        cancel.onClick += () => clicks++;
        _game.Wait(seconds: 1.2f);
        // The button is still locked after 1.2 seconds and can be tapped at 1.4, so the ring fills
        // somewhere between.
        Assert.False(cancel.m_pushButton.isInteractable);
        _game.Wait(seconds: 0.2f).Tap(cancel.m_pushButton);
        Assert.Equal(1, clicks);
    }
}
