namespace Vantor;

/// <summary>The team bar: an entry for each of the player's creatures, then one for each slot that could hold another.</summary>
public sealed class TeamContainer : Component
{
    /// <summary>In team order, which need not be the order on screen.</summary>
    public List<TavvikContainer> tavvikContainerList = [];

    public readonly List<TavvikSlotUnlocker> tavvikSlotUnlockerList = [];

    private readonly Func<Transform, TavvikContainer> m_tavvikContainerPrefab = TavvikContainer.Build;
    private readonly Func<Transform, TavvikSlotUnlocker> m_tavvikSlotUnlockerPrefab = TavvikSlotUnlocker.Build;
    private readonly Func<Transform, SceneObject> m_tutorialFingerPrefab = TutorialTemplates.FingerAbove;

    private MainSceneUIManager m_UIManager = null!;
    private SceneObject? m_tutorialFingerInstance;

    public static event Action<Tavvik>? onTeamButtonPushed;

    /// <summary>The video for this creature's evolution has been watched.</summary>
    public static event Action<Tavvik>? onEvolveTavvik;

    public static event Action<Tavvik?>? removeTavvikContainer;

    private static GameDatas datas => ApplicationManager.datas;

    /// <summary>Drops a creature's entry or, given none, the first entry of a fallen creature.</summary>
    public static void RaiseRemoveTavvikContainer(Tavvik? tavvik) => removeTavvikContainer?.Invoke(tavvik);

    public void Init(MainSceneUIManager manager)
    {
        m_UIManager = manager;
        Init();
    }

    public void Init()
    {
        foreach (var entry in tavvikContainerList) Discard(entry);
        tavvikContainerList.Clear();
    }

    public void AddTavvikContainer(Tavvik tavvik, int level)
    {
        var entry = m_tavvikContainerPrefab(Transform);
        entry.onOpenUpgradePopup += OpenUpgradePopup;
        entry.launchEvolvePopup += LaunchEvolve;
        entry.onContainerDestroyed += RemoveTavvikContainerWhenDestroyed;
        entry.Init(tavvik, m_UIManager);
        tavvikContainerList.Add(entry);
        ShowTutorialFinger();
        RefreshTavvikSlotUnlockers();
        KeepFormsReady();
    }

    /// <param name="newOrder">The team, as family indices.</param>
    public void OnTeamUpdate(List<int> newOrder)
    {
        tavvikContainerList.RemoveAll(entry => !entry.IsAlive());
        foreach (var entry in tavvikContainerList)
        {
            if (entry.hasFallen && !newOrder.Contains(entry.family.index)) Discard(entry);
        }
        tavvikContainerList = [.. newOrder.SelectMany(index => tavvikContainerList.Where(entry => entry.family.index == index))];
        RefreshTavvikSlotUnlockers();
        KeepFormsReady();
    }

    public void RemoveTavvikContainer(Tavvik? tavvik)
    {
        var found = tavvikContainerList.Find(entry => tavvik is null ? entry.hasFallen : entry.currentTavvik == tavvik);
        if (found is null) return;
        tavvikContainerList.Remove(found);
        Discard(found);
        KeepFormsReady();
    }

    public void RemoveTavvikContainerWhenDestroyed(TavvikContainer entry) => tavvikContainerList.Remove(entry);

    /// <summary>Every owned empty slot gets an entry, and so does the next slot that a video may unlock.</summary>
    public void RefreshTavvikSlotUnlockers()
    {
        foreach (var slot in tavvikSlotUnlockerList) Discard(slot);
        tavvikSlotUnlockerList.Clear();
        if (datas.ObjectiveIndex <= 0) return;

        int owned = Math.Min(datas.nbrTeamSlot, ApplicationManager.config.quorrel.minMaxTavvikEquiped.Y);
        for (int slot = datas.currentTavvikTeam.Count; slot < owned; slot++) AddSlot(TavvikSlotUnlocker.Type.SlotToEquip);
        if (datas.CanUnlockTavvikSlot()) AddSlot(TavvikSlotUnlocker.Type.SlotRVUnlockable);
    }

    public void RefreshTavvikSlotUnlockers(TavvikInfos caught) => RefreshTavvikSlotUnlockers();

    /// <summary>
    /// The first of the lowest level, among the creatures that are on their feet: a fallen one's card offers only its
    /// revival, and its model, which the upgrade pop-up would show, is gone.
    /// </summary>
    public TavvikContainer? LowestLevelEntry() =>
        tavvikContainerList.Where(entry => !entry.hasFallen).MinBy(entry => entry.currentTavvik.level);

    /// <summary>With an empty bar the request stands, and the next entry gets the finger.</summary>
    public void ShowTutorialFinger()
    {
        if (!LevelUpTavvikObjectiveInfo.IndicatorLevelUpAsked || LowestLevelEntry() is not { } entry) return;
        LevelUpTavvikObjectiveInfo.IndicatorLevelUpAsked = false;
        HideTutorialFinger();
        m_tutorialFingerInstance = m_tutorialFingerPrefab(entry.Transform);
    }

    public void HideTutorialFinger() => m_tutorialFingerInstance?.Destroy();

    public void OpenUpgradePopup(Tavvik tavvik) => onTeamButtonPushed?.Invoke(tavvik);

    public void LaunchEvolve(Tavvik tavvik) => onEvolveTavvik?.Invoke(tavvik);

    // A member's card opens the upgrade pop-up, which shows every form of the member's family. Drawn ahead, their
    // portraits leave the pop-up's first opening without a stall.
    private void KeepFormsReady() => ModelSprite.KeepReady(tavvikContainerList
        .Where(entry => entry.IsAlive())
        .SelectMany(entry => entry.family.familyMemberList)
        .Select(form => form.icon)
        .OfType<ModelSprite>());

    /// <summary>Switched off first, or it would take room beside its successor for a frame.</summary>
    internal static void Discard(Component entry)
    {
        entry.SceneObject.SetActive(false);
        entry.SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        GameManager.onLevelRemoved += Init;
        TavvikOwner.onTavvikSpawned += AddTavvikContainer;
        TavvikOwner.onTeamUpdate += OnTeamUpdate;
        removeTavvikContainer += RemoveTavvikContainer;
        GameDatas.onTeamSlotAmountUpdated += RefreshTavvikSlotUnlockers;
        GameDatas.onNewTavvikAdded += RefreshTavvikSlotUnlockers;
        LevelUpTavvikObjectiveInfo.onIndicatorLevelUpAsk += ShowTutorialFinger;
        LevelUpTavvikObjectiveInfo.onIndicatorLevelUpRemove += HideTutorialFinger;
    }

    protected override void OnDestroy()
    {
        GameManager.onLevelRemoved -= Init;
        TavvikOwner.onTavvikSpawned -= AddTavvikContainer;
        TavvikOwner.onTeamUpdate -= OnTeamUpdate;
        removeTavvikContainer -= RemoveTavvikContainer;
        GameDatas.onTeamSlotAmountUpdated -= RefreshTavvikSlotUnlockers;
        GameDatas.onNewTavvikAdded -= RefreshTavvikSlotUnlockers;
        LevelUpTavvikObjectiveInfo.onIndicatorLevelUpAsk -= ShowTutorialFinger;
        LevelUpTavvikObjectiveInfo.onIndicatorLevelUpRemove -= HideTutorialFinger;
    }

    private void AddSlot(TavvikSlotUnlocker.Type type) =>
        tavvikSlotUnlockerList.Add(m_tavvikSlotUnlockerPrefab(Transform).Init(type, m_UIManager));
}
