/*
 * Keeps a counter for each main currency and updates it from currency changes and level loads.
 * OnCreate runs Setup at once if the game data is ready, or leaves it to the event that says so.
 * Setup makes the counters through the display factory that BuildLayout provides, then subscribes
 * to the updates. OnDestroy takes off every handler, since the events are static and outlive the
 * bar.
 */
namespace Vantor;

/// <summary>The money bar: one counter for each main currency, kept equal to the wallet.</summary>
public partial class MoneyTopCanvas : AUITopCanvas
{
    /// <summary>
    /// Filled by Setup and empty before it, so lookups must allow for a missing counter.
    /// </summary>
    public readonly CurrencyCounterDictionary currencyCounterDictionary = [];

    /// <summary>Makes a hidden display whose first child carries the counter.</summary>
    private Func<Transform, RectTransform> m_currencyDisplayPrefab = null!;

    private RectTransform m_leftLayoutRectTFM = null!;
    private CanvasGroup m_canvasGroup = null!;

    public static MoneyTopCanvas Instance { get; private set; } = null!;

    public override bool Visible
    {
        set
        {
            // The setter needs m_canvasGroup, so BuildLayout creates the group before it sets
            // Visible.
            base.Visible = value;
            m_canvasGroup.Alpha = value ? 1f : 0f;
        }
    }

    /// <summary>Lifts the bar over the shade of a pop-up in which money is spent.</summary>
    public bool InFrontOfPopups
    {
        set
        {
            var ui = (MainSceneUIManager)UIManager;
            // Changes the parent without keeping the world place, so the bar takes up the same
            // local place in either layer. MoveToFirst then puts it before its new siblings.
            Transform.SetParent(value ? ui.overlayLayer : ui.m_topUiCanvasGroup.Transform, keepWorldPlace: false);
            Transform.MoveToFirst();
        }
    }

    /// <summary>
    /// An amount for a currency without a counter is dropped silently, as change events may concern
    /// any currency.
    /// </summary>
    public void UpdateCurrencyDisplay(Currency.Type type, ulong amount) =>
        currencyCounterDictionary.GetValueOrDefault(type)?.SetCurrencyInstant(amount);

    public void UpdateAllMainCurrencies()
    {
        foreach (var type in currencyCounterDictionary.Keys)
        {
            // Reads the amounts afresh from the player's inventory, so the bar is right after a
            // level load even if no change event was sent.
            UpdateCurrencyDisplay(type, GameManager.player.inventory.GetCurrency(type));
        }
    }

    public void SetCurrencyVisible(Currency.Type type, bool visible)
    {
        if (currencyCounterDictionary.TryGetValue(type, out var counter)) counter.SetVisible(visible);
        else Log.Warning($"The display of the currency : {type}doesn't exist in this context");
    }

    public void ShakeCurrencyDisplay(Currency.Type type) => currencyCounterDictionary.GetValueOrDefault(type)?.ShakeFx();

    /// <summary>In screen pixels. A currency with no counter on the bar flies to and from the coins.</summary>
    public Vector2 IconPositionOf(Currency.Type type)
    {
        // A counter that is missing or hidden is replaced by the one for Soft, which must exist or
        // the lookup throws. With EvolveSkip at zero when Setup runs, for example, its counter is
        // hidden and the position of the Soft icon is returned.
        var counter = currencyCounterDictionary.GetValueOrDefault(type) is { isVisible: true } own
            ? own
            : currencyCounterDictionary[Currency.Type.Soft];
        return counter.currencyIcon.Transform.Position.XY;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        if (GameDatas.isInitialized) Setup();
        else GameDatas.onDatasInitialized += Setup;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Does nothing if Setup was never subscribed, so it needs no check.
        GameDatas.onDatasInitialized -= Setup;
        StopListening();
    }

    private void Setup()
    {
        var wallet = ApplicationManager.datas.currencyDictionary;
        foreach (var type in ApplicationManager.assets.currencyAssetDictionary.Keys)
        {
            // The check for an existing key lets Setup run again without adding a second counter
            // for a currency.
            if (IdleArcadeUtils.IsMainCurrencyType(type) && !currencyCounterDictionary.ContainsKey(type))
            {
                AddCounter(type, wallet[type]);
            }
        }
        SetCurrencyVisible(Currency.Type.Soft, true);
        // This counter shows only if the wallet holds some at setup; with zero it stays hidden
        // until SetCurrencyVisible is called again.
        SetCurrencyVisible(Currency.Type.EvolveSkip, wallet[Currency.Type.EvolveSkip] != 0);
        // Takes off handlers from an earlier run, so that a repeated Setup doesn't update each
        // counter twice.
        StopListening();
        ApplicationManager.onCurrencyChange += UpdateCurrencyDisplay;
        GameManager.onLevelLoaded += UpdateAllMainCurrencies;
    }

    private void StopListening()
    {
        ApplicationManager.onCurrencyChange -= UpdateCurrencyDisplay;
        GameManager.onLevelLoaded -= UpdateAllMainCurrencies;
    }

    private void AddCounter(Currency.Type type, ulong amount)
    {
        // The factory returns the outer display, while the counter sits on its first child, so a
        // change to the display's nesting must keep that child first.
        var counter = m_currencyDisplayPrefab(m_leftLayoutRectTFM).Children[0].SceneObject.Require<CurrencyCounter>();
        counter.SceneObject.Name = $"{type}_Currency_Counter";
        counter.InitCurrency(type);
        counter.SetCurrencyInstant(amount);
        currencyCounterDictionary[type] = counter;
    }

    public sealed class CurrencyCounterDictionary : SerializableDictionary<Currency.Type, CurrencyCounter>;
}
