/*
 * Ranks content from Common to Mythic; DailyReward.moneyGain calculates with the numeric value
 * plus one, so the order affects rewards.
 */
namespace Vantor;

public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
    Mythic,
}
