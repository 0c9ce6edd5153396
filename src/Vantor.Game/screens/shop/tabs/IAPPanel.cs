/*
 * Holds one tab and one page for each illustrated offer, matched only by the kind they carry. A
 * click on a tab arrives through the static event of IAPTabBtn and leads to ShowPage, which lights
 * the tab and activates the page of that kind. ReorderTab sorts the tabs by the catalogue and
 * fills the list that FirstKind checks when Init opens the panel with tabs.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The offers as tabbed pages, over a game that goes on.</summary>
public sealed class IAPPanel : AUIPanel
{
    internal IAPType m_currentIAPType;

    /// <summary>
    /// Tab kinds with the catalogue's last offer first, as ReorderTab walks backwards. Offers
    /// without a tab are left out.
    /// </summary>
    private readonly List<IAPType> m_tabTypeReversedOrderList = [];
    private OfferPage[] m_pageArray = [];
    private SceneObject m_tabContainer = null!;
    private IAPTabBtn[] m_tabBtnArray = [];

    /// <param name="isPopup">Shows only that kind's page, without tabs. Otherwise the kind is ignored.</param>
    public void Init(bool isPopup, IAPType kind)
    {
        // Without tabs there are no pages to show either, as both are built from the same kinds.
        if (m_tabBtnArray.Length == 0) return;
        // Set before ShowPage, which looks at whether the container is active to decide on
        // highlighting.
        m_tabContainer.SetActive(!isPopup);
        ShowPage(isPopup ? kind : FirstKind());
    }

    public void ShowPage(IAPType kind)
    {
        m_currentIAPType = kind;
        if (m_tabContainer.ActiveSelf)
        {
            foreach (var tab in m_tabBtnArray) tab.SetHighlighted(tab.iapType == kind);
        }
        // A kind without a page switches them all off and leaves the card empty.
        foreach (var page in m_pageArray) page.SceneObject.SetActive(page.iapType == kind);
    }

    public void Close() => UIManager.Back();

    /// <summary>Puts the tabs in the catalogue's order.</summary>
    public void ReorderTab()
    {
        m_tabTypeReversedOrderList.Clear();
        // Each match is moved to the front, so going backwards ends in catalogue order: for A, B,
        // C it moves C, then B, then A, which leaves A, B, C. Tabs whose kind is not in the
        // catalogue end up behind these.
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
        m_pageArray = [.. OfferArt.Illustrated.Select(OfferPage.Build)];
        var page = Page(
            PageHeader("Shop_Title", Close),
            Row(m_tabBtnArray).Gap(6f).Height(IAPTabBtn.TallestSize).AsObject(out m_tabContainer),
            Card(m_pageArray).Holds(OfferArt.Stamp().At(Anchor.TopRight, -48f, -50f)),
            Caption("Shop_NothingToBuy").Wrapped());
        HoldOnBackdrop(Palette.Violet, page);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event is static and outlives the panel, so OnDestroy has to take the handler off
        // again. Otherwise clicks would still reach a destroyed panel.
        IAPTabBtn.onClickIAPTab += ShowPage;
        ReorderTab();
    }

    protected override void OnDestroy() => IAPTabBtn.onClickIAPTab -= ShowPage;

    protected override IEnumerator ShowPanelCR(float delay, bool instant)
    {
        if (delay != 0f) yield return Wait.Seconds(delay);
        UIManager.sceneManager.HideBanner();
        // Passes zero because the delay has already been waited out above, before the banner was
        // hidden.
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
        // Reversing the list again gives catalogue order. Kinds that have a page are skipped, so
        // the loop returns only for a missing one.
        foreach (var kind in Enumerable.Reverse(m_tabTypeReversedOrderList))
        {
            if (m_pageArray.Any(page => page.iapType == kind)) continue;
            Log.Error($"no IAP Page type found for that type {kind}");
            return kind;
        }
        // Reached when every tab has its page. The catalogue must hold at least one offer.
        return gameAssets.inAppPurchasableInfos[0].iapType;
    }
}
