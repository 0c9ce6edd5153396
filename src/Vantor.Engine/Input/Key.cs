namespace Vantor.Engine;

/// <summary>The keys that steer, edit text or cheat. Letters name places on a US keyboard.</summary>
public enum Key
{
    None,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    K,
    M,
    N,
    Backspace,
    Delete,
    Home,
    End,
    Enter,
    Escape,
}

/// <summary>A key going down or repeating, or else (with <see cref="Key.None"/>) a typed character.</summary>
public readonly record struct Keystroke(Key Key, char Character = '\0');
