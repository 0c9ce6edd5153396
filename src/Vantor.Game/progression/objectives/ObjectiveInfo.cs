namespace Vantor;

/// <summary>The base of the objective kinds.</summary>
public abstract class ObjectiveInfo
{
    /// <summary>Names the step in analytics.</summary>
    public abstract string labelName { get; }
}
