/*
 * Shows how far an achievement has come and lets the player claim its tiers. Setup reads the saved
 * progress, finds the next unclaimed tier and sets every widget from it. ClaimReward pays that
 * tier, saves its threshold as claimed and runs Setup again, which brings up the following tier.
 * What is saved is thus the threshold last claimed, not the number of a tier.
 */
namespace Vantor;

/// <summary>One achievement's row: its progress towards the next tier, and the claim of that tier.</summary>
public sealed partial class AchievementDisplayUI : Component
{
    private const int ProgressDigits = 4, RewardDigits = 3, Decimals = 2;

    private Achievements achievement = null!;
    private AchievementType type;

    /// <summary>A position among the general achievements, a currency type or a collectible type.</summary>
    private int index;

    /// <summary>None once every tier is claimed.</summary>
    private AchievementTier? currentTarget;

    public static event Action? onRewardClaim;

    public enum AchievementType
    {
        General,
        CurrencyGain,
        CurrencySpend,
        Collectibles,
        a,
    }

    public AchievementType Type => type;

    private static AchievementStats stats => ApplicationManager.datas.achievementStats;

    /// <summary>
    /// The same index serves every type, so this cast has a meaning only for the two currency
    /// types, and the next one only for collectibles.
    /// </summary>
    private Currency.Type currency => (Currency.Type)index;
    private GameAssets.CollectibleType collectible => (GameAssets.CollectibleType)index;

    /// <summary>
    /// The count is what the player has reached, and claimed is the threshold of the last tier paid
    /// out. For collectibles both are numbers of flags.
    /// </summary>
    private (ulong count, ulong claimed) progress => type switch
    {
        AchievementType.General => (stats.achievementStat[index], stats.bestAchievementStat[index]),
        AchievementType.CurrencyGain => (stats.currencyGained[currency], stats.bestCurrencyGained[currency]),
        AchievementType.CurrencySpend => (stats.currencySpent[currency], stats.bestCurrencySpent[currency]),
        AchievementType.Collectibles => (
            (ulong)stats.collectibleCollected[collectible].GetCollectibleCount(),
            (ulong)stats.bestCollectibleCollected[collectible].GetCollectibleCount()),
        _ => (0, 0),
    };

    public void Setup(Achievements a, int index, AchievementType type)
    {
        (achievement, this.index, this.type) = (a, index, type);
        // AchievementPanel hides the rows of other worlds, so a row that is wanted again has to be
        // switched back on.
        SceneObject.SetActive(true);
        var (count, claimed) = progress;
        (m_title.Text, m_icon.Sprite) = (a.name.ToUpperInvariant(), a.icon.sprite);
        // Takes the first match, so the tiers must be in ascending order. With tiers of 10, 50 and
        // 100, a count of 60 and 10 claimed, the target is 50 and can be claimed. After that it is
        // 100, and the bar stands at 0.6.
        currentTarget = Array.Find(a.achievementsTier, tier => tier.threshold > claimed);

        // A row without a target counts as reached, which fills the bar without touching the
        // missing tier. The division is never by zero, as a target's threshold is greater than an
        // unsigned number.
        bool reached = currentTarget is null || count >= currentTarget.threshold;
        m_progressFill.FillAmount = reached ? 1f : count / (float)currentTarget!.threshold;
        m_progressFill.Color = m_fillColorArray[reached ? 1 : 0];
        m_progressText.Text = currentTarget is null ? Shorten(count) : $"{Shorten(count)}/{Shorten(currentTarget.threshold)}";
        m_claimBtn.SceneObject.SetActive(reached && currentTarget is not null);
        m_rewardGO.SetActive(!reached);
        m_completedGO.SetActive(currentTarget is null);
        if (currentTarget is null) return;

        m_claimBtn.Text = m_rewardLabel.Text = $"+{Shorten((ulong)currentTarget.rewardAmount, RewardDigits)}";
        if (currentTarget.rewardType != AchievementTier.RewardType.Soft) return;
        m_claimBtn.Icon = m_rewardIcon.Sprite = ApplicationManager.assets.currencyAssetDictionary[Currency.Type.Soft].sprite;
    }

    public void SetBackDarkColor(bool isDarkColor) => m_backImg.Enabled = isDarkColor;

    /// <summary>One tier at a time.</summary>
    public void ClaimReward()
    {
        // Checks the count itself and doesn't rely on the button being hidden. A second tap meets
        // the next tier, which has to be reached in its own right.
        if (currentTarget is not { } tier || progress.count < tier.threshold) return;
        if (tier.rewardType == AchievementTier.RewardType.Soft)
        {
            ApplicationManager.AddCurrency(Currency.Type.Soft, (ulong)tier.rewardAmount, FeedbackFlags.None);
        }
        // Has to come before Setup, which would otherwise find the same tier again and offer it
        // once more.
        RecordClaim(tier.threshold);
        Setup(achievement, index, type);
        onRewardClaim?.Invoke();
    }

    private static string Shorten(ulong amount, int digits = ProgressDigits) =>
        MathHelper.ConvertToEngineeringNotation(amount, digits, Decimals);

    private void RecordClaim(ulong threshold)
    {
        switch (type)
        {
            case AchievementType.General: stats.bestAchievementStat[index] = threshold; break;
            case AchievementType.CurrencyGain: stats.bestCurrencyGained[currency] = threshold; break;
            case AchievementType.CurrencySpend: stats.bestCurrencySpent[currency] = threshold; break;
            case AchievementType.Collectibles:
                // Only the number of these flags matters.
                var flags = stats.bestCollectibleCollected[collectible].collectibleCollectedDictionary;
                // Old flags would add to the count. After a threshold of 5, exactly the keys 0 to
                // 4 are left.
                flags.Clear();
                for (int flag = 0; flag < (int)threshold; flag++) flags[flag] = true;
                break;
        }
    }
}
