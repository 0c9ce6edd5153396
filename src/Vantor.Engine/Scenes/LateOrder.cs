namespace Vantor.Engine;

/// <summary>Late steps run in this order, so that each group sees where the one before it ended up.</summary>
public enum LateOrder
{
    Movement,
    Camera,
    ScreenFollowers,
}
