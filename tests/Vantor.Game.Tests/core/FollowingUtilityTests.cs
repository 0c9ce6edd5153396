/*
 * Checks that a FollowingUtility adds its offset to the followed position and keeps answering
 * after that object is destroyed.
 */
namespace Vantor.Game.Tests;

public sealed class FollowingUtilityTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create().Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFollowedObjectLeavesItsLastPointBehind()
    {
        var followed = new SceneObject("Followed");
        var target = new FollowingUtility(followed.Transform, Vector3.Up);
        followed.Transform.Position = Vector3.Right;
        Assert.Equal(new(1f, 1f, 0f), target.GetPosition());
        // Moved without asking for the position in between. The answer after the destruction stays
        // (1, 1, 0) instead of (0, 1, 0), so what is kept is the last point handed out, not the
        // object's final place.
        followed.Transform.Position = Vector3.Zero;
        followed.Destroy();
        _game.Frames(1);
        Assert.Equal(new(1f, 1f, 0f), target.GetPosition());
    }
}
