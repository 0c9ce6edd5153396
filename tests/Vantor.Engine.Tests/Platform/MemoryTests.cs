namespace Vantor.Engine.Tests;

public sealed class MemoryTests
{
    // One collection would leave a new world in the middle generation, to be copied again in the first seen frames.
    // The collector keeps a few survivors where they are, so the world here is of a size that a world has.
    [Fact]
    public void Settling_lifts_what_was_just_made_into_the_oldest_generation()
    {
        var world = Enumerable.Range(0, 2000).Select(_ => new float[512]).ToArray();
        Memory.SettleNew();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(world));
        Assert.All(world, part => Assert.Equal(GC.MaxGeneration, GC.GetGeneration(part)));
    }
}
