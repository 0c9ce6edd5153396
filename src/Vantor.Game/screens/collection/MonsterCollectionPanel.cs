/*
 * Runs the team editor and the collection below it. Init sets the mode, rebuilds the slots from
 * gameData, and then either shows the change sheet for a fresh catch or generates the collection
 * if there is none yet. When a slot takes a creature it raises onTeamChanged; the team is then
 * read back from the slots, handed to gameData, and the tiles are refreshed. Slots are destroyed
 * whenever the panel is disabled, whereas zones and their tiles are kept for the next opening.
 */
namespace Vantor.UI;

/// <summary>The team above and the collection below. In swap mode it asks only where a fresh catch is to go.</summary>
public sealed partial class MonsterCollectionPanel : APausingPanel
{
    private const float TeamRowSeconds = 0.3f, TeamRowDelay = 0.1f;

    /// <summary>The catch of a swap-mode opening.</summary>
    public TavvikInfos? lastTavvikCaptured;

    private ColumnLayout m_verticalLayoutGr = null!;
    private RectTransform m_zoneCollectionParent = null!;
    private ScrollView m_scrollRect = null!;
    private RectTransform m_GridTeamTransform = null!;
    private LayoutElement m_myTeamLayout = null!;

    /// <summary>The team row's height before it opens, and after.</summary>
    private Vector2 m_myTeamLayoutHiddenShowHeight;

    private Label m_currencyCounter = null!;
    private Label m_howToChange = null!;
    private ChangeTavvikContainer m_changeTavvikContainer = null!;
    private PushButton m_closeBtn = null!;

    /// <summary>Stands in for the collection, which swap mode does not generate.</summary>
    private SceneObject m_swapQuestion = null!;

    private readonly List<TavvikButton> m_currentTeamButtons = [];
    private readonly List<TavvikZoneCollection> m_currentZoneCollections = [];
    private readonly List<Image> m_currentSeparationImage = [];
    private bool m_initFromCapturePopup;
    private List<TavvikFamilyInfos> m_newTeam = [];
    /// <summary>
    /// Empty until GenerateCollection has run; Init takes that as the sign that the collection is
    /// still to be made.
    /// </summary>
    private List<List<TavvikFamilyInfos>> m_allTavvikInfos = [];
    private Tween? m_myTeamTween;
    private RectTransform[]? m_rebuildList;

    /// <summary>The team as it was last read from the slots.</summary>
    public IReadOnlyList<TavvikFamilyInfos> NewTeam => m_newTeam;

    public void Init(bool initFromCapturePopup, TavvikInfos? tavvikCaptured, int captureLevel)
    {
        // Families caught out of all families, so 7 caught of 40 reads "7/40".
        m_currencyCounter.Text = $"{gameData.tavvikFamilyDictionary.Count}/{gameAssets.tavvikFamilyInfosList.Count}";
        lastTavvikCaptured = tavvikCaptured;
        SetSwapMode(initFromCapturePopup);
        InitTeamContainer();
        if (initFromCapturePopup && tavvikCaptured is not null)
        {
            m_changeTavvikContainer.Select(tavvikCaptured, captureLevel);
            m_changeTavvikContainer.Show();
            return;
        }

        m_changeTavvikContainer.Hide(withAnimation: false);
        // A swap-mode opening with a catch has returned above, so the first ordinary opening pays
        // for the collection and later ones reuse it.
        if (m_allTavvikInfos.Count == 0) GenerateCollection();
        // This comes after the generation because the routine looks up its tile through
        // m_currentZoneCollections.
        if (isInSwapTutorial) StartRoutine(ForceScrollToLastTavvikCR());
    }

    /// <summary>
    /// The slot has stored the species before it raises the event, so the arguments are not needed
    /// and the whole team is read anew. That must happen before the panel closes, because OnDisable
    /// destroys the slots that it is read from. In swap mode one change completes the visit.
    /// </summary>
    public void OnTeamChanged(TavvikInfos species, int level, int slotIndex)
    {
        UpdateTeamList();
        m_changeTavvikContainer.Hide();
        if (m_initFromCapturePopup) OnClickClose();
    }

    public void OnClickClose()
    {
        // In swap mode the objective is reported done on each way through here: after a slot took
        // the catch, and also when the player quits the sheet without a swap. The flag has to be
        // read before the panel is disabled, since OnDisable clears it.
        if (m_initFromCapturePopup && lastTavvikCaptured is not null) CaptureTavvikObjectiveInfo.RaiseDone(lastTavvikCaptured);
        UIManager.OpenPanel<GamePanel>();
    }

    public void SetCanClick(bool canClick) => CanClick = canClick;

    /// <summary>Team slots take a creature only while the sheet shows one.</summary>
    public void ChangeInteractionStateTeamButtons(bool sheetShown)
    {
        // Enabling the scroll view is what ends the tutorial's forced scroll, whose loop runs only
        // while the view is disabled. Hiding the sheet leaves the view as it is.
        if (sheetShown) m_scrollRect.Enabled = true;
        m_howToChange.Alpha = sheetShown ? 0f : 1f;
        foreach (var slot in m_currentTeamButtons)
        {
            // A slot made as a video slot is passed over, even after its unlocking;
            // OnClickTeamChange checks for itself that a species is selected. Invite tests
            // ownership, so it can be called on each slot.
            if (!slot.isUnlockableWithRV) slot.SetChangeTavvikPushButtonsInteractableState(sheetShown);
            slot.Invite(sheetShown);
        }
    }

    /// <summary>
    /// Two of these events are static and outlive the panel, so OnDestroy has to remove exactly
    /// what is added here, or a destroyed panel would still be called.
    /// </summary>
    protected override void OnCreate()
    {
        TavvikButton.onSetCanClickAction += SetCanClick;
        m_closeBtn.onClick += OnClickClose;
        ChangeTavvikContainer.onShowChangeTavvikContainer += ChangeInteractionStateTeamButtons;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        m_scrollRect.ScrollToStart();
        UIManager.HideTopCanvas<MoneyTopCanvas>();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshOpen);
        OpenTeamRow();
        m_changeTavvikContainer.Hide(withAnimation: false);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        SetSwapMode(false);
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        DestroyTeamButtons();
        if (isInSwapTutorial) hud.DestroySwapTuto();
        // Disabling can cut the forced scroll off before its own last step, which would leave the
        // scroll view dead and the close button hidden. The call changes nothing when no scroll
        // was running.
        EndForcedScroll();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        TavvikButton.onSetCanClickAction -= SetCanClick;
        m_closeBtn.onClick -= OnClickClose;
        ChangeTavvikContainer.onShowChangeTavvikContainer -= ChangeInteractionStateTeamButtons;
        base.OnDestroy();
    }

    private void SetSwapMode(bool swapping)
    {
        m_initFromCapturePopup = swapping;
        // Removing before adding keeps at most one subscription however often this is called; with
        // two, a single click would report the objective done twice. Removing a handler that is
        // not there does nothing.
        m_changeTavvikContainer.quitButton.onClick -= OnClickClose;
        if (swapping) m_changeTavvikContainer.quitButton.onClick += OnClickClose;
    }

    private void OpenTeamRow()
    {
        // A tween left from an earlier opening would write the same height as the new one. The row
        // then waits 0.1 seconds and opens in 0.3, so it is fully open after 0.4, in unscaled time
        // because the game may be paused.
        m_myTeamTween?.Kill();
        m_myTeamLayout.PreferredHeight = m_myTeamLayoutHiddenShowHeight.X;
        m_myTeamTween = Tween
            .To(() => m_myTeamLayout.PreferredHeight, height => m_myTeamLayout.PreferredHeight = height,
                m_myTeamLayoutHiddenShowHeight.Y, TeamRowSeconds)
            .Delayed(TeamRowDelay).Unscaled();
    }

    private void InitTeamContainer()
    {
        // Reopened before it had slid out, the panel still has its slots.
        DestroyTeamButtons();
        var (settings, sheet, team) = (ApplicationManager.config.quorrel, m_changeTavvikContainer, gameData.currentTavvikTeam);
        var (min, max) = settings.minMaxTavvikEquiped;
        for (int i = 0; i < max; i++)
        {
            var slot = TavvikButton.Build().Named($"Slot{i}");
            slot.Init((MainSceneUIManager)UIManager);
            // The first min slots need no families. Beyond them the table is read from its start:
            // with min 3, slot index 4 reads entry 1. It therefore needs at least max - min
            // entries.
            int needed = i < min ? 0 : settings.countToUnlockTeamSlot[i - min];
            // The order of the cases matters, as each relies on the ones before it having failed.
            // With a team of 3, 4 owned slots and 9 families caught, indexes 0 to 2 hold creatures
            // and 3 is empty; index 4 is locked if it needs 12 families, and becomes a video slot
            // once 12 are caught.
            if (i < team.Count)
            {
                int level = gameData.tavvikFamilyDictionary[team[i]].currentLevel;
                slot.InitUnlockTavvikButton(sheet, i, gameData.GetTavvikInfos(team[i]), level);
            }
            else if (i < gameData.nbrTeamSlot) slot.InitUnlockEmptyTavvikButton(sheet, i);
            else if (gameData.tavvikFamilyDictionary.Count < needed) slot.InitLockTavvikButton(sheet, i, needed);
            else slot.InitUnlockableTavvikButtonWithRv(sheet, i);
            slot.onTeamChanged += OnTeamChanged;
            m_currentTeamButtons.Add(slot.In(m_GridTeamTransform));
        }
        UpdateTeamList();
    }

    private void DestroyTeamButtons()
    {
        foreach (var slot in m_currentTeamButtons) slot.SceneObject.Destroy();
        m_currentTeamButtons.Clear();
    }

    // Refreshes the tiles in swap mode too: a stale one would offer a team member for a second slot.
    private void UpdateTeamList()
    {
        // An UNLOCK slot has its species set, which the null-forgiving access relies on. Slots
        // without a creature are skipped, so gaps close up: with three members and a fourth put
        // into index 4, the list has four entries and the newcomer stands at index 3 after the
        // next Init.
        m_newTeam =
        [
            .. m_currentTeamButtons
                .Where(slot => slot.TavvikUnlockType == TavvikButton.UnlockType.UNLOCK)
                .Select(slot => slot.currentTavvikInfos!.tavvikFamilyInfos),
        ];
        gameData.UpdateTavvikTeam(m_newTeam);
        UpdateCollection();
    }

    private void GenerateCollection()
    {
        m_swapQuestion.SetActive(false);
        m_allTavvikInfos = gameAssets.GetAllTavvikFamilyInfosByType();
        // Zip pairs the two lists by position, and AimAt later finds a zone by the number of its
        // element type, so both lists must follow the order of that type.
        foreach (var (families, element) in m_allTavvikInfos.Zip(gameAssets.tavvikElementInfoList))
        {
            if (families.Count == 0) return;
            var zone = TavvikZoneCollection.Build(element).In(m_zoneCollectionParent);
            zone.backgroundColor = element.collectionBackgroundColor;
            zone.Init(families, m_changeTavvikContainer);
            m_currentZoneCollections.Add(zone);
            m_currentSeparationImage.Add(Separator().Colored(element.collectionSeparationColor).In(m_zoneCollectionParent));
        }
        // Kept for later refreshes, so it has to be put together after the loop, when the zones
        // and separators exist.
        Component[] widgets = [this, m_verticalLayoutGr, .. m_currentZoneCollections, .. m_currentSeparationImage];
        m_rebuildList = [.. widgets.Select(widget => widget.RectTransform)];
        FXManager.Instance.ForceRebuildLayout(m_rebuildList);
    }

    private void UpdateCollection()
    {
        foreach (var zone in m_currentZoneCollections) zone.UpdateZone();
        // Null as long as no collection has been generated, as when the panel's first opening is
        // in swap mode; the loop above then has no zones either.
        if (m_rebuildList is not null) FXManager.Instance.ForceRebuildLayout(m_rebuildList);
    }
}
