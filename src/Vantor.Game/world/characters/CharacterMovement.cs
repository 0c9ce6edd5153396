namespace Vantor;

/// <summary>Knows where a character may stand, and tells its animator how fast it goes.</summary>
public class CharacterMovement : CharacterBehaviour
{
    public const string SpeedParameter = "MovementSpeed";

    // Shares of the top speed, and of the gap that closes in a physics step.
    private const float MovingThreshold = 0.05f;
    private const float AnimationSlowDown = 0.2f;

    public bool isMoving;

    protected Vector3 m_lastPosition;

    private float m_lastAnimationSpeed;

    /// <summary>Raised in every physics step in which the character moves.</summary>
    public event Action? onCharacterMove;

    public virtual float maxSpeed => ApplicationManager.config.game.maxPlayerSpeed;

    /// <summary>Absent between worlds and in the arena.</summary>
    protected static Tilemap? tilemap => GameManager.Instance.level.OrNull()?.tilemap;

    public virtual bool CanWalk(Vector3 position) => tilemap is { } map
        && map.tiles.TryGetValue(TilemapUtilities.WorldPosToTilePos(position), out var tile)
        && tile is { isUnlocked: true, appeared: true };

    /// <summary>Over the last physics step, as a share of the top speed.</summary>
    public virtual float GetSpeed() => Vector3.Distance(Transform.Position, m_lastPosition) / Time.PhysicsStep / maxSpeed;

    public void UpdateMovementSpeedAnimation()
    {
        if (character is not { isInitialized: true }) return;
        float speed = GetSpeed();
        m_lastAnimationSpeed = MathF.Max(speed, float.Lerp(m_lastAnimationSpeed, speed, AnimationSlowDown));
        character.animator.SetFloat(SpeedParameter, m_lastAnimationSpeed);
        isMoving = speed > MovingThreshold;
        if (isMoving) onCharacterMove?.Invoke();
        m_lastPosition = Transform.Position;
    }

    /// <summary>For when the steps that would slow the animation down are skipped.</summary>
    protected void StopSpeedAnimation() => character.animator.SetFloat(SpeedParameter, m_lastAnimationSpeed = 0f);

    protected override void OnStart() => m_lastPosition = Transform.Position;

    protected override void OnPhysicsStep() => UpdateMovementSpeedAnimation();
}
