/*
 * Slides the walls down when the player enters the building's trigger group and back up when the
 * player leaves. CharacterGroupTriggers updates hasPlayer before raising its events, and
 * TriggerChanged compares that with the state it last acted on.
 */
namespace Vantor;

/// <summary>Lowers a building's walls while the player is inside.</summary>
public sealed class BuildingBehaviour : Component
{
    internal CharacterGroupTriggers m_groupTriggers = null!;
    internal Transform m_wallsTransform = null!;
    internal Ease m_enterTween = Ease.OutSine;
    internal float m_delayBeforeGoDown = 0.2f;
    internal float m_enterDuration = 1f;
    internal float m_extraHeight = 1.5f;
    internal Ease m_exitTween = Ease.OutBounce;
    internal float m_exitDuration = 1f;

    private Tween? m_buildingTween;
    private float m_defaultWallY;
    private bool m_containsPlayer;

    /// <summary>
    /// The group lists a character once per touched trigger, hence Distinct.
    /// </summary>
    public IEnumerable<Character> charactersInside => m_groupTriggers.characters.Distinct();

    public void TriggerChanged()
    {
        // Other characters raise these events too, and must not restart the tween.
        if (m_groupTriggers.hasPlayer == m_containsPlayer) return;
        m_containsPlayer = m_groupTriggers.hasPlayer;
        // Two live tweens would both drive the walls' height.
        m_buildingTween?.Kill();
        m_buildingTween = m_containsPlayer
            ? m_wallsTransform.TweenPositionY(m_defaultWallY - m_extraHeight, m_enterDuration).Eased(m_enterTween)
                .Delayed(m_delayBeforeGoDown)
            : m_wallsTransform.TweenPositionY(m_defaultWallY, m_exitDuration).Eased(m_exitTween);
    }

    protected override void OnCreate()
    {
        // Both tweens aim at heights based on this one, so interrupted moves don't add up.
        m_defaultWallY = m_wallsTransform.Position.Y;
        m_groupTriggers.onTriggerEnter += TriggerChanged;
        m_groupTriggers.onTriggerExit += TriggerChanged;
    }

    protected override void OnDestroy()
    {
        m_groupTriggers.onTriggerEnter -= TriggerChanged;
        m_groupTriggers.onTriggerExit -= TriggerChanged;
        m_buildingTween?.Kill();
    }
}
