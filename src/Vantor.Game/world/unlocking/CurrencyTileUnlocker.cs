namespace Vantor;

public enum CurrencyUnlockerType
{
    /// <summary>Counts down what is left to pay.</summary>
    Pay,

    /// <summary>Shows what the player has against a goal.</summary>
    Goal,

    ComingSoon,
}

/// <summary>
/// The pad on a locked tile. It shows the tile's condition and takes a price from a player who stands next to it.
/// </summary>
public sealed partial class CurrencyTileUnlocker : Component
{
    private const int DigitsFromAfar = 3;
    private const int DigitsUpClose = 4;
    private const int Decimals = 2;

    internal UnlockConditionDisplay m_unlockDisplay = null!;

    private Vector2Int m_tilePosition;
    private ulong m_currentAmount;
    private ulong m_totalCurrencyGoal;
    private Currency.Type m_currencyTypeToUse;

    public static event Action<Vector2Int>? onPlayerTileUnlocked;

    /// <summary>Whenever the shown amount or the goal is set.</summary>
    public event Action<ulong>? onCurrencyRemainingUpdated;

    /// <summary>An amount has left the wallet. The shown amount drops later, when its piece lands.</summary>
    public event Action<ulong>? onChunkTaken;

    /// <summary>The pad has completed.</summary>
    public event Action? onTileUnlocked;

    public enum UnlockState
    {
        Waiting,
        Unlocking,
        Unlocked,
    }

    public CurrencyUnlockerType currencyUnlockerType { get; private set; }
    public UnlockState UnlockStatus { get; private set; }

    /// <summary>What is still to be taken from the wallet.</summary>
    public ulong totalCurrencyRemainingToUnlock { get; private set; }

    /// <summary>The shown amount: what is left to pay, or what the player has towards the goal.</summary>
    public ulong CurrentAmount
    {
        get => m_currentAmount;
        set
        {
            m_currentAmount = value;
            Announce(value, complete: currencyUnlockerType switch
            {
                CurrencyUnlockerType.Pay => value == 0,
                CurrencyUnlockerType.Goal => value >= m_totalCurrencyGoal,
                _ => false,
            });
        }
    }

    public ulong TotalCurrencyGoal
    {
        get => m_totalCurrencyGoal;
        set
        {
            m_totalCurrencyGoal = value;
            Announce(value, complete: value == 0);
        }
    }

    private ulong balance => ApplicationManager.datas.currencyDictionary[m_currencyTypeToUse];

    public void Init(ulong amount, Currency.Type currency, CurrencyUnlockerType kind, ulong goal = 0)
    {
        (currencyUnlockerType, m_currencyTypeToUse, m_totalCurrencyGoal) = (kind, currency, goal);
        m_tilePosition = TilemapUtilities.WorldPosToTilePos(Transform.Position);
        CurrentAmount = totalCurrencyRemainingToUnlock = amount;
        UnlockStatus = UnlockState.Waiting;
    }

    public void RemoveAllListeners() => (onCurrencyRemainingUpdated, onChunkTaken, onTileUnlocked) = (null, null, null);

    /// <summary>Whether a tile shares an edge with the pad's.</summary>
    public bool IsNextToPosition(Vector2Int tile) =>
        Math.Abs(tile.X - m_tilePosition.X) + Math.Abs(tile.Y - m_tilePosition.Y) == 1;

    public void RefreshUnlockDisplayText()
    {
        var icon = GameContent.assets.currencyAssetDictionary[m_currencyTypeToUse].sprite;
        switch (currencyUnlockerType)
        {
            case CurrencyUnlockerType.ComingSoon:
                m_unlockDisplay.SetDisplay(null, Terms.Get("Pad_ComingSoon"));
                break;
            case CurrencyUnlockerType.Goal when m_currentAmount != balance:
                CurrentAmount = balance;
                break;
            case CurrencyUnlockerType.Goal:
                m_unlockDisplay.SetDisplay(icon, $"{Shorten(m_currentAmount)} / {Shorten(m_totalCurrencyGoal)}");
                break;
            default:
                m_unlockDisplay.SetDisplay(icon, Shorten(m_currentAmount));
                break;
        }
    }

    private string Shorten(ulong amount) =>
        MathHelper.ConvertToEngineeringNotation(amount, isTriggered ? DigitsUpClose : DigitsFromAfar, Decimals);

    private void Announce(ulong value, bool complete)
    {
        onCurrencyRemainingUpdated?.Invoke(value);
        if (!complete)
        {
            RefreshUnlockDisplayText();
            return;
        }
        UnlockStatus = UnlockState.Unlocked;
        onTileUnlocked?.Invoke();
        onPlayerTileUnlocked?.Invoke(m_tilePosition);
    }
}
