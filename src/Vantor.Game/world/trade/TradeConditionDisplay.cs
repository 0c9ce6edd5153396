/*
 * Shows one row for each of a trader's trades and follows a transform in the world. Init fits the
 * number of rows to the trades, reusing those left from an earlier use. The table listens for
 * price upgrades only between Show and Hide, and then refreshes just the rows of the upgraded
 * currency.
 */
namespace Vantor;

/// <summary>The table over a trader: what is bought there, and for how much.</summary>
public sealed class TradeConditionDisplay : Component, IPooledElement
{
    internal readonly List<TradeDisplay> m_tradeDisplayList = [];
    internal TransformTweenAnim m_transformTweenAnim = null!;
    internal Func<Transform, TradeDisplay> m_tradeDisplayTemplate = null!;
    internal RectTransform m_tradeDisplaysRectTFM = null!;
    internal UIFollower m_uiFollower = null!;

    public void Init(IReadOnlyList<Trade> trades, Transform follow, string? name = null)
    {
        m_uiFollower.transformToFollow = follow;
        if (!string.IsNullOrEmpty(name)) SceneObject.Name = $"TradeConditionDisplay_{name}";

        // The table may have served another trader.
        while (m_tradeDisplayList.Count < trades.Count) m_tradeDisplayList.Add(m_tradeDisplayTemplate(m_tradeDisplaysRectTFM));
        // Surplus rows are only destroyed here and leave the list after the loop, as removing them
        // during the enumeration would break it. With 5 rows and 3 trades, rows 3 and 4 are
        // destroyed, then RemoveRange(3, 2) drops them.
        foreach (var (i, row) in m_tradeDisplayList.Index())
        {
            if (i < trades.Count) row.Init(trades[i]);
            else row.SceneObject.Destroy();
        }

        m_tradeDisplayList.RemoveRange(trades.Count, m_tradeDisplayList.Count - trades.Count);
    }

    public void Show(bool instant = false)
    {
        // Dropping the handler first keeps a single subscription when Show is called twice in a
        // row.
        StopListening();
        TradeUpgradable.onTradeCurrencyUpgradeDone += RefreshPrices;
        m_transformTweenAnim.Show(true, instant);
    }

    public void Hide(bool instant = false)
    {
        StopListening();
        m_transformTweenAnim.Show(false, instant);
    }

    public void OnElementWasTakenFromPool() { }

    public void OnElementWasPutInPool() { }

    protected override void OnDestroy() => StopListening();

    private void StopListening() => TradeUpgradable.onTradeCurrencyUpgradeDone -= RefreshPrices;

    private void RefreshPrices(Currency.Type type)
    {
        foreach (var row in m_tradeDisplayList)
        {
            if (row.baseCurrencyType == type) row.RefreshPrice();
        }
    }
}

public sealed class TradeConditionDisplayPool : Pool<TradeConditionDisplay, TradeConditionDisplayPool>;
