using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The offers as tabbed pages, over a game that goes on.</summary>
public sealed class IAPPanel : AUIPanel
{
    private readonly Dictionary<IAPType, SceneObject> m_pages = [];
    private readonly List<IAPType> m_tabTypeReversedOrderList = [];
    private SceneObject m_tabContainer = null!;
    private IAPTabBtn[] m_tabBtnArray = [];

    public IAPType currentIAPType { get; private set; }

    /// <param name="isPopup">Shows only that kind's page, without tabs. Otherwise the kind is ignored.</param>
    public void Init(bool isPopup, IAPType kind)
    {
        if (m_tabBtnArray.Length == 0) return;
        m_tabContainer.SetActive(!isPopup);
        ShowPage(isPopup ? kind : FirstKind());
    }

    public void ShowPage(IAPType kind)
    {
        currentIAPType = kind;
        if (m_tabContainer.ActiveSelf)
        {
            foreach (var tab in m_tabBtnArray) tab.SetHighlighted(tab.iapType == kind);
        }
        foreach (var (pageKind, page) in m_pages) page.SetActive(pageKind == kind);
    }

    public void OnClickClose() => UIManager.Back();

    /// <summary>Puts the tabs in the catalogue's order.</summary>
    public void ReorderTab()
    {
        m_tabTypeReversedOrderList.Clear();
        foreach (var offer in Enumerable.Reverse(gameAssets.inAppPurchasableInfos))
        {
            foreach (var tab in m_tabBtnArray.Where(tab => tab.iapType == offer.iapType))
            {
                tab.Transform.MoveToFirst();
                m_tabTypeReversedOrderList.Add(tab.iapType);
            }
        }
    }

    protected override void BuildLayout()
    {
        m_tabBtnArray = [.. OfferArt.Illustrated.Select(IAPTabBtn.Build)];
        var card = Card();
        foreach (var kind in OfferArt.Illustrated) m_pages[kind] = OfferPage.Build(kind).In(card.Transform).SceneObject;
        var page = Page(
            PageHeader("Shop_Title", OnClickClose),
            Row(m_tabBtnArray).Gap(6f).Height(IAPTabBtn.TallestSize).AsObject(out m_tabContainer),
            card.Holds(OfferArt.Stamp().At(Anchor.TopRight, -48f, -50f)),
            Caption("Shop_NothingToBuy").Wrapped());
        this.Holds(Backdrop(Palette.Violet).Sliding(0f, 0f, out var backdrop), Layer(page).Sliding(0f, -160f, out var content));
        m_containerMoveArray = [backdrop, content];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IAPTabBtn.onClickIAPTab += ShowPage;
        ReorderTab();
    }

    protected override void OnDestroy() => IAPTabBtn.onClickIAPTab -= ShowPage;

    protected override IEnumerator ShowPanelCR(float delay, bool instant)
    {
        if (delay != 0f) yield return Wait.Seconds(delay);
        UIManager.sceneManager.HideBanner();
        yield return base.ShowPanelCR(0f, instant);
    }

    protected override IEnumerator HidePanelCR(float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.Seconds(delay);
        UIManager.sceneManager.ShowBanner();
        SetContainerVisible(false, instant);
        yield return m_hideDurationWFS;
        OnHideFinished();
    }

    // A tab without a page comes first, so that the mistake is seen.
    private IAPType FirstKind()
    {
        foreach (var kind in Enumerable.Reverse(m_tabTypeReversedOrderList))
        {
            if (m_pages.ContainsKey(kind)) continue;
            Log.Error($"no IAP Page type found for that type {kind}");
            return kind;
        }
        return gameAssets.inAppPurchasableInfos[0].iapType;
    }
}
