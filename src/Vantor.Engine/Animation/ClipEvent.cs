namespace Vantor.Engine;

/// <summary>A moment of a clip that the game is told of, such as a hit or a footstep.</summary>
/// <param name="At">From 0 to 1.</param>
public sealed record ClipEvent(float At, string Name, string Text = "");
