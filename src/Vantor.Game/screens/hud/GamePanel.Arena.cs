/*
 * Replaces the open popup and the HUD with the arena panel when the arena enters its popup state,
 * then stops listening until ListenToArena(true) is called again.
 */
namespace Vantor;

public sealed partial class GamePanel
{
    private void ListenToArena(bool listen)
    {
        // Removed first, so that repeated calls never subscribe the handler twice.
        ArenaManager.onArenaStateChanged -= OnArenaStateChanged;
        if (listen) ArenaManager.onArenaStateChanged += OnArenaStateChanged;
    }

    private void OnArenaStateChanged(ArenaState state)
    {
        if (state != ArenaState.InArenaPopup) return;
        ListenToArena(false);
        ui.CloseActivePopup(forceClose: true);
        ui.OpenPanel<ArenaPanel>();
    }
}
