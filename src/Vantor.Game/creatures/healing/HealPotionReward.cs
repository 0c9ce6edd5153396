namespace Vantor;

/// <summary>The heal potion, which only appears while the player's team is hurt.</summary>
public sealed class HealPotionReward : PotionBoost
{
    public override bool CanSpawn() =>
        GameManager.exists && GameManager.player.tavvikOwner.tavvikGroup.OrNull()?.TeamIsFullLife() == false;
}
