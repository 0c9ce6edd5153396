namespace Vantor;

/// <summary>Turns its object in jerks, like the hand of a clock.</summary>
public sealed class AutorotateStep : Turner
{
    public float timeBetweenSteps;
    public Vector3 rotationStep;

    private float m_countdown;

    protected override void OnEnable() => m_countdown = timeBetweenSteps;

    protected override void OnFrame()
    {
        m_countdown -= FrameTime;
        if (m_countdown > 0f) return;
        m_countdown = timeBetweenSteps;
        Turn(rotationStep);
    }
}
