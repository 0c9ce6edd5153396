using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantor.Engine;

/// <summary>
/// Lets one process run the game many times. Every static field and event of an assembly goes back to its initial
/// value, and a static collection that started empty is emptied. Other objects in read-only fields are left alone,
/// so they must not hold state of a run; and a static initialiser must not need a running engine.
/// </summary>
[KeepBetweenRuns]
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Action>> Resets = [];

    /// <summary>The first call for an assembly notes its initial values, so it must come before the first run.</summary>
    public static void Reset(params ReadOnlySpan<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (!Resets.ContainsKey(assembly)) Resets[assembly] = [.. StaticFieldsOf(assembly).SelectMany(ResetsOf)];
        }
        foreach (var reset in Resets.Values.SelectMany(resets => resets)) reset();
    }

    // Going through base types finds the closed forms of generic bases, each of which has statics of its own.
    private static IEnumerable<FieldInfo> StaticFieldsOf(Assembly assembly) => assembly.GetTypes()
        .SelectMany(WithBaseTypes)
        .Distinct()
        .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsExempt(type))
        .SelectMany(type => type.GetFields(Statics))
        .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeepBetweenRunsAttribute)));

    private static IEnumerable<Type> WithBaseTypes(Type type) =>
        type.BaseType is { } parent ? WithBaseTypes(parent).Append(type) : [];

    private static bool IsExempt(Type type) => type.IsDefined(typeof(KeepBetweenRunsAttribute), false)
        || type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        || type.Name.StartsWith('<');

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        object? initial = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, initial);
        if (initial is IEnumerable items && initial.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
            && !items.Cast<object>().Any())
        {
            yield return () => clear.Invoke(initial, null);
        }
    }
}
