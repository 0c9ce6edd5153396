using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.TavvikElementInfo;

namespace Vantor.UI;

/// <summary>An offer's card in the shop. The player has every offer, so it wears its stamp and takes no press.</summary>
public sealed partial class InAppBtn : Component
{
    internal IAPType m_iapTitle;

    private CanvasGroup? m_purchasedContainer;
    private CreaturePackView m_creature = null!;

    /// <summary>The parts of a creature's card that take a colour of its element.</summary>
    private (Graphic Part, ColorIndex Color)[] m_coloredParts = [];

    public PushButton PushBtn { get; private set; } = null!;
    public GameAssets.InAppPurchasableInfo? IapInfo { get; private set; }

    public static void SetColorAndKeepAlpha(Graphic graphic, Color color) => graphic.Color = color.WithAlpha(graphic.Color.A);

    public void Init(IAPType kind, bool isTavvikInAppBtn)
    {
        m_iapTitle = kind;
        PushBtn.SceneObject.Name = $"{kind}Btn";
        IapInfo = ApplicationManager.assets.GetIapPurchasableInfo(kind);
        ShowStamp();
        if (isTavvikInAppBtn) InitTavvikInAppBtn(kind);
    }

    public void InitTavvikInAppBtn(IAPType kind)
    {
        var pack = new CreaturePack(kind);
        m_creature.Show(pack);
        foreach (var (part, color) in m_coloredParts) SetColorAndKeepAlpha(part, pack.element.colorArray[(int)color]);
    }

    protected override void OnEnable()
    {
        if (IapInfo is not null) ShowStamp();
    }

    private void ShowStamp()
    {
        if (m_purchasedContainer is null) return;
        m_purchasedContainer.Alpha = 1f;
        PushBtn.isInteractable = false;
    }
}
