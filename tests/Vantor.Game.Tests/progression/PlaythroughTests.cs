/*
 * An AutoPlayer plays whole stretches of the game here, while a Diary notes when things first
 * happened, in seconds. PlayUntil returns null once the wanted objective step is reached, or else
 * a text saying where the player got stuck, so Assert.Null means success. The seeds are fixed to
 * make runs repeatable, which the replay test depends on: it records the pointer frame by frame,
 * feeds it to a second game and compares the end states as text.
 */
using Vantor.Tools.Play;

namespace Vantor.Game.Tests;

public sealed class PlaythroughTests
{
    private const double Minute = 60;

    [Fact]
    public void ANewcomerGetsThroughTheFirstWorldAtAGoodPace()
    {
        using var game = HeadlessGame.Create(seed: 3).Launch();
        var diary = new Diary(game, TextWriter.Null);
        // The index is that of the travel step itself, so one more is needed for that step to be
        // completed.
        int travel = Array.FindIndex(game.Chain, step => step.type == ObjectiveInfo.Type.TravelToWorld);
        Assert.Null(new AutoPlayer(game, diary).PlayUntil(travel + 1));

        Assert.InRange(diary.Firsts["capture"], 0, Minute);
        Assert.InRange(diary.Firsts["paid tile"], 0, 2 * Minute);
        Assert.InRange(diary.Firsts["evolution"], 0, 12 * Minute);
        Assert.InRange(diary.Firsts["arrival in world 1"], 15 * Minute, 25 * Minute);
        Assert.InRange(diary.Close().LongestStepSeconds, 0, 6 * Minute);
        // Except leaves the names the diary lacks, so a failure lists just what never happened.
        Assert.Empty(((string[])["swap", "slot unlocked", "hatch"]).Except(diary.Firsts.Keys));
    }

    // Anything that the player did to the game behind the pointer's back would be missing from the replay.
    [Fact]
    public void ItsPointerAloneReplaysThePlayersRun()
    {
        // Created outside the using block because its frames are needed after the first game is
        // gone.
        var recorder = new PointerRecorder();
        string played;
        using (var game = HeadlessGame.Create(seed: 4).Launch())
        {
            // Without KeepAcrossScenes the recording would stop at the first scene change.
            new SceneObject("Recorder") { KeepAcrossScenes = true }.Add(recorder);
            int evolution = Array.FindIndex(game.Chain, step => step.type == ObjectiveInfo.Type.EvolveTavviks);
            Assert.Null(new AutoPlayer(game, new(game, TextWriter.Null)).PlayUntil(evolution + 1));
            played = StateOf(game);
        }

        using var replay = HeadlessGame.Create(seed: 4).Launch();
        // One recorded pair is fed per frame; running more or fewer frames would shift later input
        // and make the runs drift apart.
        foreach (var (position, down) in recorder.Frames)
        {
            InputFeed.Pointer(position, down);
            replay.Frames(1);
        }
        Assert.Equal(played, StateOf(replay));
    }

    [Fact]
    public void ThePlayerCarriesOnAfterAGameOver()
    {
        using var game = HeadlessGame.Start().WithStarter();
        game.Team[0].TakeDamage(float.MaxValue);
        game.WaitUntil(() => game.CanTap("GameOverPopup/NoThanksBtn"));
        Assert.Null(new AutoPlayer(game, new(game, TextWriter.Null)).PlayUntil(3));
    }

    /// <summary>
    /// With the joystick stopped the first capture can't be reached, so the returned text must name
    /// the step and the screen.
    /// </summary>
    [Fact]
    public void APlayerWhoCannotGoOnSaysWhere()
    {
        using var game = HeadlessGame.Start().WithStarter();
        InputControllers.InputManager.StopJoystickInput();
        string? stuck = new AutoPlayer(game, new(game, TextWriter.Null)).PlayUntil(1);
        Assert.Contains("step 0 (Capture Tubbin) on the HUD", stuck);
    }

    private static string StateOf(HeadlessGame game) =>
        $"step {ApplicationManager.datas.ObjectiveIndex}, {game.Soft} coins, at {game.Player.Transform.Position}, with "
        + string.Join(", ", game.Team.Select(member => $"{member.tavvikInfos} {member.level} {member.Health}"));

    private sealed class PointerRecorder : Component
    {
        public List<(Vector2 Position, bool Down)> Frames { get; } = [];

        /// <summary>
        /// Counts as down only while there is exactly one touch and it has not ended.
        /// </summary>
        protected override void OnFrame() => Frames.Add((Input.PointerPosition, Input.Touches is [{ IsOver: false }]));
    }
}
