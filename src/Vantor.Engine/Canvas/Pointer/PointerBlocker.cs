namespace Vantor.Engine;

/// <summary>An invisible rectangle that keeps the pointer from the widgets behind it.</summary>
public sealed class PointerBlocker : Component, IPointerTarget;
