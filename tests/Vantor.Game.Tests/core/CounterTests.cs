/*
 * Ticks a four-second counter past its end to check its completion and its restart.
 */
using Vantor.Utils;

namespace Vantor.Game.Tests;

public sealed class CounterTests
{
    [Fact]
    public void ACounterRefillsWhenItEnds()
    {
        var counter = new Counter(4f).Tick(3f);
        // The tuple is evaluated left to right, so the ticks add up: 3 of 4 is 0.75, 5 is held at
        // 1, and the next second gives 0.25, not 0.5, because the excess is dropped.
        Assert.Equal((0.75f, 1f, 0.25f), (counter.completion, counter.Tick(2f).completion, counter.Tick(1f).completion));
    }
}
