/*
 * Sells the player's goods while the player stands in the trader's trigger. Each stay step first
 * feeds the pop-up timer, then either starts a sale, if something tradable is carried, or runs a
 * tick of the one in progress. Starting sets an amount for each trade in m_currenciesToConsume;
 * ticks sell that amount and raise it, so a sale speeds up as it lasts. Leaving the trigger or
 * running out of goods ends it, and the next sale starts from fresh amounts.
 */
namespace Vantor;

public sealed partial class TradeBehaviour
{
    private const float TickSeconds = 0.1f;

    // A sale starts with a hundredth of the goods, and takes a fifth more at each tick.
    private const ulong FirstRateDivisor = 100, GrowthDivisor = 5;
    private const FeedbackFlags Feedback = FeedbackFlags.Haptic | FeedbackFlags.Sound;

    /// <summary>For each trade, how much its next tick sells.</summary>
    private ulong[] m_currenciesToConsume = [];

    /// <summary>
    /// Negative infinity lets the very first tick pass the interval check at once.
    /// </summary>
    private double m_lastTime = double.NegativeInfinity;

    /// <summary>With the trader's tile.</summary>
    public static event Action<Vector2Int>? onPlayerTrade;

    public static event Action? onPlayerStopTrade;

    public enum TradeState
    {
        WaitingForTrade,
        Trading,
    }

    public TradeState TradeStatus
    {
        get;
        set
        {
            // Setting the state it already has raises nothing, so leaving the trigger after the
            // goods ran out doesn't announce the stop twice.
            if (field == value) return;
            field = value;
            if (value == TradeState.WaitingForTrade) onPlayerStopTrade?.Invoke();
        }
    }

    public bool isTriggered { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<PlayerCharacter>() is not null) ResetPopupTimer();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Get<PlayerCharacter>() is not { } player) return;
        isTriggered = true;
        TryShowPopup();
        if (TradeStatus == TradeState.Trading) Tick(player);
        else if (!PlayerHasGoods()) return;
        else if (ApplicationManager.datas.hasAlreadySellLoot)
        {
            onPlayerTrade?.Invoke(tilePosition);
            StartTrading();
        }
        else StartRoutine(FirstSaleCR());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<PlayerCharacter>() is null) return;
        RaisePopupShouldHide();
        isTriggered = false;
        TradeStatus = TradeState.WaitingForTrade;
        ResetPopupTimer();
    }

    private static ulong Carried(Trade trade) => ApplicationManager.datas.currencyDictionary[trade.baseCurrencyType];

    private bool PlayerHasGoods() => m_tradeList.Exists(static trade => Carried(trade) > 0);

    /// <summary>
    /// The flag and the Trading state are set before the pause, so the next stay step ticks this
    /// sale instead of starting another; only the event waits a frame.
    /// </summary>
    private IEnumerator FirstSaleCR()
    {
        ApplicationManager.datas.hasAlreadySellLoot = true;
        StartTrading();
        yield return null;
        onPlayerTrade?.Invoke(tilePosition);
    }

    private void StartTrading()
    {
        for (int i = 0; i < m_tradeList.Count; i++)
        {
            // Carrying 1250 starts at 12 for each tick. The minimum of 1 keeps small stocks
            // selling, since 99 / 100 is 0 in whole numbers.
            m_currenciesToConsume[i] = Math.Max(Carried(m_tradeList[i]) / FirstRateDivisor, 1);
        }

        TradeStatus = TradeState.Trading;
    }

    private void Tick(PlayerCharacter player)
    {
        if (Time.Now - m_lastTime < TickSeconds) return;
        m_lastTime = Time.Now;
        if (!PlayerHasGoods()) TradeStatus = TradeState.WaitingForTrade;
        for (int i = 0; i < m_tradeList.Count; i++)
        {
            // The cap makes the last tick sell just the remainder, and gives 0 for a trade whose
            // goods aren't carried.
            ulong amount = Math.Min(m_currenciesToConsume[i], Carried(m_tradeList[i]));
            if (amount > 0) Sell(player, m_tradeList[i], amount);
            // From 12 the amounts run 14, 16, 19. Below 10 a fifth rounds down to 1 or 0, so the
            // growth is 1.
            m_currenciesToConsume[i] += Math.Max(m_currenciesToConsume[i] / GrowthDivisor, 1);
        }
    }

    /// <summary>
    /// The player's inventory is both sender and receiver, because the same player hands over the
    /// goods and gets the payment.
    /// </summary>
    private void Sell(PlayerCharacter player, Trade trade, ulong amount) => CurrencyTransations.AnimationExchangeOnce(
        ApplicationManager.config.idleArcade.tradeCurrencyAnimation,
        new()
        {
            currencySent = new(trade.baseCurrencyType, amount),
            currencyReceived = new(trade.currencyGivenType, amount * trade.unitPrice),
            originTarget = player.Transform,
            stackOriginTarget = player.Transform,
            destinationTarget = m_traderTransform,
            stackDestinationTarget = m_traderTransform,
            senderInventory = player.inventory,
            receiverInventory = player.inventory,
        },
        Feedback, Feedback, Feedback);
}
