namespace Vantor.Engine;

/// <summary>A finger on a widget, in screen pixels. <paramref name="Delta"/> is its way since the last frame.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
