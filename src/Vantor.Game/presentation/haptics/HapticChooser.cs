namespace Vantor;

/// <summary>Names the pulse that an animation event plays.</summary>
public class HapticChooser : Component
{
    public HapticType hapticType;
}
