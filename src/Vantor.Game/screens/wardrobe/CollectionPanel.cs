/*
 * Runs the wardrobe's stay on screen: it sets up the tabs, moves camera, player and team into
 * place, and undoes this on leaving. Init must be given the categories before a tab has anything
 * to show; clicks on tabs and items then arrive through static events, subscribed in OnCreate and
 * dropped in OnDestroy. ShowPanelCR and HidePanelCR change the scene around the base class's own
 * transition. OnClickClose and OnBackAction both reload the saved accessories, so that nothing
 * merely tried on stays on the player.
 */
namespace Vantor.UI;

/// <summary>The wardrobe: a tab for each cosmetic category, below the player, who turns to the camera.</summary>
public sealed partial class CollectionPanel : AUIPanel
{
    private const float YawFacingTheCamera = 180f;

    private PushButton m_closeBtn = null!;
    private RectTransform[] m_rectTransformsToRebuild = [];
    private UnlockableContentInfo[] m_contentInfoArray = [];
    private Tween? m_playerRotateTween;

    public static event Action? onCollectionPanelOpened;
    public static event Action? onCollectionPanelClosed;

    public override bool CanClick
    {
        get => base.CanClick;
        set
        {
            base.CanClick = value;
            // The buy button has a second condition, so with value true but too little money it
            // stays off. That condition is read at the moment CanClick is set.
            m_buyBtn.isInteractable = value && canAffordRandomItem;
        }
    }

    private static TavvikGroup team => GameManager.player.tavvikOwner.tavvikGroup;

    public void Init(UnlockableContentInfo[] categories)
    {
        GameManager.player.cantWatchAds = true;
        m_contentInfoArray = categories;
        m_collectionContentPerTypeArray = new CollectionContentPerType[categories.Length];
        // The loop runs over the tabs, not the categories: with five tabs and three categories,
        // tabs 0 to 2 get icon and content, and 3 and 4 are hidden. A category needs a tab to be
        // given any content.
        foreach (var (i, tab) in m_tabBtnArray.Index())
        {
            tab.SceneObject.SetActive(i < categories.Length);
            if (i >= categories.Length) continue;
            tab.SetIcon(categories[i].tabIcon);
            m_collectionContentPerTypeArray[i] = new();
            m_collectionContentPerTypeArray[i].InitContent(categories[i], m_btnCountPerPage);
        }
        ShowTab(0);
    }

    /// <summary>
    /// Gives SkinBtn.SetCanClickAction a handler that can be added and removed; an item being
    /// unlocked uses it to hold clicks back until its effect is over.
    /// </summary>
    public void SetCanClick(bool canClick) => CanClick = canClick;

    public void ForceRebuildLayouts()
    {
        foreach (var rect in m_rectTransformsToRebuild) Layout.Rebuild(rect);
    }

    public void OnClickClose()
    {
        DressPlayer();
        GameManager.player.cantWatchAds = UIManager.GetPanel<GamePanel>().isCapturing;
        UIManager.Back();
    }

    public override bool OnBackAction()
    {
        DressPlayer();
        return base.OnBackAction();
    }

    protected override void OnCreate()
    {
        // These events are static and outlive the panel, so whatever is added here must be removed
        // in OnDestroy, or a destroyed panel would still be called.
        SkinBtn.OnClickSkinBtn += OnClickSkinBtn;
        SkinBtn.SetCanClickAction += SetCanClick;
        SkinBtn.UpdateAllBtnAction += OnEquip;
        CollectionTabBtn.onClickTab += UpdateFilter;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InputManager.StopJoystickInput();
        onCollectionPanelOpened?.Invoke();
        UIManager.ShowTopCanvas<MoneyTopCanvas>();
    }

    // Also left for the team editor, by a catch that wants a place in a full team. A catch's gauge running behind
    // keeps advertisements away until its pop-up is up. A pop-up shown while the panel slid out, such as the game over
    // that waited for it, keeps the joystick stopped.
    protected override void OnDisable()
    {
        base.OnDisable();
        GameManager.player.cantWatchAds = UIManager.GetPanel<GamePanel>().isCapturing;
        InputManager.RestartJoystickInput();
        // Must follow the restart, so that a pop-up which stops the joystick as it takes over has
        // the last word.
        UIManager.ActivePopup?.TakeOver();
        onCollectionPanelClosed?.Invoke();
    }

    protected override void OnDestroy()
    {
        SkinBtn.OnClickSkinBtn -= OnClickSkinBtn;
        SkinBtn.SetCanClickAction -= SetCanClick;
        SkinBtn.UpdateAllBtnAction -= OnEquip;
        CollectionTabBtn.onClickTab -= UpdateFilter;
        m_playerRotateTween?.Kill();
        base.OnDestroy();
    }

    protected override IEnumerator ShowPanelCR(float delay, bool instant)
    {
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
        // The sound plays at once, while banner, camera and team wait for the delay. The base is
        // then given 0, or the delay would be served twice.
        if (delay != 0f) yield return Wait.Seconds(delay);
        UIManager.sceneManager.HideBanner();
        CameraManager.ShowCamera(CameraManager.CameraType.Shop);
        team.StandAside();
        yield return base.ShowPanelCR(0f, instant);
    }

    protected override IEnumerator HidePanelCR(float delay, bool instant)
    {
        // Clicks end before the delay, so nothing can be chosen while the panel is waiting to
        // leave.
        CanClick = false;
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        if (delay != 0f) yield return Wait.Seconds(delay);
        UIManager.sceneManager.ShowBanner();
        CameraManager.ReturnToGameCamera();
        team.UpdateTransforms();
        m_playerRotateTween?.Kill();
        yield return base.HidePanelCR(0f, instant);
    }

    protected override void OnHideFinished()
    {
        // The buttons are destroyed here rather than in HidePanelCR, so that they stay visible
        // while the panel moves out.
        base.OnHideFinished();
        m_currentlyInPreviewUnlockableContent = null;
        DestroyBtns();
    }

    private static void DressPlayer() => GameManager.player.characterSkin?.LoadAccessoriesFromDatas();

    private void TurnPlayer(float degreesFromCamera)
    {
        // Zero faces the camera; -90, for instance, gives a yaw of 180 - 90 = 90. The running turn
        // is killed so that two tweens don't pull at one rotation.
        var facing = Quaternion.Euler(0f, YawFacingTheCamera + degreesFromCamera, 0f);
        m_playerRotateTween?.Kill();
        m_playerRotateTween = GameManager.player.Transform.TweenRotation(facing, m_showDuration);
    }
}
