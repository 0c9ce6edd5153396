/*
 * Builds a small tree with two objects of the same name and shows that FindDeepChild returns the
 * one nearer the root, while FindDeeperChild follows the first branch down.
 */
namespace Vantor.Game.Tests;

public sealed class ChildSearchTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Create().Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTwoChildSearchesGoInDifferentOrders()
    {
        var root = new SceneObject("Root").Transform;
        // First must be created before the shallow object: as the earlier sibling, its branch is
        // the one a depth-first search enters first.
        var deep = new SceneObject("Wanted", new SceneObject("First", root).Transform).Transform;
        var shallow = new SceneObject("Wanted", root).Transform;
        Assert.Equal((shallow, deep), (root.FindDeepChild("Wanted"), root.FindDeeperChild("Wanted")));
    }
}
