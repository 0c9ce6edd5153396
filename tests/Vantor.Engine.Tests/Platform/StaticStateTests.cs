/*
 * Checks that StaticState.Reset puts an assembly's static state back as it began, apart from what
 * is meant to last. One test changes the statics of Sample and resets the test assembly; the other
 * resets the engine's assembly and sees whether a listener on Memory.Releasing is still called.
 */
using System.Reflection;

namespace Vantor.Engine.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void A_reset_restores_values_events_and_collections_also_of_generic_bases()
    {
        StaticState.Reset(Assembly.GetExecutingAssembly());
        (Sample.Lives, Sample.Cache, Sample.Instance) = (0, "warm", new());
        Sample.Queue.Enqueue(1);
        Sample.Changed += () => { };

        StaticState.Reset(Assembly.GetExecutingAssembly());
        Assert.Equal((3, "warm", null, false), (Sample.Lives, Sample.Cache, Sample.Instance, Sample.HasListeners));
        Assert.Empty(Sample.Queue);
        // The list was never changed, so this shows that a reset keeps a collection's first
        // contents and does not simply empty it.
        Assert.Equal([1, 2], Sample.Table);
    }

    // The window's renderer listens, and it serves one run after another.
    [Fact]
    public void A_listener_to_memory_being_given_back_outlives_a_reset()
    {
        int calls = 0;
        void Count() => calls++;
        StaticState.Reset(typeof(Runtime).Assembly);
        Memory.Releasing += Count;
        try
        {
            StaticState.Reset(typeof(Runtime).Assembly);
            Memory.ReleaseUnused();
        }
        finally
        {
            // The event outlives resets, so a listener left on it would be called in later tests
            // as well.
            Memory.Releasing -= Count;
        }
        Assert.Equal(1, calls);
    }

    private abstract class OneOf<T> where T : class
    {
        /// <summary>
        /// A static of a generic type exists once per type argument, so this value belongs to
        /// OneOf&lt;Sample&gt; and not to Sample, and a reset has to reach it there.
        /// </summary>
        public static T? Instance { get; set; }
    }

    private sealed class Sample : OneOf<Sample>
    {
        public static readonly Queue<int> Queue = new();
        public static readonly List<int> Table = [1, 2];

        [KeepBetweenRuns]
        public static string Cache = "";

        public static event Action? Changed;

        public static int Lives { get; set; } = 3;
        /// <summary>
        /// Outside its own type an event can only be added to or removed from, so the check for
        /// null has to be made here.
        /// </summary>
        public static bool HasListeners => Changed is not null;
    }
}
