namespace Vantor.Engine;

/// <summary>Cuts the widgets below it to its rectangle, both for drawing and for the pointer.</summary>
public sealed class Mask : Component;
