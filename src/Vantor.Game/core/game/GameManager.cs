namespace Vantor;

/// <summary>Holds the player and the current world, and travels between worlds.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Raised when leaving a world; every pool takes its elements back.</summary>
    public static event Action? hideAllPooledElements;

    internal static void HideAllPooledElements() => hideAllPooledElements?.Invoke();
}
