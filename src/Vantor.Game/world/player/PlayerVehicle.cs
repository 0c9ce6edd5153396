namespace Vantor;

/// <summary>The player's hoverboard.</summary>
public sealed partial class PlayerVehicle : Component
{
    internal PlayerCharacter m_player = null!;
    internal bool m_showing;

    public bool isRiding => m_showing && m_player.characterSkin is not null;
}
