namespace Vantor;

/// <summary>Turns a short tap during a fight into an order to attack faster.</summary>
public sealed class PlayerCharacterAttack : Component
{
    private float m_attackInputTimer;

    public static event Action? onAttackInputed;

    protected override void OnFrame()
    {
        if (Input.Touches is not [var touch, ..]) return;
        if (touch.Phase == TouchPhase.Began) m_attackInputTimer = ApplicationManager.config.quorrel.maxInputForAttackOrder;
        if (m_attackInputTimer <= 0f) return;
        if (touch.Phase != TouchPhase.Ended)
        {
            // Real time: a press that began in a paused pop-up is no tap however long it was held.
            m_attackInputTimer -= Time.UnscaledDelta;
        }
        else if (GameManager.player.tavvikOwner.isInFight && !GameManager.player.IsTeamDead())
        {
            HapticPlayer.PlayGlobalHaptic(HapticType.MediumImpact);
            onAttackInputed?.Invoke();
        }
    }
}
