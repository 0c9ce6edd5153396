/*
 * Moves a value towards a target with some overshoot, depending on its two constants. Set the
 * target, call Update once per step and read the value; the velocity carries over between steps.
 */
namespace Vantor;

/// <summary>A damped spring. Frequency and damping act once per update, so update it at the physics step.</summary>
public sealed class Spring(float angularFrequency, float damping)
{
    private readonly float m_angularFreq = angularFrequency;
    private readonly float m_damp = damping;
    private float m_vel;
    private float m_target;
    private float m_value;

    public float value => m_value;

    public static void CalcDampedSimpleHarmonicMotion(
        ref float value, ref float velocity, float equilibrium, float timeStep, float angularFrequency, float dampingRatio)
    {
        // The new velocity is used for the move below. From rest at 0 with target 1, frequency 10
        // and a step of 0.02, velocity becomes 10 and value 0.2.
        velocity = velocity - dampingRatio * velocity - angularFrequency * (value - equilibrium);
        value += velocity * timeStep;
    }

    public void SetTarget(float target) => m_target = target;

    /// <summary>
    /// Jumps to the target and rests there, rather than returning to zero.
    /// </summary>
    public void Reset() => (m_vel, m_value) = (0f, m_target);

    public void Update(float timeStep) =>
        CalcDampedSimpleHarmonicMotion(ref m_value, ref m_vel, m_target, timeStep, m_angularFreq, m_damp);
}
