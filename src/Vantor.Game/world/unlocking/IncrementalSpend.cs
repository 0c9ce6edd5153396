namespace Vantor;

/// <summary>The size of the chunks that a pad takes: from 1 up to the whole amount, a step each frame.</summary>
public sealed class IncrementalSpend
{
    private const float SecondsPerUnitOfTime = 4f;

    private ulong m_fromAmount;
    private int m_step;
    private int m_totalStep;
    private ulong m_currentSpending = 1;

    public ulong GetCurrentSpend() => m_currentSpending;

    public void Init(ulong from, ulong target, float time, float frameTime)
    {
        (m_step, m_currentSpending) = (0, 1);
        m_fromAmount = Math.Max(Math.Min(from, target), 1);
        m_totalStep = frameTime > 0f ? Maths.RoundToInt(time * SecondsPerUnitOfTime * (1f / frameTime)) : 0;
    }

    public void AddStep(int count = 1)
    {
        for (int i = 0; i < count && m_step < m_totalStep; i++)
        {
            m_step++;
            ulong divisor = (ulong)(1f / (m_step / (float)m_totalStep));
            m_currentSpending = Math.Max(m_fromAmount / divisor, 1);
        }
    }
}
