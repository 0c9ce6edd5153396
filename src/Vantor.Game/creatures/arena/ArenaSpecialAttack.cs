namespace Vantor;

/// <summary>The arena's big move.</summary>
public sealed class ArenaSpecialAttack
{
    public int hitsBeforeReady = 5;
}
