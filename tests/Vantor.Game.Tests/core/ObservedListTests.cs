/*
 * Checks that ObservedList writes through to the wrapped list and raises its type-wide event once
 * per call, so AddRange with two items adds one to the count.
 */
namespace Vantor.Game.Tests;

public sealed class ObservedListTests
{
    [Fact]
    public void AViewChangesTheListItWrapsAndTellsOnceForEachCall()
    {
        List<int> saved = [1];
        int told = 0;
        ObservedList.OnObservedListUpdated += () => told++;
        var view = new ObservedList<int>(saved) { 2 };
        view.AddRange([3, 4]);
        view.RemoveAt(0);
        Assert.False(view.Remove(9));
        Assert.Throws<ArgumentOutOfRangeException>(() => view[7] = 0);
        Assert.Equal([2, 3, 4], saved);
        Assert.Equal(4, told);
    }
}
