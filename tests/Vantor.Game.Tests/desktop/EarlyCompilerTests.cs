/*
 * Checks the two halves of compiling ahead: CalledMethods reads the instructions of a method body,
 * and EarlyCompiler follows the calls found there to generic code and compiles it. The nested
 * Sample, Holder and Shared types supply small methods whose callees are known, and the private
 * structs give them type arguments of their own. The last test watches the runtime's count of
 * compiled methods to see whether a first call still had to compile anything.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Vantor.Desktop;

namespace Vantor.Game.Tests;

public sealed class EarlyCompilerTests
{
    [Fact]
    public void FindsTheGenericCodeThatAMethodReachesThroughCallsAndLoops()
    {
        var total = Method(nameof(Sample.Total));
        // Holds only what the body of Total calls itself, to tell the first level of the search
        // from the second.
        var direct = CalledMethods.Of(total).ToHashSet();
        var reached = EarlyCompiler.GenericCallees([total], depth: 2, seen: []);

        // Called directly, through the loop's enumerator, and from within the dictionary's own code.
        Assert.Contains(reached, method => method.Name == "TryGetValue" && method.DeclaringType == typeof(Dictionary<Key, int>));
        Assert.Contains(reached, method => method.Name == "MoveNext" && direct.Contains(method));
        // The foreach disposes of its enumerator through the interface, but the enumerator is a
        // struct, so the search must arrive at the struct's own method.
        Assert.Contains(reached, method => method.Name == "Dispose" && method.DeclaringType!.IsValueType);
        Assert.Contains(reached, method => method.DeclaringType == typeof(Dictionary<Key, int>) && !direct.Contains(method));
    }

    [Fact]
    public void ReadsEveryInstructionOfTheRuntimesAndTheGamesCode()
    {
        // An operand of a wrong size puts the reading out of step, onto codes that do not exist or past the end.
        foreach (var assembly in new[] { typeof(object).Assembly, typeof(TavvikGame).Assembly })
        {
            foreach (var code in Bodies(assembly))
            {
                var instructions = CalledMethods.Instructions(code).ToList();
                Assert.All(instructions, instruction => Assert.True(instruction.Op.Size > 0));
                // The end of the last instruction must meet the end of the body exactly; one
                // misread operand would shift every instruction after it.
                Assert.Equal(code.Length, instructions[^1].Next);
            }
        }

        // A jump table whose length reads as negative would otherwise send the reading back, again and again.
        Assert.Single(CalledMethods.Instructions([0x45, 0xfe, 0xff, 0xff, 0xff]).Take(10));
    }

    [Fact]
    public void GenericCodeIsClosedOverItsCallersArguments()
    {
        var closed = typeof(Holder<Key>).GetMethod(nameof(Holder<Key>.Keep))!;
        var reached = EarlyCompiler.GenericCallees([closed], depth: 1, seen: []);
        // The body of Keep names Add on a list of T. Only with Key put in for T is there a
        // concrete method that can be compiled.
        Assert.Contains(reached, method => method.Name == "Add" && method.DeclaringType == typeof(List<Key>));
    }

    [Fact]
    public void ReachedGenericCodeIsNotCompiledWhenFirstCalled()
    {
        EarlyCompiler.Compile([Method(nameof(Sample.Touch))]);
        // Read after Compile, so its own work is not counted, and for this thread alone, so
        // compiling on other threads does not disturb it.
        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        Holder<Untouched>.Make();
        Sample.Pick<Untouched>();
        Shared<Untouched[]>.Make();
        Assert.Equal(before, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));

        // The same call with nothing compiled ahead, so that the count above could have moved.
        before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        // Each struct argument gets machine code of its own, so what was compiled for Untouched
        // does not serve Unprepared.
        Holder<Unprepared>.Make();
        Assert.NotEqual(before, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    private static MethodBase Method(string name) => typeof(Sample).GetMethod(name)!;

    /// <summary>
    /// Takes constructors as well as methods, and only those a type declares itself, so inherited
    /// ones are not read twice. Abstract and external methods have no body and drop out, which also
    /// means that each result has a last instruction.
    /// </summary>
    private static IEnumerable<byte[]> Bodies(Assembly assembly) =>
        from type in assembly.GetTypes()
        from method in type.GetMembers(BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static).OfType<MethodBase>()
        let code = method.GetMethodBody()?.GetILAsByteArray()
        where code is { Length: > 0 }
        select code;

    private struct Key;

    /// <summary>
    /// Kept apart from Key, so that no other test here causes its generic code to be compiled
    /// first.
    /// </summary>
    private struct Untouched;

    private struct Unprepared;

    private static class Sample
    {
        public static int Total(Dictionary<Key, int> table)
        {
            int total = 0;
            foreach (var (_, value) in table) total += value;
            return table.TryGetValue(default, out int found) ? total + found : total;
        }

        public static void Touch()
        {
            Holder<Untouched>.Make();
            Pick<Untouched>();
            Shared<Untouched[]>.Make();
        }

        /// <summary>
        /// Inlined into its caller, the method would not be compiled on its own and the count would
        /// miss it.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T Pick<T>() where T : struct => default;
    }

    // Code shared by all reference types, compiled once for them all.
    private static class Shared<T> where T : class
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T? Make() => null;
    }

    private static class Holder<T> where T : struct
    {
        private static readonly List<T> Kept = [];

        public static void Keep(T value) => Kept.Add(value);

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static T Make() => default;
    }
}
