/*
 * Presents one interact event at a time, with a default button, custom content or both, as the
 * event asks. Init binds the event and sets up what is shown. A press on a default button ends in
 * Interact, for the gold one only after a rewarded video; Interact runs the event, then closes the
 * pop-up or chooses the button again. CanClick makes the buttons ignore presses when a fade starts
 * or a video is asked for.
 */
namespace Vantor.UI;

/// <summary>The offer of the spot that the player stands at. The game goes on behind it.</summary>
public sealed partial class InteractPopup : AClosablePopup
{
    private CanvasGroup m_canvasGroup = null!;
    private RectTransform m_interactUIContainer = null!;
    private PushButton m_normalBtn = null!, m_rewardedBtn = null!, m_fakeRvBtn = null!;
    private InteractUI? m_interactUI;
    private Tween? m_fadeTween;

    public static event Action? onInteractPopupOpened;

    public static event Action? onInteractPopupClosed;

    public IInteractEvent InteractEvent { get; private set; } = null!;

    /// <summary>Setting it chooses the button.</summary>
    public bool IsRewardedVideoInteractPopup
    {
        get;
        // Reads InteractEvent, which must therefore be set first. Setting the same value again
        // still matters, since freeRVSaves may have changed in between.
        set
        {
            field = value;
            bool hasButton = InteractEvent.UseInteractDefaultBtn();
            // With value true, an event in the free system shows the free button until its
            // placement is in freeRVSaves, and the video button from then on. With value false the
            // normal button shows. Without a default button all three are hidden.
            bool isFree = value && InteractEvent.UseFreeRVSystem() && !gameData.freeRVSaves.Contains(placement);
            m_rewardedBtn.SceneObject.SetActive(hasButton && value && !isFree);
            m_fakeRvBtn.SceneObject.SetActive(hasButton && isFree);
            m_normalBtn.SceneObject.SetActive(hasButton && !value);
        }
    }

    private string placement => InteractEvent.GetInteractBtnEventName();

    public override bool GivesWay => true;

    /// <summary>The offer that last gave way to another pop-up, until the next one is shown.</summary>
    public IInteractEvent? displacedEvent { get; private set; }

    // Taken, the offer is leaving for good, and does not come back for having given way as it went.
    private bool m_used;

    public void Init(IInteractEvent interactEvent)
    {
        CanClick = true;
        (InteractEvent, displacedEvent, m_used) = (interactEvent, null, false);
        if (interactEvent.UseInteractDefaultBtn())
        {
            m_normalBtn.Icon = m_rewardedBtn.Icon = m_fakeRvBtn.Icon = interactEvent.GetSpriteIcon();
        }

        m_closeButton!.SceneObject.SetActive(interactEvent.IsClosable());
        // Clears m_interactUI as well, so that the container below is switched on only for this
        // event's own content.
        DestroyContent();
        if (interactEvent.UseCustomUI())
        {
            m_interactUI = interactEvent.GetInteractCustomUI()!(m_interactUIContainer, default).Require<InteractUI>();
            m_interactUI.Init(interactEvent, this);
        }

        m_interactUIContainer.SceneObject.SetActive(m_interactUI is not null);
        IsRewardedVideoInteractPopup = interactEvent.NeedsRewardedToInteract();
    }

    public void Refresh(IInteractEvent interactEvent)
    {
        // The same event again changes nothing, so repeated calls neither rebuild the custom
        // content nor reset CanClick.
        if (interactEvent != InteractEvent) Init(interactEvent);
    }

    public void Interact()
    {
        InteractEvent.InteractBehaviour();
        if (InteractEvent.CloseOnInteract()) CloseAsUsed();
        else
        {
            // The pop-up stays open, so the event is asked again: what it needs may differ after
            // InteractBehaviour.
            IsRewardedVideoInteractPopup = InteractEvent.NeedsRewardedToInteract();
            CanClick = true;
        }
    }

    protected override void ResetToHiddenValue() => m_canvasGroup.Alpha = 0f;

    protected override void OnEnable()
    {
        base.OnEnable();
        onInteractPopupOpened?.Invoke();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DestroyContent();
        onInteractPopupClosed?.Invoke();
    }

    /// <summary>Closes the offer, which has been taken.</summary>
    public void CloseAsUsed()
    {
        (m_used, displacedEvent) = (true, null);
        Close();
    }

    protected internal override void OnGaveWay() => displacedEvent = m_used ? null : InteractEvent;

    protected override IEnumerator ShowPopupCR(float delay, bool instant) => FadeCR(show: true, delay, instant);

    protected override IEnumerator HidePopupCR(float delay, bool instant) => FadeCR(show: false, delay, instant);

    private IEnumerator FadeCR(bool show, float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.Seconds(delay);
        // An earlier fade would otherwise go on changing the same alpha as the new one.
        m_fadeTween?.Kill();
        // Switched at the start of the fade, so an offer on its way out takes no more clicks while
        // it is still visible.
        m_canvasGroup.Interactable = m_canvasGroup.BlocksPointer = show;
        m_fadeTween = m_canvasGroup.TweenAlpha(show ? 1f : 0f, show ? m_showDuration : m_hideDuration).Eased(Ease.OutQuart)
            .EndingOnKillAll();
        // Instant skips this wait, not the tween: the finishing call then comes while the fade has
        // only just begun.
        if (!instant) yield return show ? m_showDurationWFS : m_hideDurationWFS;
        if (show) OnShowFinished();
        else OnHideFinished();
    }

    private void DestroyContent()
    {
        m_interactUI?.SceneObject.Destroy();
        m_interactUI = null;
    }

    private void OnNormalClicked()
    {
        if (!CanClick) return;
        // Interact sets it back to true if the pop-up stays open.
        CanClick = false;
        Interact();
    }

    private void OnRewardedClicked()
    {
        if (!CanClick) return;
        CanClick = false;
        // When ShowRewardedVideo returns false, the press is released here; otherwise clicks stay
        // off until OnVideoEnded.
        if (!ApplicationManager.currentSceneManager.ShowRewardedVideo(OnVideoEnded, placement)) CanClick = true;
    }

    private void OnVideoEnded(RewardedVideoEvent outcome)
    {
        if (outcome == RewardedVideoEvent.Rewarded) Interact();
        CanClick = true;
    }

    private void OnFreeClicked()
    {
        if (!CanClick) return;
        // Recorded before Interact, so that if the pop-up stays open, the button chosen there
        // already counts the free turn as spent: a second press then costs a video. The check
        // keeps a placement from being listed twice.
        if (InteractEvent.AutoValidFreeRewarded() && !gameData.freeRVSaves.Contains(placement))
        {
            gameData.freeRVSaves.Add(placement);
        }

        Interact();

        // As a video's reward is saved.
        ApplicationManager.SaveGameDatas();
    }
}
