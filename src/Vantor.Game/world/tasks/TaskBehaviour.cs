/*
 * Keeps a station's state, work time and cooldown, and passes them on to listeners and to the
 * display. The setters drive the cycle: a full TaskCurrentTimer makes the station Done, pays and
 * starts the cooldown, which OnFrame counts down until its setter makes the station Ready and
 * clears the work time. Init enters this cycle by setting the cooldown to 0, once the game data is
 * there.
 */
namespace Vantor;

/// <summary>A task station. Nobody is admitted to one, so it stays ready and only shows its reward.</summary>
public partial class TaskBehaviour : Component
{
    private const float Unworked = 1f;

    public bool taskOnlyForAI;
    public bool displayTaskIndicator = true;
    public Currency.Type currencyTypeRewarded;
    public Tile linkedTile = null!;

    internal TaskSize m_taskSize;
    internal bool m_displayTaskRewards;
    internal TaskDisplay? m_taskDisplay;
    internal Transform m_taskTargetTFM = null!;
    internal Transform? m_aiTransformTarget;

    /// <summary>With the old and the new state, before the change.</summary>
    public event Action<TaskState, TaskState>? OnTaskStateChanged;

    /// <summary>A position in the task arrays of the configuration.</summary>
    public enum TaskSize
    {
        SmallTask,
        MediumTask,
        BigTask,
    }

    public enum TaskState
    {
        Ready,
        Doing,
        Done,
    }

    /// <summary>What the display follows and the reward flies from.</summary>
    public Transform targetTFM => m_taskTargetTFM;

    /// <summary>Where a worker stands.</summary>
    public Transform aiTransformTarget => m_aiTransformTarget ?? Transform;

    /// <summary>
    /// The size is used as an index, so each of these arrays needs an entry for every TaskSize.
    /// </summary>
    public float TaskFullTime => settings.taskFullTimeArray[(int)m_taskSize];

    public float TaskFullCooldown => settings.taskCooldownTimeArray[(int)m_taskSize];

    public ulong baseTaskReward => settings.taskRewardAmountArray[(int)m_taskSize];

    /// <summary>
    /// The base has to be at least 1, because the subtraction is unsigned and would wrap round
    /// below 0.
    /// </summary>
    public ulong minTaskReward => baseTaskReward - 1;

    /// <summary>
    /// With a base of 5 the bounds are 4 and 6, and taskReward adds 0, 1 or 2 to the lower one.
    /// </summary>
    public ulong maxTaskReward => baseTaskReward + 1;

    /// <summary>Drawn anew at every read.</summary>
    public ulong taskReward => minTaskReward + (ulong)Rng.Game.Range(0, (int)(maxTaskReward - minTaskReward) + 1);

    public bool IsAvailableOrDoing => TaskStatus != TaskState.Done && SceneObject.IsActive;

    public TaskState TaskStatus
    {
        get;
        set
        {
            if (field == value) return;
            // A listener must not set the state itself, as the assignment after this call would
            // overwrite it.
            OnTaskStateChanged?.Invoke(field, value);
            field = value;
        }
    }

    /// <summary>Seconds of work done.</summary>
    public float TaskCurrentTimer
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, TaskFullTime);
            // The display takes the share that is left: 1 second done out of 4 gives 0.75.
            if (!settings.useProgressiveReward) display?.ShowProgressionDisplay(true).SetProgression(1f - field / TaskFullTime);
            if (value < TaskFullTime) return;
            TaskStatus = TaskState.Done;
            OnTaskDone();
            // Comes after the payment because a full cooldown of 0 makes the station Ready within
            // this assignment and clears the work time.
            TaskCurrentCooldown = TaskFullCooldown;
            display?.ShowProgressionDisplay(false);
        }
    }

    /// <summary>Seconds until it is ready again.</summary>
    public float TaskCurrentCooldown
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, TaskFullCooldown);
            // Tests the value passed in, so setting 0 runs the reset below even when the cooldown
            // was 0 already. Init and OnTaskCancel rely on that.
            if (value > 0f) return;
            // 6 seconds of work for a reward of 3 give a tick of 2 seconds. Math.Max keeps a drawn
            // reward of 0 from being a divisor.
            if (settings.useProgressiveReward)
            {
                (currentTaskRewardTick, currentTaskRewardGained) = (TaskFullTime / Math.Max(taskReward, 1), 0);
                display?.ShowProgressionDisplay(true).SetProgression(Unworked);
            }

            TaskStatus = TaskState.Ready;
            // Without a progressive reward this also puts the display back to unworked.
            // TaskFullTime has to be above 0, or 0 seconds would count as finished work.
            TaskCurrentTimer = 0f;
        }
    }

    /// <summary>With a progressive reward: the seconds of work that one unit takes.</summary>
    public float currentTaskRewardTick { get; private set; }

    public ulong currentTaskRewardGained { get; private set; }

    private static GameConfig.IdleArcade settings => ApplicationManager.config.idleArcade;

    /// <summary>
    /// Null when the indicator is off, which turns the display calls in the setters and in Init
    /// into no-ops.
    /// </summary>
    private TaskDisplay? display => displayTaskIndicator ? m_taskDisplay : null;

    public virtual float ComputeTaskSpeedMultiplier() => 1f;

    protected override void OnCreate()
    {
        // A display that was assigned beforehand is kept, and the pool is asked only when there is
        // none.
        if (displayTaskIndicator) m_taskDisplay ??= TaskDisplayPool.Instance.GetElement();
        if (GameDatas.isInitialized) Init();
        else GameDatas.onDatasInitialized += Init;
    }

    protected override void OnFrame()
    {
        if (TaskStatus == TaskState.Done) TaskCurrentCooldown -= Time.Delta;
    }

    protected override void OnDestroy()
    {
        GameDatas.onDatasInitialized -= Init;
        activeCharacter?.characterMovement.onCharacterMove -= OnTaskCancel;
    }

    private void Init()
    {
        m_startTaskTimer = settings.timeBeforeTaskStarts;
        TaskCurrentCooldown = 0f;
        // Shows the base amount, while the payment is drawn between the two bounds around it.
        display?.InitTaskDisplay(new Currency(currencyTypeRewarded, baseTaskReward), m_taskTargetTFM, m_displayTaskRewards);
    }
}
