namespace Vantor;

/// <summary>The visible model of a species, wherever it is shown: in the world, in the arena or in a preview.</summary>
public sealed class TavvikVisual : Component
{
    public const string SpeedParameter = "Speed";

    /// <summary>The name of the trigger, of the state and of the clip.</summary>
    internal const string Attack = "Attack";

    internal const string HitEvent = "Hit";

    private const string FlinchState = "Flinch";
    private const float FlinchFade = 0.04f;
    private const float HitSoundInterval = 0.15f;
    private const float FullGlow = 2f;
    private const float GlowPower = 2.5f;
    private const float GlowSeconds = 0.5f;
    private const int GlowPulses = 5;

    public event Action? onAttackLanded;

    internal MeshRenderer[] m_renderers = [];
    internal Animator? m_animator;
    internal ParticleEmitter? m_hitPs;
    public float navMeshAgentRadius;
    public float healthBarOffsetY;

    /// <summary>How much larger than its model it walks the world.</summary>
    public float worldScale = 1f;

    public bool playHitEffect = true;
    public Vector3 m_previewCameraOffset;
    public float m_evolvePsScaleMutliplier = 1f;
    public float m_evolvePsPivotOffsetY;
    internal float m_speed;

    public MeshRenderer[] renderers => m_renderers;
    public Animator? animator => m_animator;

    /// <summary>1 for a creature of the usual size.</summary>
    public float relativeSize => m_evolvePsScaleMutliplier;

    public void LaunchAttack() => m_animator?.SetTrigger(Attack);

    public void OnAttackLanded()
    {
        onAttackLanded?.Invoke();
        if (!playHitEffect) return;
        SoundManager.Instance.PlaySfxQueue(SoundKeys.Sfx.Hit, 0, HitSoundInterval, HitSoundInterval);
        m_hitPs?.Play();
    }

    /// <summary>Recoils from a hit, unless that would cut an attack short and lose its blow.</summary>
    public void Flinch()
    {
        if (!IsAttacking()) m_animator?.Play(FlinchState, FlinchFade);
    }

    public void CancelAllAnim()
    {
        m_animator?.ResetTrigger(Attack);
        m_animator?.SetFloat(SpeedParameter, 0f);
    }

    /// <param name="speed">0 standing, 1 at top speed.</param>
    public void SyncAnimSpeed(float speed)
    {
        m_speed = speed;
        m_animator?.SetFloat(SpeedParameter, speed);
    }

    public bool IsAttacking() => m_animator?.StateName == Attack;

    /// <summary>Pulses the glow, ending at its brightest.</summary>
    public void EvolveSequence()
    {
        foreach (var renderer in m_renderers)
        {
            SetGlow(renderer, 0f);
            TweenGlow(renderer, FullGlow).Looping(GlowPulses, LoopKind.BackAndForth);
        }
    }

    public void SetEvolved()
    {
        foreach (var renderer in m_renderers) SetGlow(renderer, FullGlow);
    }

    public void EndEvolved()
    {
        foreach (var renderer in m_renderers)
        {
            Tween.KillOf(renderer);
            TweenGlow(renderer, 0f).EndingOnKillAll();
        }
    }

    protected override void OnCreate() => m_animator?.ClipEvent += OnClipEvent;

    private static void SetGlow(MeshRenderer renderer, float strength) =>
        (renderer.Rim, renderer.RimPower) = (Color.White.WithAlpha(strength), GlowPower);

    // Dies with the renderer that it targets.
    private static Tween TweenGlow(MeshRenderer renderer, float to) =>
        Tween.To(() => renderer.Rim.A, strength => SetGlow(renderer, strength), to, GlowSeconds)
            .Targeting(renderer).Eased(Ease.InOutSine).Unscaled();

    private void OnClipEvent(ClipEvent moment)
    {
        if (moment.Name == HitEvent) OnAttackLanded();
    }
}
