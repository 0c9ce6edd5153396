/*
 * Drives the player's body by setting its velocity in each physics step, and keeps it on tiles
 * that can be walked on. A step first puts the player back if he has left them, then notes his
 * tile, then steers by the joystick or glides to a halt. Both ways end in StepOrSlide, which tests
 * the next place and slides along the tile's edge when the straight way is blocked. Frames and
 * late frames repeat the position check, and the late frame also moves the camera's target.
 * Nothing here moves the player until m_ready is set.
 */
namespace Vantor;

/// <summary>Steers the player by the joystick over the open tiles, and leads the camera a little ahead.</summary>
public sealed partial class PlayerCharacterMovement : CharacterMovement
{
    // Shares of a gap that close in one physics step.
    private const float GlideBraking = 0.3f;
    private const float Turning = 0.3f;

    // A tile's size over this is just inside its edge.
    private const float EdgeDivisor = 2.01f;
    /// <summary>
    /// The cosine of about 162 degrees, so a turn counts as opposite within some 18 degrees of
    /// straight back.
    /// </summary>
    private const float NearlyOppositeCosine = -0.95f;

    public Transform cameraFollowTransform = null!;

    internal Body m_rigidbody = null!;
    internal float m_smoothSpeed = 0.125f;
    internal float m_cameraOffsetSpeed = 0.125f;
    internal float m_cameraOffsetDistance = 1.5f;

    /// <summary>
    /// The joystick's last direction, which Glide shrinks step by step once the stick is released.
    /// </summary>
    private Vector2 m_lastDirection;
    private Vector3 m_currentTileCenter;
    private Vector3 m_cameraPositionOffset;
    private Vector3 m_lastValidPos;
    private bool m_ready;
    private bool m_canMove = true;

    public static event Action<Vector2Int>? onTileChanged;

    /// <summary>Raised after every physics step in which the player is free to move.</summary>
    public static event Action<Vector3>? onPlayerMoveToPos;

    public PlayerCharacter playerCharacter => (PlayerCharacter)character;

    public override float maxSpeed => playerCharacter.playerVehicle.isRiding ? config.game.maxVehicleSpeed : base.maxSpeed;

    public float MoveSpeed
    {
        get;
        // The limit is read when the value is set. On leaving the vehicle, the next steering step
        // therefore cuts the speed straight to the lower maximum.
        set => field = Math.Clamp(value, 0f, maxSpeed);
    }

    private static GameConfig config => ApplicationManager.config;
    private static GameDatas datas => ApplicationManager.datas;

    public void CanMove(bool canMove) => m_canMove = canMove;

    /// <summary>Sets the velocity that gets there, along the ground, in one physics step.</summary>
    public void MoveTo(Vector3 position) =>
        m_rigidbody.Velocity = ((position - Transform.Position) / Time.PhysicsStep).WithY(m_rigidbody.Velocity.Y);

    public void StopMove()
    {
        // A gap of zero gives no velocity along x and z, while a fall goes on.
        MoveTo(Transform.Position);
        MoveSpeed = 0f;
    }

    /// <summary>One step along world x and z, as fast as the direction is long, turning towards it.</summary>
    public void Move(Vector2 direction)
    {
        StepOrSlide(direction);
        var (facing, wanted) = (Transform.Forward, direction.OnGround());

        // Blending towards the very opposite would only shorten the facing, so that turn starts sideways.
        if (Vector3.Dot(facing, wanted.Normalized) < NearlyOppositeCosine)
        {
            wanted = Transform.Right * MathF.CopySign(1f, Vector3.Dot(Transform.Right, wanted));
        }
        // The direction keeps its length, so a light push turns more slowly: at a right angle, a
        // full push turns about 23 degrees in a step and a half push about 12.
        Transform.Forward = Vector3.Lerp(facing, wanted, Turning);
    }

    protected override void OnCreate()
    {
        Tilemap.onTilemapLoaded += OnLevelLoaded;
        PlayerCharacter.onTavvikCaught += Freeze;
        GamePanel.onTavvikCaughtComplete += Unfreeze;
    }

    protected override void OnDestroy()
    {
        // These events are static and would keep calling a destroyed player, so each subscription
        // made in OnCreate is undone.
        Tilemap.onTilemapLoaded -= OnLevelLoaded;
        PlayerCharacter.onTavvikCaught -= Freeze;
        GamePanel.onTavvikCaughtComplete -= Unfreeze;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_ready || !m_canMove) return;
        CorrectPosition();
        // Must run before steering or gliding, because StepOrSlide measures the tile's edge from
        // the centre set here.
        TrackTile();
        if (InputManager.joystickIsMoving) Steer();
        else Glide();
        UpdateMovementSpeedAnimation();
        onPlayerMoveToPos?.Invoke(Transform.Position);
        // Halves a rise in each step, such as 4, 2, 1, and leaves a fall alone.
        if (m_rigidbody.Velocity.Y > 0f) m_rigidbody.Velocity = m_rigidbody.Velocity.WithY(m_rigidbody.Velocity.Y / 2f);
    }

    // Like the other debug keys, this one waits for the cheat setting: a desktop player always has a keyboard.
    protected override void OnFrame()
    {
        if (m_ready && Input.WasStruck(Key.N) && config.application.cheatMode)
        {
            GameManager.Instance.GoToWorld(datas.currentWorldIndex + 1, useHelicopterPoint: false);
        }
        CorrectPosition();
    }

    protected override void OnLateFrame()
    {
        // Comes first, so that the camera is not led to a place from which the player is about to
        // be put back.
        CorrectPosition();
        var lead = m_ready && InputManager.joystickIsMoving
            ? InputManager.joystickDirection.OnGround() * (MoveSpeed / maxSpeed * m_cameraOffsetDistance)
            : Vector3.Zero;
        m_cameraPositionOffset = Vector3.Lerp(m_cameraPositionOffset, lead, Maths.Clamp01(m_cameraOffsetSpeed));
        cameraFollowTransform.Position = Transform.Position + m_cameraPositionOffset;
    }

    private void Unfreeze() => m_canMove = true;

    /// <summary>
    /// The physics step does nothing while frozen, so neither the velocity nor the animation would
    /// run down without being stopped here.
    /// </summary>
    private void Freeze(TavvikInfos caught, int level)
    {
        StopMove();
        StopSpeedAnimation();
        m_canMove = false;
    }

    private void CorrectPosition()
    {
        if (!m_ready) return;
        if (CanWalk(Transform.Position)) m_lastValidPos = Transform.Position;
        else (m_rigidbody.Velocity, Transform.Position) = (Vector3.Zero, m_lastValidPos);
    }

    private void TrackTile()
    {
        var tile = TilemapUtilities.WorldPosToTilePos(Transform.Position);
        if (tile != datas.playerTilePosition)
        {
            // Listeners are called before the new tile is stored, so they can still read the one
            // just left.
            OnTileChanged(tile);
            datas.playerTilePosition = tile;
        }
        m_currentTileCenter = TilemapUtilities.TilePosToWorldPos(tile);
    }

    private static void OnTileChanged(Vector2Int tile)
    {
        // A change during loading is not announced later, since TrackTile stores the tile all the
        // same.
        if (tilemap is not null && !Tilemap.loading) onTileChanged?.Invoke(tile);
    }

    private void Steer()
    {
        // Closes an eighth of the gap by default: from rest towards 8, the speed goes to 1, then
        // 1.875.
        MoveSpeed = Maths.Lerp(MoveSpeed, maxSpeed, m_smoothSpeed);
        m_lastDirection = InputManager.joystickDirection;
        Move(m_lastDirection);
    }

    private void Glide()
    {
        // Direction and speed each keep 0.7, and the step is their product, so the pace falls to
        // 0.49 of itself each time. The facing stays as it was.
        m_lastDirection *= 1f - GlideBraking;
        MoveSpeed *= 1f - GlideBraking;
        if (m_lastDirection.IsNearZero) StopMove();
        else StepOrSlide(m_lastDirection);
    }

    private void StepOrSlide(Vector2 direction)
    {
        CorrectPosition();
        var (here, step) = (Transform.Position, direction.OnGround() * Time.PhysicsStep * MoveSpeed);
        var side = new Vector3(step.X > 0f ? 1f : -1f, 0f, step.Z > 0f ? 1f : -1f);
        // The corner of the tile that lies ahead, just inside its edge: with a tile size of 2 it
        // is 0.995 from the centre, not 1.
        var corner = m_currentTileCenter + side * config.idleArcade.tilemapConfig.tileSize / EdgeDivisor;
        var (alongZ, alongX) = (here + step.WithX(0f), here + step.WithZ(0f));
        // Tries the whole step, then z alone, then x alone. The blocked axis is set to the corner,
        // so the player ends up close against the edge instead of short of it. With no way open he
        // stops and must gather speed again.
        if (CanWalk(here + step)) MoveTo(here + step);
        else if (CanWalk(alongZ)) MoveTo(alongZ.WithX(corner.X));
        else if (CanWalk(alongX)) MoveTo(alongX.WithZ(corner.Z));
        else StopMove();
    }
}
