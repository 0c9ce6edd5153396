namespace Vantor;

/// <summary>Revives and heals the team of the player who stands in it.</summary>
public sealed class HealingArea : AInteractableArea
{
    private const float SoundFadeSeconds = 0.5f;

    /// <summary>The share of its maximum health that a creature gains in a second.</summary>
    internal float m_healingSpeed;

    internal ParticleEmitter m_healParticle = null!;
    private AudioSource? m_audioSource;

    /// <summary>With the share of its maximum health that each creature gains in this frame.</summary>
    public static event Action<float>? onPlayerHealTick;

    public static event Action? onPlayerEnterHealingArea;
    public static event Action? onPlayerExitHealingArea;

    protected override void OnPlayerEnter()
    {
        base.OnPlayerEnter();
        onPlayerEnterHealingArea?.Invoke();
        var loop = SoundKeys.Sfx.HealLoop!;
        if (m_audioSource is null) m_audioSource = SoundManager.Instance.PlaySound(loop, PlaySoundOptions.FadeIn);
        else FadeSound(0f, loop.volume.Y);
        m_healParticle.Play();
    }

    protected override void OnPlayerExit()
    {
        base.OnPlayerExit();
        onPlayerExitHealingArea?.Invoke();
        FadeSound(m_audioSource?.Volume ?? 0f, 0f);
        m_healParticle.Stop();
    }

    protected override void OnFrame()
    {
        if (m_isPlayerInside) onPlayerHealTick?.Invoke(Time.Delta * m_healingSpeed);
    }

    protected override void OnDestroy()
    {
        if (m_audioSource.IsAlive() && SoundManager.exists) SoundManager.Instance.FreeSound(m_audioSource);
    }

    private void FadeSound(float from, float to)
    {
        if (m_audioSource is null) return;
        m_audioSource.KillTweens();
        SoundManager.Instance.FadeAudioSource(m_audioSource, SoundFadeSeconds, from, to, Ease.InOutSine);
    }
}
