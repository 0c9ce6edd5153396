namespace Vantor;

/// <summary>A world placed in the scene.</summary>
public sealed class Level : Component;
