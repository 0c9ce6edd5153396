using static Vantor.GameConfig.IdleArcade;

namespace Vantor;

/// <summary>Walks the player through the chain, one step at a time. It is made with each world and goes with it.</summary>
public sealed class ObjectiveManager : Component
{
    private const float CelebrationSeconds = 1f;

    private static readonly Vector3 PointingDown = new(90f, 0f, 0f);

    internal Template m_objectiveArrowPrefab = ArrowTemplates.Objective;

    private SceneObject? m_objectiveArrow;
    private ObjectiveInfo? m_objectiveInfo;
    private bool m_isObjectiveBeingValidate;
    private Routine? m_validObjectiveCoroutine;

    public static event Action<ObjectiveInfo>? onSetupObjective;
    public static event Action? onNoObjective;

    /// <summary>A finished step waits for the player to claim its reward.</summary>
    public static event Action<ObjectiveReward>? onShowReward;

    public static event Action? onCompleteObjective;

    /// <summary>Set until the end of a world's first set-up, which the card shows without its chime.</summary>
    public static bool firstObjective { get; set; }

    public ObjectiveInfo? objectiveInfo => m_objectiveInfo;

    private static GameDatas datas => ApplicationManager.datas;

    public void SetupNewObjective()
    {
        LeaveStep();
        if (ApplicationManager.assets.objectiveScriptable.objectiveList.ElementAtOrDefault(datas.ObjectiveIndex) is not { } entry)
        {
            m_objectiveInfo = null;
            onNoObjective?.Invoke();
            SceneObject.Destroy();
            return;
        }

        m_isObjectiveBeingValidate = false;
        var step = m_objectiveInfo = entry.objectiveInfo;
        onSetupObjective?.Invoke(step);
        Log.Info($"Start Objective {datas.ObjectiveIndex}");
        step.SubscribeToRelatedEvent();
        step.ShowIndicators();

        // A step done just before a quit, a world change or a match, whose reward never came, is still done. One that
        // counts from 0 would otherwise have to be done again.
        bool done = datas.ObjectiveProgress >= step.maxProgress;
        if (step.autoTriggerHintOnSetup && !done && step.objectiveBaseProgress < step.maxProgress) StartRoutine(HintCR(step));
        if (step.useArrow) PlaceArrow(step.arrowPosition);
        if (done) UpdateObjectiveProgress();
        else datas.ObjectiveProgress = step.objectiveBaseProgress;
        firstObjective = false;
        datas.SaveDatas();
    }

    public void UpdateObjectiveProgress()
    {
        if (m_isObjectiveBeingValidate || m_objectiveInfo is not { } step) return;
        if (datas.ObjectiveProgress >= step.maxProgress)
        {
            m_validObjectiveCoroutine?.Stop();
            m_validObjectiveCoroutine = StartRoutine(ValidObjectiveCR(step));
        }
        datas.SaveDatas();
    }

    public void ClaimObjectiveReward()
    {
        if (!m_isObjectiveBeingValidate || m_objectiveInfo is not { } step) return;
        Grant(step.reward);
        GoToNextObjective();
        datas.SaveDatas();
    }

    public void GoToNextObjective()
    {
        datas.ObjectiveProgress = 0;
        datas.ObjectiveIndex++;
    }

    internal static SceneObject Build(Transform? parent, Vector3 position)
    {
        var manager = new SceneObject("ObjectiveManager", parent).Add<ObjectiveManager>();
        manager.Transform.Position = position;
        return manager.SceneObject;
    }

    protected override void OnCreate()
    {
        GameDatas.onObjectiveIndexUpdated += SetupNewObjective;
        GameDatas.onObjectiveProgressUpdated += UpdateObjectiveProgress;
        ObjectiveRewardUI.onClaimObjectiveReward += ClaimObjectiveReward;
    }

    protected override void OnDestroy()
    {
        GameDatas.onObjectiveIndexUpdated -= SetupNewObjective;
        GameDatas.onObjectiveProgressUpdated -= UpdateObjectiveProgress;
        ObjectiveRewardUI.onClaimObjectiveReward -= ClaimObjectiveReward;
        if (!m_isObjectiveBeingValidate) m_objectiveInfo?.UnSubscribeToRelatedEvent();
    }

    private static void Grant(ObjectiveReward reward)
    {
        var (type, amount, player) = (reward.currencyTypeRewarded, reward.currencyAmountRewarded, GameManager.player);
        if (type == Currency.Type.PlayerXP)
        {
            ApplicationManager.AddCurrency(type, amount, FeedbackFlags.None);
            return;
        }
        CurrencyTransations.AnimationExchange(CurrencyAnimation.WorldAndCharacter, new()
        {
            currencySent = new(type, amount),
            originTarget = player.Transform,
            stackOriginTarget = player.Transform,
            destinationTarget = player.Transform,
            receiverInventory = player.inventory,
            savedOnArrival = true,
        }, FeedbackFlags.Sound, FeedbackFlags.Sound, FeedbackFlags.Sound);
    }

    private IEnumerator ValidObjectiveCR(ObjectiveInfo step)
    {
        LeaveStep();
        Log.Info($"Stop Objective {datas.ObjectiveIndex}");
        onCompleteObjective?.Invoke();
        yield return Wait.Seconds(CelebrationSeconds);

        if (!step.useReward) GoToNextObjective();
        else if (step.autoCollectReward) ClaimObjectiveReward();
        else onShowReward?.Invoke(step.reward);
    }

    // Behind a panel such as the arena's, a hint would go unseen and its end would free the joystick that the panel stopped.
    private IEnumerator HintCR(ObjectiveInfo step)
    {
        while (MainSceneUIManager.Instance.currentPanel is { } panel and not GamePanel)
        {
            do yield return null;
            while (panel.IsRunning);
        }
        if (step == m_objectiveInfo && !m_isObjectiveBeingValidate) step.Hint();
    }

    // Also for a step that is skipped unfinished, which must not go on counting for the ones after it.
    private void LeaveStep()
    {
        m_objectiveArrow?.Destroy();
        m_objectiveArrow = null;
        if (m_isObjectiveBeingValidate || m_objectiveInfo is not { } step) return;
        m_isObjectiveBeingValidate = true;
        step.UnSubscribeToRelatedEvent();
        step.HideIndicators();
    }

    private void PlaceArrow(Vector3 point)
    {
        Transform.Position = point.WithY(0f);
        m_objectiveArrow = m_objectiveArrowPrefab(Transform, point);
        m_objectiveArrow.Transform.EulerAngles = PointingDown;
    }
}
