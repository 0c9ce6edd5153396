namespace Vantor;

/// <summary>A pickup that is collected by walking into it.</summary>
public abstract class TriggerBoost : Boost;
