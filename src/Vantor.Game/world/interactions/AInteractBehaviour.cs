namespace Vantor;

/// <summary>The base of the spots in a world that offer the player something.</summary>
public abstract class AInteractBehaviour : Component;
