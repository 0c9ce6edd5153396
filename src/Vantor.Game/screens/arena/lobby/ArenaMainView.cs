namespace Vantor.UI;

/// <summary>Marks the frame that the lobby's main, search, opponent and offline pages share.</summary>
public sealed class ArenaMainView : Component;
