namespace Vantor;

/// <summary>Saved by number.</summary>
public enum BuffType
{
    Money,
    Task,
}
