/*
 * Takes the price from the wallet in growing chunks while the player stands on an adjoining tile.
 * Entering the trigger starts Stay, which leans the camera and, on a Pay pad, hands over to Pay;
 * Pay falls back to Waiting when no chunk can be taken, and Stay carries on. Take lowers
 * totalCurrencyRemainingToUnlock at once, while the shown amount falls only in Land, so the pad
 * completes when the last piece arrives. Release ends the visit on exit, on disable and before a
 * new entry.
 */
using static Vantor.GameConfig.IdleArcade;

namespace Vantor;

public sealed partial class CurrencyTileUnlocker
{
    private const float RampTime = 1f;
    private const float SecondsBetweenPieces = 0.1f;

    private static readonly Vector3 PieceLift = new(0f, 0.5f, 0f);

    private readonly IncrementalSpend m_incrementalSpend = new();
    private CameraTarget m_cameraTarget;
    private Routine? m_triggerRoutine;

    /// <summary>Whether the player touches the pad.</summary>
    public bool isTriggered { get; private set; }

    protected override void OnCreate()
    {
        float lean = GameContent.config.idleArcade.tileUnlockOffset;
        m_cameraTarget = new(Transform, lean, 1f - lean, 1f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Player) return;
        Release();
        isTriggered = true;
        RefreshUnlockDisplayText();
        // The refresh above can complete a Goal pad, whose listeners may switch it off, so it may
        // no longer be running here.
        if (IsRunning) m_triggerRoutine = StartRoutine(Stay(other.Transform));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Layer != Layers.Player) return;
        Release();
        RefreshUnlockDisplayText();
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        LeanCamera(false);
        m_triggerRoutine?.Stop();
        isTriggered = false;
        // Unlocked must survive this, since completing the pad can disable it and lead back here.
        if (UnlockStatus == UnlockState.Unlocking) UnlockStatus = UnlockState.Waiting;
    }

    private void LeanCamera(bool lean)
    {
        if (!CameraManager.exists) return;
        if (lean) CameraManager.AddTarget(m_cameraTarget);
        else CameraManager.RemoveTarget(m_cameraTarget);
    }

    private bool IsNextTo(Transform player) => IsNextToPosition(TilemapUtilities.WorldPosToTilePos(player.Position));

    private IEnumerator Stay(Transform player)
    {
        while (UnlockStatus == UnlockState.Waiting)
        {
            LeanCamera(IsNextTo(player));
            // The ramp is counted in frames of the running game: one begun while it is paused would never grow.
            if (currencyUnlockerType == CurrencyUnlockerType.Pay && Time.Delta > 0f && NextChunk(player) > 0)
            {
                // Each payment starts again from chunks of 1. With frames of 0.02 seconds the ramp
                // has 200 steps, so for an amount of 1000 step 50 gives 1000 / 4 = 250.
                m_incrementalSpend.Init(balance, m_currentAmount, RampTime, Time.Delta);
                UnlockStatus = UnlockState.Unlocking;
                yield return Pay(player);
            }
            yield return null;
        }
    }

    // Nothing is spent while the player cannot see it: the payment goes on once the screen is uncovered.
    private ulong NextChunk(Transform player) => IsNextTo(player) && !FadeManager.isCovering
        ? Math.Min(m_incrementalSpend.GetCurrentSpend(), Math.Min(balance, totalCurrencyRemainingToUnlock))
        : 0;

    private IEnumerator Pay(Transform player)
    {
        var route = GameContent.config.idleArcade.unlockTileCurrencyAnimation;
        // Without an animation a chunk goes each frame. Otherwise they are spaced out: with frames
        // of 0.03 seconds the wait below lasts 4 frames.
        float interval = route == CurrencyAnimation.None ? 0f : SecondsBetweenPieces;
        while (UnlockStatus == UnlockState.Unlocking)
        {
            // No chunk means that nothing is left to take, the wallet is empty, the player has
            // moved off or the screen is covered.
            if (NextChunk(player) is > 0 and ulong amount) Take(amount, route, player);
            else UnlockStatus = UnlockState.Waiting;

            // While the game is paused the frame time is 0, and the wait for the next piece does not end.
            for (int frames = 0; frames == 0 || frames * Time.Delta < interval; frames++)
            {
                if (Time.Delta > 0f) m_incrementalSpend.AddStep();
                yield return null;
            }
        }
    }

    private void Take(ulong amount, CurrencyAnimation route, Transform player)
    {
        // Lowered before the piece flies, so that an amount still in the air is not taken a second
        // time.
        totalCurrencyRemainingToUnlock -= amount;
        onChunkTaken?.Invoke(amount);
        ApplicationManager.RemoveCurrency(m_currencyTypeToUse, amount, FeedbackFlags.Haptic | FeedbackFlags.Sound);
        var goal = Transform.Position + PieceLift;
        switch (route)
        {
            case CurrencyAnimation.None:
                Land(amount);
                break;
            case CurrencyAnimation.WorldAndCharacter or CurrencyAnimation.BounceAndGoToTarget:
                CurrencySenderPool.Instance.SpawnCurrencyOnce(
                    m_currencyTypeToUse, amount, new(player, PieceLift), goal, (_, _) => Land(amount));
                break;
            default:
                CurrencyUISpawnerPool.Instance.SpawnCurrencyOnce(
                    m_currencyTypeToUse, amount, goal, isSpending: true, _ => Land(amount));
                break;
        }
    }

    private void Land(ulong amount)
    {
        // The tile opened another way, or the world is gone.
        if (!IsRunning) return;
        HapticPlayer.PlayGlobalHaptic(HapticType.LightImpact, false);
        // The last piece brings this to 0, where the setter marks the pad Unlocked and raises its
        // events.
        CurrentAmount -= amount;
    }
}
