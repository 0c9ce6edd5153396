using static Vantor.GameConfig.IdleArcade;

namespace Vantor;

public sealed partial class Tavvik
{
    private const int FirstLevelWithUsualDrops = 2;

    /// <summary>Keeps the bar open at full health, while the player stands in a healing area.</summary>
    public bool isHealing;

    private float m_health;

    /// <summary>The creature, which has already left its group, and whether it was an enemy.</summary>
    public static event Action<Tavvik, bool>? onTavvikDeath;

    /// <summary>With the share of the maximum.</summary>
    public event Action<float>? onHealthChanged;

    public float Health
    {
        get => m_health;
        set
        {
            if (CurrentState == State.Dead) return;
            LeaveHome();
            m_health = MathF.Min(value, tavvikStatistics.maxHealth);
            m_levelAndHealthBar?.UpdateHealthBar(healthRatio);
            onHealthChanged?.Invoke(healthRatio);
            if (healthRatio >= 1f && CurrentState == State.FollowOwner && !isHealing) ShowHealthBar(false);
            if (m_health <= 0f) CurrentState = State.Dead;
        }
    }

    public float healthRatio => m_health / tavvikStatistics.maxHealth;

    public void TakeDamage(float amount)
    {
        m_tavvikVisual.Flinch();
        Health -= amount;
    }

    public void FulllHeal() => Health = tavvikStatistics.maxHealth;

    private void Die()
    {
        DestroyTavvik(withAnimation: true);

        // Counted before the news goes out: a step that the kill finishes saves at once, and must save the kill too.
        if (!m_isAlly)
        {
            datas.totalTavvikKilled++;
            datas.IncreaseTavvikKilledByType(tavvikFamilyInfos.tavvikFamilyElementType);
        }
        onTavvikDeath?.Invoke(this, !m_isAlly);
        if (m_isAlly) return;

        bool isNew = !datas.IsTavvikFamilyAlreadyCaught(tavvikFamilyInfos);
        if (m_isBoss) datas.AddKilledBoss(m_initialTilePos.X, m_initialTilePos.Y, datas.currentWorldIndex);
        else if (isNew) GameManager.player.AddTavvikToCaptureBuffer(tavvikInfos, level);
        DropMoney();
    }

    private void DropMoney()
    {
        var (family, player) = (tavvikFamilyInfos, GameManager.player);
        ulong amount = datas.playerLevel < FirstLevelWithUsualDrops
            ? (ulong)settings.ftueMoneyDrop
            : settings.CalculateMoneyDrop(
                Math.Min(level, datas.highestTavvikLevel), tavvikInfos.evolutionLevel,
                family.starCount, family.powerScaleMultiplier, m_isBoss);
        var drop = new CurrencyTransations.CurrencyExchangeParameters
        {
            currencySent = new(Currency.Type.Soft, amount),
            originTarget = Transform,
            stackOriginTarget = Transform,
            destinationTarget = player.Transform,
            receiverInventory = player.inventory,

            // With the fight's tally and the boss beaten: late in the game, little else saves.
            savedOnArrival = true,
        };
        CurrencyTransations.AnimationExchange(
            CurrencyAnimation.WorldAndCharacter, drop, FeedbackFlags.Sound, FeedbackFlags.Sound, FeedbackFlags.Sound);
    }
}
