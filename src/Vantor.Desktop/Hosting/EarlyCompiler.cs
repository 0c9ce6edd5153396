using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Desktop;

/// <summary>Has the runtime compile methods on idle cores, since compiling them when first called stalls that frame.</summary>
internal static class EarlyCompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(Assembly assembly) => Task.Run(() =>
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                if (method.ContainsGenericParameters || method.GetMethodBody() is null) continue;

                // A virtual method is passed over until it has an entry point.
                _ = method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    });
}
