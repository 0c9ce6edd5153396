/*
 * Handles the choice of tab and page and makes the item buttons for it. UpdateFilter and the
 * arrows set the indices, then CreateAndShowPage starts a routine that replaces the buttons, one
 * each frame. While it runs, isBuildingPage holds off further page turns, and m_skinBtnList is
 * incomplete. The previewed item is remembered apart from its button, so its mark returns with its
 * page.
 */
using System.Globalization;
using Vantor.Scene.MainScene.UI;

namespace Vantor.UI;

// Tabs, pages and the buttons on them.
public sealed partial class CollectionPanel
{
    public const int ButtonsPerPage = 12;

    private readonly int m_btnCountPerPage = ButtonsPerPage;
    private readonly List<SkinBtn> m_skinBtnList = [];

    private RectTransform m_skinBtnParent = null!;
    private CollectionTabBtn[] m_tabBtnArray = [];
    private PagePointManager m_pagePointManager = null!;
    private PushButton m_leftArrowBtn = null!;
    private PushButton m_rightArrowBtn = null!;
    private UIUnlockableContentDisplayChanger m_wornDisplay = null!;

    private CollectionContentPerType[] m_collectionContentPerTypeArray = [];
    private int m_currentPageIndex;
    private int m_currentTypeIndex;
    private int m_currentTypePageCount;
    /// <summary>
    /// Tells a buyer's code whether the page must be rebuilt. It is refreshed only when the item is
    /// found, so check for -1 first.
    /// </summary>
    private bool m_newRndUnlockedItemIsInAnotherPage;
    private Routine? m_createBtnCoroutine;

    /// <summary>The buttons of the page shown, in order.</summary>
    public IReadOnlyList<SkinBtn> Buttons => m_skinBtnList;

    private bool isBuildingPage => m_createBtnCoroutine is { IsRunning: true };
    /// <summary>
    /// The same index picks the tab's content here and its category below, so both arrays must have
    /// the same order.
    /// </summary>
    private CollectionContentPerType currentTab => m_collectionContentPerTypeArray[m_currentTypeIndex];
    private UnlockableContentType currentCategory => m_contentInfoArray[m_currentTypeIndex].unlockableContentType;

    public void UpdateFilter(int typeIndex)
    {
        DressPlayer();
        ShowTab(typeIndex);
        CanClick = true;
    }

    public void OnClickRightArrow() => TurnPage(1);

    public void OnClickLeftArrow() => TurnPage(-1);

    /// <summary>
    /// Keeps m_currentPageIndex as it is, so callers choose the page first.
    /// </summary>
    public void CreateAndShowPage(int typeIndex)
    {
        m_currentTypeIndex = typeIndex;
        m_currentTypePageCount = currentTab.pageCount;
        // Two routines at once would both add buttons to the same list and parent.
        m_createBtnCoroutine?.Stop();
        m_createBtnCoroutine = StartRoutine(CreateSkinButtonsCR());
        m_wornDisplay.Show(currentCategory);
        UpdateTabBtn();
        UpdatePagePoints();
    }

    /// <summary>Makes the item's page the current one. Returns the item's place on it, or -1.</summary>
    public int SetPageIndexAndReturnSkinBtnIndexInPageFromItem(UnlockableContent item)
    {
        foreach (var (pageIndex, page) in currentTab.Pages.Index())
        {
            int place = page.FindIndex(slot => slot.Item == item);
            if (place < 0) continue;
            // Compared before the index is overwritten on the next line, or it would always be
            // false.
            m_newRndUnlockedItemIsInAnotherPage = pageIndex != m_currentPageIndex;
            m_currentPageIndex = pageIndex;
            return place;
        }
        // The page and the flag are left as they were.
        Log.Error("Page With item Not Found");
        return -1;
    }

    private void ShowTab(int typeIndex)
    {
        m_currentPageIndex = 0;
        // Cleared so that the new tab starts from the item worn in its own category.
        m_currentlyInPreviewUnlockableContent = null;
        CreateAndShowPage(typeIndex);
        TurnPlayer(m_contentInfoArray[typeIndex].fittingTurn);
    }

    private void TurnPage(int step)
    {
        if (isBuildingPage) return;
        // Adding the count keeps the sum from going negative: with 3 pages, a step of -1 from page
        // 0 gives (0 - 1 + 3) % 3 = 2. There must be at least one page.
        m_currentPageIndex = (m_currentPageIndex + step + m_currentTypePageCount) % m_currentTypePageCount;
        CreateAndShowPage(m_currentTypeIndex);
    }

    private IEnumerator CreateSkinButtonsCR()
    {
        // Filled only when empty, so turning pages keeps the previewed item, while a new tab takes
        // the one worn.
        m_currentlyInPreviewUnlockableContent ??= gameData.GetCurrentUnlockableContent(currentCategory);
        UpdateBottomBtn();
        DestroyBtns();
        foreach (var (item, number) in currentTab.Pages[m_currentPageIndex])
        {
            // One button a frame spreads the cost, so a full page takes 12 frames.
            yield return null;
            // The invariant culture keeps the name, such as CollectionPanel_3_RareBtn, the same in
            // each language.
            var button = SkinBtn.Build(string.Create(CultureInfo.InvariantCulture, $"CollectionPanel_{number}_{item.rarity}Btn")).In(m_skinBtnParent);
            button.SetButtonInfo(item, MainSceneUIManager.Instance);
            m_skinBtnList.Add(button);
            if (button.CompareItem(m_currentlyInPreviewUnlockableContent)) Preview(button);
        }
    }

    private void DestroyBtns()
    {
        // The button is about to go, and Preview would otherwise try to unmark it. The previewed
        // item itself is kept.
        m_currentlyInPreviewBtn = null;
        for (int i = m_skinBtnList.Count - 1; i >= 0; i--) m_skinBtnList[i].SceneObject.Destroy();
        m_skinBtnList.Clear();
    }

    private void UpdateTabBtn()
    {
        // The open tab can't be clicked, so it isn't rebuilt for nothing.
        foreach (var tab in m_tabBtnArray) tab.IsInteractable = tab.tabIndex != m_currentTypeIndex;
    }

    private void UpdatePagePoints()
    {
        // Of 3 pages, the first hides the left arrow and the last the right one; a single page
        // hides both.
        m_leftArrowBtn.SceneObject.SetActive(m_currentPageIndex != 0);
        m_rightArrowBtn.SceneObject.SetActive(m_currentTypePageCount != m_currentPageIndex + 1);
        m_pagePointManager.SetPageCount(m_currentTypePageCount);
        m_pagePointManager.SetPageIndex(m_currentPageIndex);
    }
}
