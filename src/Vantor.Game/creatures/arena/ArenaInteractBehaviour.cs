/*
 * Opens the arena's pop-up when its interact area reports an interaction, and counts the visit.
 */
namespace Vantor;

/// <summary>The arena's entrance in a world.</summary>
public sealed class ArenaInteractBehaviour : Component
{
    internal InteractArea m_interactArea = null!;

    public static event Action? onToggleArena;

    public void OpenArenaPopup()
    {
        // Listeners run before the count goes up, so they still read the old one.
        onToggleArena?.Invoke();
        ApplicationManager.datas.checkArenaCount++;
        ArenaManager.OpenArenaPopup();
    }

    /// <summary>
    /// The area must be assigned before this runs.
    /// </summary>
    protected override void OnCreate() => m_interactArea.onInteract += OpenArenaPopup;

    protected override void OnDestroy() => m_interactArea.onInteract -= OpenArenaPopup;
}
