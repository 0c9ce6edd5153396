/*
 * Sets up a trader and decides which of its two pooled displays shows. Once the game data is
 * ready, Init fetches both displays, sizes the amounts array that selling uses and builds the
 * upgrade list. After that, crossing the edge of the wider trigger, or a currency change inside
 * it, switches between the notification, for a player with goods to sell, and the price table, for
 * one without. m_tradeList must hold at least one trade before Init, which reads the first.
 */
namespace Vantor;

/// <summary>A trader, who buys the goods that the player carries while the player stands in its trigger.</summary>
public sealed partial class TradeBehaviour : UpgradableElement
{
    public readonly TradeDictionary tradeDictionary = [];

    internal List<Trade> m_tradeList = [];
    internal Transform m_traderTransform = null!;
    internal Transform m_conditionDisplayTransform = null!;
    internal Vector3 m_notificationWorldOffset;

    /// <summary>The wider area in which the table or the notification shows.</summary>
    internal PlayerTrigger m_displayPlayerTrigger = null!;

    internal TradeConditionDisplay? m_tradeConditionDisplay;
    internal CurrencyDisplay? m_notificationDisplay;

    /// <summary>With the trader's tile.</summary>
    public static event Action<Vector2Int>? onPlayerTradeUpgrade;

    public Transform traderTransform => m_traderTransform;

    /// <summary>On the map.</summary>
    public Color groupColor => ApplicationManager.assets.currencyAssetDictionary[m_tradeList[0].baseCurrencyType].groupColor;

    private Vector2Int tilePosition => TilemapUtilities.WorldPosToTilePos(Transform.Position);

    /// <summary>
    /// During a sale this makes TryShowPopup reset the timer on each step, so the full wait begins
    /// only after the sale has ended.
    /// </summary>
    public override bool CanShowPopup() => base.CanShowPopup() && TradeStatus != TradeState.Trading;

    public override void InitUpgradableList() =>
        m_upgradableList = [.. m_tradeList.Select(trade => new TradeUpgradable(trade.baseCurrencyType))];

    public override void Upgrade(IUpgradable upgradable)
    {
        base.Upgrade(upgradable);
        onPlayerTradeUpgrade?.Invoke(tilePosition);
    }

    protected override void OnCreate()
    {
        // Init reads currency values and the player's goods, so it has to wait for the game data
        // if that isn't loaded yet.
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
        m_displayPlayerTrigger.onTriggerEnter += RefreshDisplays;
        m_displayPlayerTrigger.onTriggerExit += HideDisplays;
        ApplicationManager.onCurrencyChange += OnCurrencyChange;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also suits a trader that
        // ran Init directly.
        GameDatas.onDatasInitialized -= Init;
        m_displayPlayerTrigger.onTriggerEnter -= RefreshDisplays;
        m_displayPlayerTrigger.onTriggerExit -= HideDisplays;
        ApplicationManager.onCurrencyChange -= OnCurrencyChange;
    }

    private void Init()
    {
        // A repeated Init keeps the display it already holds instead of taking another from the
        // pool.
        m_tradeConditionDisplay ??= TradeConditionDisplayPool.Instance.GetElement()!;
        m_tradeConditionDisplay.Init(m_tradeList, m_conditionDisplayTransform, SceneObject.Name);
        m_tradeConditionDisplay.Hide(instant: true);

        var paidIn = m_tradeList[0].currencyGivenType;
        m_notificationDisplay ??= CurrencyDisplayPool.Instance.GetElement()!;
        m_notificationDisplay.Init(
            new(paidIn, IdleArcadeUtils.GetCurrencyValueFromDatas(paidIn)),
            m_conditionDisplayTransform,
            m_notificationWorldOffset,
            showText: false);
        m_notificationDisplay.Hide(instant: true);
        if (PlayerHasGoods()) m_notificationDisplay.Show();

        // Selling indexes this array by position in m_tradeList, so both must keep the same
        // length; a trade added later needs a new Init.
        m_currenciesToConsume = new ulong[m_tradeList.Count];
        tradeDictionary.Clear();
        // When two trades take the same currency, TryAdd keeps the first in the dictionary, while
        // the list still sells through both.
        foreach (var trade in m_tradeList) tradeDictionary.TryAdd(trade.baseCurrencyType, trade);
        InitUpgradableList();
    }

    private void OnCurrencyChange(Currency.Type type, ulong amount)
    {
        if (m_displayPlayerTrigger.isTriggered) RefreshDisplays();
    }

    /// <summary>
    /// Both displays are null until Init has run, hence the null checks here and in HideDisplays.
    /// </summary>
    private void RefreshDisplays()
    {
        if (PlayerHasGoods())
        {
            m_notificationDisplay?.Show();
            m_tradeConditionDisplay?.Hide();
        }
        else
        {
            m_notificationDisplay?.Hide();
            m_tradeConditionDisplay?.Show();
        }
    }

    private void HideDisplays()
    {
        m_notificationDisplay?.Hide();
        m_tradeConditionDisplay?.Hide();
    }

    public sealed class TradeDictionary : SerializableDictionary<Currency.Type, Trade>;
}
