namespace Vantor.Engine;

/// <summary>
/// Exempts a static field, or all of a class's, from <see cref="StaticState"/>: for caches of what never changes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeepBetweenRunsAttribute : Attribute;
