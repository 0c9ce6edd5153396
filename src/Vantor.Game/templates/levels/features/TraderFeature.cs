/*
 * Sets a stall and its trader at the back of the feature and a round selling pad in front, where
 * the trade behaviour lives. FindFault checks the trades against the currency configuration and
 * the world's stations before the base class checks models and paths. Furnish relies on those
 * rules, since it takes the pad's name and sprites from the first trade.
 */
namespace Vantor;

/// <summary>A market stall with its trader, and the pad to sell from.</summary>
internal sealed class TraderFeature : FixtureFeature
{
    /// <summary>
    /// The stall's solid area runs from z = -2.35 to -0.25 and the pad's circle from 0.25 to 2.45,
    /// which leaves half a metre between them. Moving either one, or changing TradeRadius, changes
    /// that gap.
    /// </summary>
    private const float StallZ = -1.3f, PadZ = 1.35f;
    private const float TradeRadius = 1.1f, TableRadius = 4.5f;

    private static readonly Vector3 TraderPlace = new(0f, 0.25f, StallZ - 0.1f);
    private static readonly Vector3 TablePlace = new(0f, 3.7f, StallZ - 0.6f);

    public string look { get; init; } = "plant";

    public string person { get; init; } = "merchant";

    public Trade[] trades { get; init; } = [new(Currency.Type.Hard, Currency.Type.Soft)];

    internal override float clearRadius => 3.1f;

    protected override Rect[] solids => [Area(0f, StallZ, 3.4f, 2.1f)];

    protected override string[] models => [$"folk/stall#{look}", $"{FolkTemplate.People}#{person}"];

    internal override string? FindFault(WorldPlan world, TilePlan tile)
    {
        // An empty list is refused because Furnish reads trades[0]. The upper limit is the length
        // of ColorArray.
        if (trades.Length == 0 || trades.Length > AUpgradableDisplay.ColorArray.Length) return "a trader has one to three trades";
        var priced = GameContent.config.idleArcade.currencyConfigList.Select(currency => currency.type).ToList();
        // Stops at the first trade that breaks a rule. The default trade, Hard for Soft, passes
        // only if both are in currencyConfigList and some station in this world rewards Hard.
        foreach (var (goods, pay) in trades)
        {
            if (goods == pay || !priced.Contains(goods) || !priced.Contains(pay))
            {
                return "a trade is between two different currencies of currencyConfigList";
            }

            // The player's back only stacks the currencies of the world's stations.
            if (!world.features.Any(other => other.feature is StationFeature station && station.reward == goods))
            {
                return $"a world whose trader buys {goods} needs a station that shows it";
            }
        }

        return base.FindFault(world, tile);
    }

    protected override void Furnish(Tile tile, Transform anchor)
    {
        Model.Load(models[0]).Instantiate(anchor).Transform.LocalPosition = new(0f, 0f, StallZ);
        FolkTemplate.Figure(anchor, person, TraderPlace);
        // The behaviour goes on the pad's own object, not on the anchor. The wider display trigger
        // shares the pad's centre, so a player who approaches enters its 4.5 radius before the 1.1
        // of the pad.
        var pad = TriggerTemplates.Round("Trader", anchor, new(0f, 0f, PadZ), TradeRadius);
        // With several trades, only the first one's currency gives the pad its name and icon.
        var goods = GameContent.assets.currencyAssetDictionary[trades[0].baseCurrencyType];
        pad.Add(new TradeBehaviour
        {
            name = goods.name,
            sprite = goods.sprite,
            outline = goods.outlineSprite,
            upgradableDisplay = FolkWidgetTemplates.UpgradeRow,
            m_tradeList = [.. trades],
            m_interactiveMarker = InteractPadTemplate.Plate(pad, goods.sprite, Palette.Teal),
            m_traderTransform = FolkTemplate.Point("Counter", anchor, new(0f, 0.9f, StallZ + 0.8f)),
            m_conditionDisplayTransform = FolkTemplate.Point("Table", anchor, TablePlace),
            m_notificationWorldOffset = Vector3.Up * 0.5f,
            m_displayPlayerTrigger = TriggerTemplates.PlayerTrigger(anchor, new(0f, 0f, PadZ), TableRadius),
        });
    }
}
