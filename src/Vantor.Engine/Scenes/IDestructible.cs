using System.Diagnostics.CodeAnalysis;

namespace Vantor.Engine;

/// <summary>Something that can be destroyed while references to it remain. Its fields stay readable afterwards.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>False for null and for what has been destroyed. Destruction takes effect at the end of the frame.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself while it is alive, else null.</summary>
    public static T? OrNull<T>(this T? thing) where T : class, IDestructible => thing.IsAlive() ? thing : null;
}
