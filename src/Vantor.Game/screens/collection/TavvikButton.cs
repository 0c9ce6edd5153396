/*
 * Keeps the state of one team slot and turns clicks on it into changes. The panel calls Init and
 * then one of the four kind-specific Init methods, which reset the slot through Become. A click on
 * an owned slot takes the species selected in the sheet and raises onTeamChanged; the slot does
 * not write the team itself. A click on a video slot goes through WatchRV, OnRVEnd and GetReward
 * to UnlockEmptyAnimCR, which leaves an empty slot that can be filled.
 */
namespace Vantor.UI;

/// <summary>One slot of the team editor.</summary>
public sealed partial class TavvikButton : ATavvikCard
{
    private const string VideoPlacement = "unlock_teamslot";

    public ChangeTavvikContainer currentChangeTavvikContainer = null!;

    /// <summary>It was made as a video slot; stays set once it is unlocked.</summary>
    public bool isUnlockableWithRV;

    /// <summary>
    /// Null unless the slot holds a creature; it must be set whenever the kind is UNLOCK, because
    /// the panel reads the team from it.
    /// </summary>
    public TavvikInfos? currentTavvikInfos;

    private PushButton m_unlockRVPushButton = null!;
    private PushButton m_enabledPushButton = null!;
    private PushButton m_unlockedEmptyPushButton = null!;
    private SlotUnlockAnimation m_unlockAnimator = null!;
    /// <summary>
    /// Has to be at least the 0.85 seconds that SlotUnlockAnimation plays, because the cover is
    /// switched off when this time is over.
    /// </summary>
    private readonly float m_unlockAnimationDuration = 1.2f;
    private Label m_tavvikCurrencyUnlockText = null!;
    private SceneObject m_lockedContainer = null!;
    private SceneObject m_unlockedRVContainer = null!;
    private SceneObject m_unlockedContainer = null!;
    private SceneObject m_unlockedEmptyContainer = null!;

    /// <summary>Says that the slot would take the picked creature.</summary>
    private SceneObject m_invitation = null!;

    private UnlockType m_unlockType;
    private int m_initIndex;
    private int m_currentLevel;
    private MainSceneUIManager m_UIManager = null!;

    /// <summary>With false when an unlock animation starts, and true when it ends.</summary>
    public static event Action<bool>? onSetCanClickAction;

    /// <summary>The species that the slot took, its level, and the slot's index.</summary>
    public event Action<TavvikInfos, int, int>? onTeamChanged;

    public enum UnlockType
    {
        /// <summary>Holds a team member.</summary>
        UNLOCK,
        /// <summary>
        /// Owned, but without a creature.
        /// </summary>
        UNLOCK_EMPTY,
        /// <summary>
        /// Enough families are caught, and a rewarded video opens it.
        /// </summary>
        UNLOCK_RV,
        /// <summary>
        /// Too few families are caught; it shows the count that is needed.
        /// </summary>
        LOCK,
    }

    /// <summary>
    /// Setting it shows the container of the new kind and hides the other three. Code that needs
    /// two of them visible at once has to write the field instead, as UnlockEmptyAnimCR does.
    /// </summary>
    public UnlockType TavvikUnlockType
    {
        get => m_unlockType;
        set
        {
            m_unlockType = value;
            m_unlockedContainer.SetActive(value == UnlockType.UNLOCK);
            m_unlockedEmptyContainer.SetActive(value == UnlockType.UNLOCK_EMPTY);
            m_unlockedRVContainer.SetActive(value == UnlockType.UNLOCK_RV);
            m_lockedContainer.SetActive(value == UnlockType.LOCK);
        }
    }

    private bool isOwned => m_unlockType is UnlockType.UNLOCK or UnlockType.UNLOCK_EMPTY;

    public void Init(MainSceneUIManager manager) => m_UIManager = manager;

    public void InitUnlockTavvikButton(ChangeTavvikContainer sheet, int index, TavvikInfos species, int level)
    {
        // Become clears the species and level, so it has to come before Hold.
        Become(UnlockType.UNLOCK, sheet, index);
        Hold(species, level);
    }

    public void InitUnlockEmptyTavvikButton(ChangeTavvikContainer sheet, int index) =>
        Become(UnlockType.UNLOCK_EMPTY, sheet, index);

    public void InitUnlockableTavvikButtonWithRv(ChangeTavvikContainer sheet, int index)
    {
        Become(UnlockType.UNLOCK_RV, sheet, index);
        isUnlockableWithRV = true;
    }

    public void InitLockTavvikButton(ChangeTavvikContainer sheet, int index, int familiesNeeded)
    {
        Become(UnlockType.LOCK, sheet, index);
        SetCurrencyLockText($"{gameData.tavvikFamilyDictionary.Count}/{familiesNeeded}");
    }

    public void SetCurrencyLockText(string text) => m_tavvikCurrencyUnlockText.Text = text;

    public void SetChangeTavvikPushButtonsInteractableState(bool interactable) =>
        m_enabledPushButton.isInteractable = m_unlockedEmptyPushButton.isInteractable = interactable;

    public void OnClickTeamChange()
    {
        var sheet = currentChangeTavvikContainer;
        // Clicks do nothing while no species is selected, or while the slot is locked or still
        // waits for its video.
        if (sheet.currentTavvikSelected is not { } species || !isOwned) return;
        Hold(species, sheet.currentTavvikLevelSelected);
        // A filled slot only swaps its creature and keeps its kind; an empty one also hides the
        // sheet and becomes a member slot.
        if (m_unlockType == UnlockType.UNLOCK_EMPTY)
        {
            sheet.Hide();
            TavvikUnlockType = UnlockType.UNLOCK;
        }
        // Raised last, because the listener reads the kind and species of the slots; any earlier,
        // a slot just filled would still count as empty and be left out of the team.
        onTeamChanged?.Invoke(species, m_currentLevel, m_initIndex);
    }

    public void WatchRV() => m_UIManager.sceneManager.ShowRewardedVideo(OnRVEnd, VideoPlacement);

    public void OnRVEnd(RewardedVideoEvent outcome)
    {
        // After any other outcome the slot stays a video slot and can be clicked again.
        if (outcome == RewardedVideoEvent.Rewarded) GetReward();
    }

    public void GetReward()
    {
        // The gain is saved before the animation, so closing the panel midway does not lose it.
        // Going from 4 slots to 5 makes index 4 an owned slot at the next Init.
        gameData.nbrTeamSlot++;
        ApplicationManager.SaveGameDatas();
        StartUnlockEmptyAnim(currentChangeTavvikContainer, m_initIndex);
    }

    public void StartUnlockEmptyAnim(ChangeTavvikContainer sheet, int index) => StartRoutine(UnlockEmptyAnimCR(sheet, index));

    internal void Invite(bool sheetShown) => m_invitation.SetActive(isOwned && sheetShown);

    protected override void OnCreate()
    {
        m_unlockRVPushButton.onClick += WatchRV;
        m_enabledPushButton.onClick += OnClickTeamChange;
        m_unlockedEmptyPushButton.onClick += OnClickTeamChange;
    }

    private void Become(UnlockType kind, ChangeTavvikContainer sheet, int index)
    {
        Clear(sheet, index);
        TavvikUnlockType = kind;
    }

    private void Clear(ChangeTavvikContainer sheet, int index) =>
        (currentChangeTavvikContainer, m_initIndex, currentTavvikInfos, m_currentLevel) = (sheet, index, null, 0);

    private void Hold(TavvikInfos species, int level)
    {
        (currentTavvikInfos, m_currentLevel) = (species, level);
        ShowCreature(species, level);
    }

    // The video's look stays in front of the empty slot until the animation has taken it away.
    private IEnumerator UnlockEmptyAnimCR(ChangeTavvikContainer sheet, int index)
    {
        // The field is written directly, since the property would hide the video look before it
        // could be animated. The slot counts as owned from here on.
        m_unlockType = UnlockType.UNLOCK_EMPTY;
        Clear(sheet, index);
        onSetCanClickAction?.Invoke(false);
        m_unlockedEmptyContainer.SetActive(true);
        yield return null;

        m_unlockAnimator.Play();
        // Waits in real time because the animation is unscaled too.
        yield return Wait.RealSeconds(m_unlockAnimationDuration);

        onSetCanClickAction?.Invoke(true);
        // Now the property is used: it switches off the shrunken video look and leaves only the
        // empty one.
        TavvikUnlockType = UnlockType.UNLOCK_EMPTY;
        // The last invitation was decided while the slot was not owned, so it is decided again in
        // case a species is already selected.
        Invite(sheet.currentTavvikSelected is not null);
    }
}
