/*
 * Fades the tap and move hints and spawns a spotlight for the swap. Fight and attack events,
 * subscribed in RouteFights, keep m_isInFight and m_noInputTimer up to date, and
 * CountDownToTapHint runs the timer down. The move hint has its own idle count in the MoveTutoCR
 * coroutine, which also reads m_isInFight and so stays away during fights.
 */
namespace Vantor;

// How to move, how to speed up a fight, and where to swap creatures.
public sealed partial class GamePanel
{
    private const float HintInSeconds = 1f;
    private const float HintOutSeconds = 0.5f;
    private const int LastObjectiveWithMoveHint = 1;

    private readonly Func<Transform, SceneObject> m_swapTutoGO = TutorialTemplates.Spotlight;

    private CanvasGroup m_tapToAttackTuto = null!;
    private CanvasGroup m_moveTuto = null!;
    private SceneObject? m_swapTutoInstanceGO;
    private bool m_isInFight;

    /// <summary>Seconds until the tap hint shows.</summary>
    private float m_noInputTimer = 3f;

    private static bool isLearningToMove => gameData.ObjectiveIndex <= LastObjectiveWithMoveHint;

    public void ShowTapToAttack() => FadeHint(m_tapToAttackTuto, shown: true);

    public void HideTapToAttack() => FadeHint(m_tapToAttackTuto, shown: false);

    public bool IsInSwapTutorial() => m_swapTutoInstanceGO.IsAlive();

    /// <summary>
    /// While a spotlight is alive, another call replays its animation and adds no second one.
    /// </summary>
    public void SpawnSwapTutorialFingerTuto()
    {
        if (m_swapTutoInstanceGO.IsAlive())
        {
            // Relies on the template's first child carrying the animation.
            m_swapTutoInstanceGO.Transform.Children[0].SceneObject.Require<ModalCircleOutsideAnimation>().ResetAndPlay();
        }
        else m_swapTutoInstanceGO = m_swapTutoGO(m_monsterCollectionBtn.Transform.Parent!);
    }

    /// <summary>
    /// The tutorial is marked as done and saved only if a spotlight was there to remove.
    /// </summary>
    public void DestroySwapTuto()
    {
        if (!m_swapTutoInstanceGO.IsAlive()) return;
        m_swapTutoInstanceGO.Destroy();
        m_swapTutoInstanceGO = null;
        gameData.hasDoneTavvikSwapTutorial = true;
        ApplicationManager.SaveGameDatas();
    }

    /// <summary>
    /// Takes off one frame's time, so it has to be called once a frame. A timer at or below zero
    /// means that the hint was already shown; it stays spent until a fight starts or an attack
    /// refills it.
    /// </summary>
    private void CountDownToTapHint()
    {
        if (!m_isInFight || m_noInputTimer <= 0f) return;
        m_noInputTimer -= Time.Delta;
        if (m_noInputTimer <= 0f) ShowTapToAttack();
    }

    /// <summary>
    /// Adds the handlers without removing earlier ones, so a second call would run each of them
    /// twice.
    /// </summary>
    private void RouteFights()
    {
        GameManager.player.tavvikOwner.onFightStarted += OnFightStarted;
        GameManager.player.tavvikOwner.onFightEnded += OnFightEnded;
        PlayerCharacterAttack.onAttackInputed += OnAttackInputed;
    }

    private void OnFightStarted()
    {
        m_isInFight = true;
        m_noInputTimer = config.quorrel.noInputTimer;
    }

    private void OnFightEnded()
    {
        m_isInFight = false;
        HideTapToAttack();
    }

    private void OnAttackInputed()
    {
        HideTapToAttack();
        m_noInputTimer = config.quorrel.noInputTimer;
    }

    private IEnumerator MoveTutoCR()
    {
        float idleSeconds = 0f;
        bool shown = false;
        // Runs while the objective index is 0 or 1; past that the hint is faded out and the
        // coroutine ends.
        while (isLearningToMove)
        {
            // Any movement or fight sets the count back to zero, so only unbroken idling brings
            // the hint up.
            idleSeconds = InputManager.joystickIsMoving || m_isInFight ? 0f : idleSeconds + Time.Delta;
            bool due = idleSeconds >= config.ui.timeBeforeMoveTuto;
            // Acts only on a change. FadeHint kills the running tween, so calling it every frame
            // would keep starting the fade afresh.
            if (due != shown) FadeHint(m_moveTuto, shown = due);
            yield return null;
        }
        FadeHint(m_moveTuto, shown: false);
    }

    private static void FadeHint(CanvasGroup hint, bool shown)
    {
        // Stops an opposite fade that is still running, or the two would pull at the same alpha.
        hint.KillTweens();
        hint.TweenAlpha(shown ? 1f : 0f, shown ? HintInSeconds : HintOutSeconds);
    }
}
