/*
 * Checks the two forms of a target arrow, one beside the player and one pointing down at the
 * target, by reading their scales: 1 is shown and 0 is hidden. Each test places the target at a
 * chosen offset from the player, waits for the tween, then checks the arrow and what the manager
 * still lists.
 */
namespace Vantor.Game.Tests;

public sealed class ArrowTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld().Wait(1f);
    private readonly Transform _target = new SceneObject("Target").Transform;

    private static ArrowInstanceManager Arrows => ArrowInstanceManager.Instance;
    private static Vector3 Player => GameManager.player.Transform.Position;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheArrowMovesFromThePlayerToTheTargetAsItComesOnScreenAndGoesWhenItIsReached()
    {
        _target.Position = Player + new Vector3(40f, 0f, 0f);
        var arrow = Arrows.CreateNewArrow(_target, destroyIfCloseEnoughFromTarget: true);
        _game.Wait(0.3f);
        Assert.Equal((1f, 0f), Scales(arrow));
        Assert.True(
            Vector3.Angle(Vector3.Right, arrow.GetAroundPlayerArrow()!.m_objectToTween.Position.WithY(Player.Y) - Player) < 1f);

        _target.Position = Player + new Vector3(0f, 0f, 4f);
        _game.Wait(0.3f);
        Assert.Equal((0f, 1f), Scales(arrow));
        Assert.Equal(_target.Position.XZ, arrow.GetPointingDownArrow()!.Transform.Position.XZ);
        Assert.Same(arrow, Arrows.GetArrow(_target));

        // Height does not count: the target is 9 up but only 2.9 away on the ground, which is near
        // enough, while 4 was not.
        _target.Position = Player + new Vector3(0f, 9f, 2.9f);
        _game.Wait(0.3f);
        Assert.Equal((0f, 0f), Scales(arrow));
        Assert.Null(Arrows.GetArrow(0));
        // The manager has already dropped the arrow, and destroying it again must do no harm.
        Arrows.DestroyArrow(arrow);
        _game.Wait(0.8f);
        Assert.Null(arrow.GetAroundPlayerArrow());
    }

    [Fact]
    public void ForcingBothShowsTheArrowBesideThePlayerAndADestroyedTargetTakesItAlong()
    {
        _target.Position = Player + Vector3.Forward;
        // When both forms are forced, the one beside the player wins, although the target is only
        // 1 away.
        var arrow = Arrows.CreateNewArrow(_target, forceOnlyAroundPlayerArrow: true, forceOnlyPointingDownArrow: true);
        _game.Wait(0.3f);
        Assert.Equal((1f, 0f), Scales(arrow));
        Assert.Null(Arrows.GetArrow(-1));

        _target.SceneObject.Destroy();
        _game.Wait(1.2f);
        Assert.True(arrow.IsDestroyed);
        Assert.Null(Arrows.GetArrow(0));
    }

    [Fact]
    public void AnArrowDroppedBehindAPausedGameStillGoes()
    {
        _target.Position = Player + new Vector3(40f, 0f, 0f);
        var arrow = Arrows.CreateNewArrow(_target);
        _game.Wait(0.3f);
        // The arrow's exit has to run on time that ignores the scale, or it would stay for as long
        // as the game is paused.
        Time.Scale = 0f;
        Arrows.DestroyArrow(arrow);
        _game.Wait(1.2f);
        Assert.True(arrow.IsDestroyed);
    }

    private static (float Around, float Down) Scales(ArrowInstance arrow) =>
        (arrow.GetAroundPlayerArrow()!.m_objectToTween.LocalScale.X, arrow.GetPointingDownArrow()!.m_objectToTween.LocalScale.X);
}
