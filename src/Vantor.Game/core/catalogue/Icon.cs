namespace Vantor;

/// <summary>A picture and the outline that is drawn behind it.</summary>
public readonly record struct Icon(Sprite sprite, Sprite? outline = null);
