/*
 * Compares the player's place and facing with those of the previous physics step, and turns the
 * difference into a speed share and a turning rate. The speed share drives the flames, fins, hands
 * and the springy pitch, and the turning rate drives the roll. RememberPlace ends each step by
 * storing the values for the next one, and ShowVehicle calls it too, so that a ride starts with a
 * fresh measure. Without a shown board and a skin, only the spring is reset.
 */
namespace Vantor;

// How the board answers the player's movement: it leans into turns, lifts its nose, spreads its fins and burns.
public sealed partial class PlayerVehicle
{
    // Shares of the remaining way in one physics step.
    private const float Settle = 0.128f, Lean = 0.256f;
    /// <summary>The share of full speed above which the flames burn.</summary>
    private const float FlameSpeed = 0.05f;
    private const float FoldDegrees = 65f;

    internal Trail m_trail = null!;
    internal float m_zMaxTiltAngle = 35f;
    /// <summary>The turning rate, in degrees per second, that gives the largest roll.</summary>
    internal float m_maxAngleSpeed = 10f;
    internal float m_xTiltAtMax = -10f;
    /// <summary>What counts as full speed for the effects.</summary>
    internal float m_maxSpeed = 10f;
    internal ParticleEmitter m_fireParticle = null!;
    internal AudioSource m_fireAudioSource = null!;
    internal Vector3 m_leftHandMinSpeedPos, m_leftHandMaxSpeedPos;
    internal Vector3 m_rightHandMinSpeedPos, m_rightHandMaxSpeedPos;
    internal Transform m_leftFin = null!, m_rightFin = null!;

    private readonly Spring m_forwardSpring = new(angularFrequency: 9f, damping: 0.45f);
    private Vector3 m_lastFwd;
    private Vector3 m_lastPos;

    /// <summary>1 at rest, 0 at full speed.</summary>
    private float finFold
    {
        get;
        // Turns the two fins by mirrored angles: 0.5 gives 32.5 degrees on the right and -32.5 on
        // the left.
        set
        {
            field = value;
            m_rightFin.LocalEulerAngles = new(0f, value * FoldDegrees, 0f);
            m_leftFin.LocalEulerAngles = new(0f, -value * FoldDegrees, 0f);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!m_showing || skin is not { } rider)
        {
            m_forwardSpring.SetTarget(0f);
            m_forwardSpring.Reset();
            return;
        }
        // Height is ignored. Moving 0.1 in a step of 0.02 seconds is 5 a second, which gives 0.5
        // with the default m_maxSpeed; faster movement stops at 1.
        float speed = Maths.Clamp01((m_player.Transform.Position - m_lastPos).XZ.Length() / Time.PhysicsStep / m_maxSpeed);
        SetFlames(speed > FlameSpeed);
        finFold = Maths.Lerp(finFold, 1f - speed, Settle);
        MoveHand(m_lefttHandIK, Vector3.Lerp(m_leftHandMinSpeedPos, m_leftHandMaxSpeedPos, speed));
        MoveHand(m_rightHandIK, Vector3.Lerp(m_rightHandMinSpeedPos, m_rightHandMaxSpeedPos, speed));
        m_forwardSpring.SetTarget(m_xTiltAtMax * speed);
        m_forwardSpring.Update(Time.PhysicsStep);

        float roll = NextRoll();
        board.LocalEulerAngles = new(m_forwardSpring.value, board.LocalEulerAngles.Y, roll);
        // The rider shares the roll but not the pitch, which only the board takes.
        rider.Transform.LocalEulerAngles = rider.Transform.LocalEulerAngles.WithZ(roll);
        // Must stay last, since the speed and NextRoll are measured from the old values.
        RememberPlace();
    }

    /// <summary>
    /// Once disabled, no physics step would end the looping sound.
    /// </summary>
    protected override void OnDisable() => SetFlames(false);

    private static void MoveHand(Transform hand, Vector3 goal) =>
        hand.LocalPosition = Vector3.Lerp(hand.LocalPosition, goal, Settle);

    private float NextRoll()
    {
        var forward = m_player.Transform.Forward;
        float turned = MathF.Atan2(Vector3.Cross(m_lastFwd, forward).Y, Vector3.Dot(m_lastFwd, forward)) * Maths.RadToDeg;
        // With a step of 0.02 seconds, a turn of 0.1 degrees is 5 a second and gives half the
        // largest roll; 0.2 degrees or more gives all of it.
        float target = m_zMaxTiltAngle * Math.Clamp(-turned / Time.PhysicsStep / m_maxAngleSpeed, -1f, 1f);
        // Brings the angle between -180 and 180, so that 350 is read as -10 and the roll takes the
        // short way.
        float current = Maths.DeltaAngle(0f, board.LocalEulerAngles.Z);
        // Leaning in is twice as quick as straightening up: from level towards 35 degrees, the
        // first step covers 8.96.
        return Maths.Lerp(current, target, MathF.Abs(target) < MathF.Abs(current) ? Settle : Lean);
    }

    private void SetFlames(bool burning)
    {
        m_trail.Emitting = burning;
        // The emitter's own state tells whether the flames burn, so the loop is started and
        // stopped only on a change, though this is called in every step.
        if (burning == m_fireParticle.IsPlaying) return;
        if (burning)
        {
            SoundManager.Instance.PlaySound(SoundKeys.Sfx.Hoverboard, PlaySoundOptions.ThreeDimensional with
            {
                Location = m_fireAudioSource.Transform.Position,
                Loop = true,
                RecycleAudioSource = m_fireAudioSource,
            });
            m_fireParticle.Play();
        }
        else
        {
            m_fireAudioSource.Stop();
            m_fireParticle.Stop();
        }
    }

    private void RememberPlace() => (m_lastFwd, m_lastPos) = (m_player.Transform.Forward, m_player.Transform.Position);
}
