namespace Vantor.Engine;

/// <summary>The end of an arm or a leg; each is also the name of its bone.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
