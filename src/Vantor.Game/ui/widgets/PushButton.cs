namespace Vantor.UI;

/// <summary>The button of every screen. A click runs its listeners and then the feedback that all buttons share.</summary>
public partial class PushButton : Button
{
    internal bool m_playPSOnClick = true;
    internal ParticleEmitter? m_clickParticles;
    internal bool m_repeatOnHold;

    /// <summary>Seconds between two repeats.</summary>
    internal float m_holdFrequency = 0.12f;

    internal float m_holdDelay = 0.45f;
    internal bool m_ignoreTimeScale = true;

    private float m_holdTimer;
    private float m_holdFrequencyTimer;
    private bool m_isHolding;
    private bool m_isClicked;
    private bool m_isInteractable = true;

    public event Action? onClick;

    /// <summary>Raised with whether the button now looks usable.</summary>
    public event Action<bool>? onInteractableChangeAction;

    /// <summary>Chooses the sound of a click.</summary>
    public enum ButtonType
    {
        Classic,
        Upgrade,
        Claim,
        Bop,
    }

    public ButtonType buttonType { get; set; }
    public ParticleEmitter? clickParticles => m_clickParticles;

    public bool isInteractable
    {
        get => Interactable;
        set
        {
            m_isInteractable = value;
            UpdateInteractableState(force: false);
        }
    }

    private SoundInfo? clickSound => buttonType switch
    {
        ButtonType.Classic => SoundKeys.UI.ClickBtn,
        ButtonType.Upgrade => SoundKeys.UI.UpgradeBtn,
        ButtonType.Claim => SoundKeys.UI.ClaimBtn,
        ButtonType.Bop => SoundKeys.UI.Collect,
        _ => null,
    };

    public void ResetOnClick() => onClick = null;

    /// <summary>Runs the listeners without any feedback.</summary>
    public void InvokeOnClick() => onClick?.Invoke();

    /// <param name="force">Applies the look even when the state has not changed.</param>
    public void UpdateInteractableState(bool force = false)
    {
        if (Interactable == m_isInteractable && !force) return;
        Interactable = m_isInteractable;
        OnInteractableChange(looksUsable);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        m_isClicked = false;
        if (!AcceptsInput) return;
        AnimatePress();
        m_isHolding = m_repeatOnHold;
        m_holdTimer = 0f;
        m_holdFrequencyTimer = m_holdFrequency;
        if (m_isHolding) Wake();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (Interactable) AnimateRelease();
        m_isHolding = false;
        m_isClicked = false;
    }

    protected virtual void OnClick()
    {
        m_isClicked = true;
        AnimateClick();
        InvokeOnClick();
        if (clickSound is { } sound) SoundManager.Instance.PlaySound(sound);
        AnalyticsManager.SendEvent("button_clicked", new() { ["button_name"] = SceneObject.Name });
        Haptics.Play(HapticType.Selection);
        if (m_playPSOnClick) m_clickParticles?.Play();
    }

    protected override void OnCreate() => Clicked += OnClick;

    protected override void OnEnable()
    {
        // An advertisement's button keeps its disabled look while the device is offline.
        if (AdButton) RefreshAdState();
        else OnInteractableChange(Interactable);
    }

    protected override void OnStart()
    {
        if (AdButton) StartFollowingAds();
    }

    // Only a held button that repeats has anything to do in a frame.
    protected override void OnFrame()
    {
        if (!m_isHolding)
        {
            Rest();
            return;
        }
        float elapsed = m_ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;
        m_holdTimer += elapsed;
        if (m_holdTimer < m_holdDelay) return;
        m_holdFrequencyTimer += elapsed;
        if (m_holdFrequencyTimer <= m_holdFrequency) return;
        m_holdFrequencyTimer = 0f;
        OnClick();
    }

    protected override void OnPause(bool paused) => m_isHolding &= !paused;

    protected override void OnDisable()
    {
        m_pressSequence?.Complete();
        StopIdling();
        m_isHolding = false;
    }

    // Its sequences have it as their target, and so die with it.
    protected override void OnDestroy()
    {
        Clicked -= OnClick;
        StopFollowingAds();
    }

    private void OnInteractableChange(bool usable)
    {
        onInteractableChangeAction?.Invoke(usable);
        AnimateUsable(usable);
        ShowVeil(!usable);
        m_isHolding &= usable;
    }
}
