/*
 * Runs the work at a station. WorkCR counts down the start delay for the active character,
 * switches the station to Doing and, on a later frame, passes the worker to OnTaskProgress, which
 * cancels the work and lets the worker go. OnTaskDone is called from the TaskCurrentTimer setter
 * when the work time is full, and pays through Pay. The start delay is shared: a change of
 * character, a cancellation and Init each reset it.
 */
using static Vantor.GameConfig.IdleArcade;

namespace Vantor;

// What a station does with a worker, should one ever be admitted.
public partial class TaskBehaviour
{
    private static readonly Vector3 AboveTheWorker = new(0f, 2f, 0f);

    internal readonly List<Character> m_characters = [];

    private float m_startTaskTimer;

    public static event Action? onPlayerTaskProgress;

    /// <summary>With the station's tile.</summary>
    public static event Action<Vector2Int>? onPlayerTaskDone;

    public Character? activeCharacter
    {
        get;
        set
        {
            // Setting the same character again must not restart the delay or take the worker out
            // of the task.
            if (field == value) return;
            field?.SetIsInTask(false);
            field = value;
            m_startTaskTimer = settings.timeBeforeTaskStarts;
        }
    }

    public bool CharacterCanDoTask(Character character) => false;

    /// <summary>
    /// Ends by itself once m_characters is empty, so it has to be started again for the next
    /// worker.
    /// </summary>
    internal IEnumerator WorkCR()
    {
        while (m_characters.Count > 0)
        {
            if (activeCharacter is { } worker)
            {
                // The delay runs down only while the station is Ready. A delay of 0.5 with frames
                // of 0.2 goes to 0.3, 0.1 and -0.1, so work starts on the third frame.
                if (TaskStatus == TaskState.Ready && (m_startTaskTimer -= Time.Delta) <= 0f) TaskStatus = TaskState.Doing;
                else if (TaskStatus == TaskState.Doing)
                {
                    worker.SetIsInTask(true);
                    OnTaskProgress(worker);
                }
            }

            yield return null;
        }
    }

    protected static void RaisePlayerTaskProgress() => onPlayerTaskProgress?.Invoke();

    // No work gets done: the worker is sent away.
    private void OnTaskProgress(Character worker)
    {
        // Cancelling comes first, while the station is still Doing. Clearing activeCharacter at
        // the end also takes back the SetIsInTask(true) that WorkCR has just made.
        OnTaskCancel();
        worker.characterMovement.onCharacterMove -= OnTaskCancel;
        activeCharacter = null;
    }

    private void OnTaskCancel()
    {
        m_startTaskTimer = settings.timeBeforeTaskStarts;
        if (TaskStatus != TaskState.Doing) return;
        // A progressive station only changes state and so keeps its work time. Otherwise the
        // cooldown setter, given 0, makes the station Ready and also clears the work time.
        if (settings.useProgressiveReward) TaskStatus = TaskState.Ready;
        else TaskCurrentCooldown = 0f;
    }

    private void OnTaskDone()
    {
        if (activeCharacter is not { } worker) return;
        worker.SetIsInTask(false);
        if (worker is PlayerCharacter) HapticPlayer.PlayGlobalHaptic(HapticType.SoftImpact);
        // The amount is drawn here, once for each payment, because taskReward gives a new number
        // at every read.
        if (!settings.useProgressiveReward) Pay(worker, new(currencyTypeRewarded, taskReward));
        if (worker is PlayerCharacter) onPlayerTaskDone?.Invoke(linkedTile.position);
    }

    private void Pay(Character worker, Currency reward)
    {
        bool isPlayer = worker is PlayerCharacter;
        if (isPlayer && settings.useCurrencyFeedbacks)
        {
            FloatingNumber.ShowCurrency(worker.Transform.Position + AboveTheWorker, reward);
        }

        var route = settings.taskCurrencyAnimation;
        // WorldAndUI is kept for the player. Any other worker gets WorldAndCharacter in its place,
        // and the other routes pass unchanged.
        CurrencyTransations.SendCurrency(
            !isPlayer && route == CurrencyAnimation.WorldAndUI ? CurrencyAnimation.WorldAndCharacter : route,
            new()
            {
                currencySent = reward,
                currencyReceived = reward,
                originTarget = m_taskTargetTFM,
                stackOriginTarget = m_taskTargetTFM,
                destinationTarget = worker.Transform,
                stackDestinationTarget = worker.Transform,
                receiverInventory = worker.inventory,
            },
            FeedbackFlags.None,
            isPlayer ? FeedbackFlags.Haptic | FeedbackFlags.Sound : FeedbackFlags.None);
    }
}
