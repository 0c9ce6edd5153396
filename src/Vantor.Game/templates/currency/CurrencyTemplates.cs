namespace Vantor;

/// <summary>Currency pieces, the widgets that show an amount over the world, and the pools of both.</summary>
internal static class CurrencyTemplates
{
    // Canvas units; a card in the world has a hundred to the metre.
    private const float CardSize = 70f;
    private const float HudPieceSize = 84f;

    private static readonly Curve Arc = Curve.Smooth(new(0f, 0f), new(0.2f, 0.66f), new(0.5f, 1f), new(0.8f, 0.66f), new(1f, 0f));

    public static void BuildPools(Transform world, MainSceneUIManager ui)
    {
        new SceneObject("CurrencySenderPool", world).Add(new CurrencySenderPool
        {
            m_poolTemplate = parent => WorldPiece(parent, new CurrencySender { m_sendCurve = Arc }),
        });
        new SceneObject("CurrencySpawnerPool", world).Add(new CurrencySpawnerPool
        {
            m_poolTemplate = parent => WorldPiece(parent, new CurrencySpawner { m_minDistance = 1.3f }),
        });

        // In front of the money bar but behind the pop-ups, which stop pieces in mid-air.
        AddPool(new CurrencyUISpawnerPool { m_poolTemplate = HudPiece }, ui.m_topUiCanvasGroup.Transform);
        AddPool(new CurrencyDisplayPool { m_poolTemplate = parent => Display().In(parent) }, ui.worldWidgetLayer);
        AddPool(new BuyAllDisplayPool { m_poolTemplate = Badge, m_poolStartSize = 1 }, ui.worldWidgetLayer);
        AddPool(new WorldSwapDisplayPool { m_poolTemplate = Badge, m_poolStartSize = 1 }, ui.worldWidgetLayer);
    }

    /// <summary>What a stack of this currency is made of: its model, or a card with its icon when it has none.</summary>
    public static Template StackModel(GameAssets.CurrencyAsset look) => (parent, position) =>
    {
        var root = new SceneObject(look.name, parent, active: false);
        root.Transform.Position = position;
        var model = root.Add(new CurrencyModel { meshRenderer = look.model is { } name ? Model.Load(name).AddTo(root) : null });
        if (model.meshRenderer is null) Card(root.Transform).Sprite = look.sprite;
        root.SetActive(true);
        return root;
    };

    /// <summary>An icon and an amount on a pill. It follows nothing until it is told to.</summary>
    public static CurrencyDisplay Display()
    {
        const float IconSize = 68f;
        var display = new CurrencyDisplay { m_useTweenOnShow = true };
        var pill = Kit.Row(
                Kit.Stack(
                    IconSize, IconSize,
                    display.m_currencyOutlineIcon = Kit.Picture(null, IconSize),
                    display.m_currencyIcon = Kit.Picture(null, IconSize)),
                display.m_currencyText = Kit.Outlined(46f))
            .Named("CurrencyDisplay").Gap(10f).Pad(new(16f, 8f)).Backed(Shapes.Pill, Palette.Smoke);
        pill.With(display.m_uiFollower = new() { m_rectTransform = pill.RectTransform, Enabled = false })
            .With(display.m_transformTweenAnim = new() { m_finalScale = 1f })
            .With(display);
        return display;
    }

    private static void AddPool(Component pool, Transform layer) => Kit.Layer().Named(pool.GetType().Name).With(pool).In(layer);

    private static BuyAllDisplay Badge(Transform parent)
    {
        var display = Display().Named("BuyAllDisplay");
        display.m_uiFollower.Enabled = true;
        return display.SceneObject.Add(new BuyAllDisplay
        {
            m_currencyDisplay = display,
            m_uiFollower = display.m_uiFollower,
            m_transformTweenAnim = display.m_transformTweenAnim,
        }).In(parent);
    }

    private static CurrencyUISpawner HudPiece(Transform parent)
    {
        var icon = Kit.Picture(null, HudPieceSize).Named("CurrencyPiece");
        return icon.SceneObject.Add(new CurrencyUISpawner { m_icon = icon }).In(parent);
    }

    private static T WorldPiece<T>(Transform parent, T piece) where T : AWorldCurrencyPiece
    {
        var root = new SceneObject(typeof(T).Name, parent, active: false);
        piece.m_meshRenderer = new SceneObject("Model", root.Transform, active: false).Add<MeshRenderer>();
        piece.m_card = Card(root.Transform);
        return root.Add(piece);
    }

    private static Image Card(Transform parent)
    {
        var canvas = Canvas.CreateInWorld("Card", parent, Vector3.Zero);
        canvas.FacesCamera = true;
        return Kit.Picture(null, CardSize).In(canvas.Transform);
    }
}
