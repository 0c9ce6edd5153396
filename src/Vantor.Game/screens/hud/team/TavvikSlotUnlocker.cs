/*
 * Runs one empty place in the team bar. Init chooses which button shows: the plus opens the team
 * editor directly, while the lock first plays a rewarded video that adds a slot to the saved data.
 * Init must come before any press, because both handlers go through m_UIManager.
 */
namespace Vantor;

/// <summary>A place in the team bar that holds no creature yet.</summary>
public partial class TavvikSlotUnlocker : Component
{
    private PushButton m_unlockRVButton = null!;
    private PushButton m_teamOpenButton = null!;
    private SceneObject m_blockClickGO = null!;
    private MainSceneUIManager m_UIManager = null!;

    public static event Action? onTavvikSlotUnlockRVRequest;

    public enum Type
    {
        SlotRVUnlockable,
        SlotToEquip,
    }

    public virtual bool CanClick
    {
        get => !m_blockClickGO.ActiveSelf;
        set => m_blockClickGO.SetActive(!value);
    }

    public TavvikSlotUnlocker Init(Type type, MainSceneUIManager manager)
    {
        m_unlockRVButton.SceneObject.SetActive(type == Type.SlotRVUnlockable);
        m_teamOpenButton.SceneObject.SetActive(type == Type.SlotToEquip);
        m_UIManager = manager;
        return this;
    }

    public void OnUnlockButtonPressed()
    {
        // Blocked before the video is asked for, so a second press cannot ask again. OnRVEnd lifts
        // the block, or the last line does when ShowRewardedVideo returns false.
        CanClick = false;
        onTavvikSlotUnlockRVRequest?.Invoke();
        if (!m_UIManager.sceneManager.ShowRewardedVideo(OnRVEnd, "unlock_teamslot_gamepanel")) CanClick = true;
    }

    public void OnRVEnd(RewardedVideoEvent outcome)
    {
        CanClick = true;
        // Any other outcome only unblocks the entry. A reward raises the count, say from 3 to 4,
        // and saves it before the editor opens.
        if (outcome != RewardedVideoEvent.Rewarded) return;
        ApplicationManager.datas.nbrTeamSlot++;
        ApplicationManager.SaveGameDatas();
        OnTeamButtonClicked();
    }

    public void OnTeamButtonClicked() => m_UIManager.GetPanel<GamePanel>().OpenTeamEditor();

    protected override void OnCreate()
    {
        m_unlockRVButton.onClick += OnUnlockButtonPressed;
        m_teamOpenButton.onClick += OnTeamButtonClicked;
    }

    protected override void OnEnable() => CanClick = true;

    protected override void OnDestroy()
    {
        m_unlockRVButton.onClick -= OnUnlockButtonPressed;
        m_teamOpenButton.onClick -= OnTeamButtonClicked;
    }
}
