using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>Has the runtime compile methods on idle cores, since compiling them when first called stalls that frame.</summary>
/// <remarks>
/// Whatever keeps a method from being compiled here, it is compiled when first called, as it would be without this.
/// </remarks>
internal static class EarlyCompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// How far calls are followed into generic code, such as a dictionary keyed by one of the game's own values.
    /// Each of those needs its own compiled code, which no precompiled library holds.
    /// </summary>
    private const int GenericDepth = 5;

    // The assemblies whose generic callees are still to be followed. One thread of its own follows them all, so that
    // code reached from several is compiled once and the pool's threads stay free for the start.
    private static readonly List<IReadOnlyList<MethodBase>> Unfollowed = [];
    private static readonly HashSet<MethodBase> Followed = [];
    private static Thread? s_follower;

    public static void Start(Assembly assembly) => Task.Run(() =>
    {
        var own = OwnMethods(assembly);
        CompileOwn(own);
        FollowLater(own);
    });

    /// <summary>Compiles the methods, and the generic code that they reach, before returning.</summary>
    internal static void Compile(IReadOnlyList<MethodBase> methods)
    {
        CompileOwn(methods);
        foreach (var generic in GenericCallees(methods, GenericDepth, seen: [])) Prepare(generic);
    }

    /// <summary>Every closed generic method that the callers reach within so many calls and that is not yet seen.</summary>
    internal static List<MethodBase> GenericCallees(IEnumerable<MethodBase> callers, int depth, HashSet<MethodBase> seen)
    {
        var found = new List<MethodBase>();
        var round = callers.ToList();
        for (int step = 0; step < depth && round.Count > 0; step++)
        {
            var next = new List<MethodBase>();
            foreach (var caller in round)
            {
                foreach (var callee in CalledMethods.Of(caller))
                {
                    if (IsClosedGeneric(callee) && seen.Add(callee)) next.Add(callee);
                }
            }
            found.AddRange(next);
            round = next;
        }
        return found;
    }

    private static List<MethodBase> OwnMethods(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from method in type.GetMembers(Declared).OfType<MethodBase>()
        where !method.ContainsGenericParameters && method.GetMethodBody() is not null
        select method,
    ];

    private static void CompileOwn(IReadOnlyList<MethodBase> methods)
    {
        foreach (var method in methods)
        {
            try
            {
                // A virtual method is passed over until it has an entry point.
                _ = method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // Compiled when first called.
            }
        }
    }

    private static void FollowLater(IReadOnlyList<MethodBase> own)
    {
        lock (Unfollowed)
        {
            Unfollowed.Add(own);
            if (s_follower is not null) return;
            s_follower = new Thread(Follow) { IsBackground = true, Name = "Early compiler", Priority = ThreadPriority.BelowNormal };
            s_follower.Start();
        }
    }

    private static void Follow()
    {
        while (true)
        {
            IReadOnlyList<MethodBase> own;
            lock (Unfollowed)
            {
                if (Unfollowed.Count == 0)
                {
                    s_follower = null;
                    return;
                }
                own = Unfollowed[^1];
                Unfollowed.RemoveAt(Unfollowed.Count - 1);
            }
            foreach (var generic in GenericCallees(own, GenericDepth, Followed)) Prepare(generic);
        }
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true })
        && !method.ContainsGenericParameters && !method.IsAbstract
        && method.DeclaringType is { ContainsGenericParameters: false };

    // The handle of a method of a closed type is of that very instantiation, so it needs no type arguments.
    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception)
        {
            // Such as a constraint that the runtime checks only now: compiled when first called.
        }
    }
}
