namespace Vantor;

/// <summary>The order matters: every state after <see cref="InArenaPopup"/> belongs to a match.</summary>
public enum ArenaState
{
    OutOfArena,
    InArenaPopup,
    EnteredArena,
    EscapedArena,
    IntroAnimation,

    /// <summary>Creatures are arriving or being replaced.</summary>
    PreBattle,

    InBattle,
    InEndScreen,
}
