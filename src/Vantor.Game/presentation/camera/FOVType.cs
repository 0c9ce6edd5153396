namespace Vantor;

public enum FOVType
{
    Default,

    /// <summary>A tenth wider.</summary>
    Far,
}
