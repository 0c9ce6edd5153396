/*
 * Checks the pool's order, growth and handling of lost elements with a minimal pool of pieces.
 * NewPool sets a start size of two and a template that builds a piece under the given parent, and
 * the tests then take and hide elements.
 */
namespace Vantor.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void ElementsComeOldestFirstAndAllReturnWhenTheWorldChanges()
    {
        using var game = HeadlessGame.Start();
        var pool = NewPool();
        var (first, second) = (pool.GetElement()!, pool.GetElement()!);
        pool.HideElement(second);
        // Hiding twice must not queue the element twice, or it would be handed out to two users.
        pool.HideElement(second);
        pool.HideElement(first);
        Assert.Equal([second, first], [pool.GetElement()!, pool.GetElement()!]);

        Assert.DoesNotContain(pool.GetElement(), new[] { first, second });
        // With both pieces out, the request above grew the pool by ten, from 2 to 12.
        Assert.Equal(12, pool.Transform.Children.Count);

        GameManager.Instance.GoToWorld(-1, false);
        game.Wait(1f).WaitUntilUncovered();
        Assert.Empty(pool.SceneObject.GetAllInChildren<Piece>());
    }

    [Fact]
    public void AnElementDestroyedWithItsParentIsNotHandedOutAgain()
    {
        using var game = HeadlessGame.Start();
        var pool = NewPool();
        pool.m_autoResize = false;
        var holder = new SceneObject("Holder");
        pool.GetElement(holder.Transform);
        holder.Destroy();
        game.Frames(1);
        pool.HideAllElements();
        // One of the two pieces died with its holder, so one is left, and without resizing the
        // next request gives null.
        Assert.True(pool.GetElement().IsAlive());
        Assert.Null(pool.GetElement());
    }

    private static PiecePool NewPool() => new SceneObject("Pool").Add(new PiecePool
    {
        m_poolStartSize = 2,
        m_poolTemplate = parent => new SceneObject("Piece", parent).Add<Piece>(),
    });

    private sealed class PiecePool : Pool<Piece, PiecePool>;

    private sealed class Piece : Component, IPooledElement
    {
        public void OnElementWasTakenFromPool() { }
        public void OnElementWasPutInPool() { }
    }
}
