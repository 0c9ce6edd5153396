/*
 * Presents one offer and applies the effect of the player's answer. Init assigns AdEvent, whose
 * setter passes through the other properties to choose the button, fill in its reward and rebuild
 * the layout. Each click handler first checks CanClick, and an accepted answer ends in CloseAfter,
 * which runs the offer's effect and closes the popup. The HUD is hidden on take-over and returns
 * on disable, while the joystick already restarts as the popup begins to fade out.
 */
namespace Vantor.UI;

/// <summary>Shows an offer for an advertisement. The game goes on behind it, without HUD and joystick.</summary>
public sealed partial class AdPopup : AClosablePopup
{
    private const float NoThanksDelay = 3.5f, NoThanksFadeSeconds = 0.5f;

    private CanvasGroup m_canvasGroup = null!;
    private Label m_descText = null!;
    private PushButton m_interBtn = null!;
    private PushButton m_rewardedBtn = null!;
    private PushButton m_fakeRvBtn = null!;
    private PushButton m_noThanksBtn = null!;
    private RectTransform[] m_rectTransformsToRebuild = [];
    private Tween? m_fadeTween;
    private bool m_isFreeRVAdPopup;

    public static event Action? onAdPopupOpened;
    public static event Action? onAdPopupClosed;

    public IAdEvent AdEvent
    {
        get;
        set
        {
            // The field is set first because the setters called below read AdEvent again. It is
            // null until Init, so no other property may be assigned before that.
            field = value;
            m_descText.Text = value.GetAdDescText();
            m_descText.SceneObject.SetActive(m_descText.Text.Length > 0);
            IsRewardedVideoAdPopup = value.IsRewardedAdEvent();
            CurrencyRewarded = value.GetAdCurrencyValue();
        }
    } = null!;

    public bool IsRewardedVideoAdPopup
    {
        get;
        set
        {
            field = value;
            // The free variant needs a rewarded offer that allows it and whose key is not yet
            // saved. It is worked out before the buttons because needsVideo depends on it. Exactly
            // one button then shows: video, free, or interstitial for an offer that is not
            // rewarded.
            m_isFreeRVAdPopup = value && AdEvent.UseFreeRVSystem() && !gameData.freeRVSaves.Contains(AdEvent.GetAdBtnEventName());
            m_rewardedBtn.SceneObject.SetActive(needsVideo);
            m_fakeRvBtn.SceneObject.SetActive(m_isFreeRVAdPopup);
            m_interBtn.SceneObject.SetActive(!value);
            m_noThanksBtn.Text = AdEvent.GetNoThanksBtnText();
        }
    }

    public Currency CurrencyRewarded
    {
        get;
        set
        {
            field = value;
            // Stored first, since this setter reads the amount and type back. An amount of 0 means
            // no currency, and the button takes the offer's own text without an icon.
            HasCurrencyReward = value.amount != 0;
        }
    }

    public bool HasCurrencyReward
    {
        get;
        set
        {
            field = value;
            string text = value ? MathHelper.ConvertToEngineeringNotation(CurrencyRewarded.amount, 3, 3) : AdEvent.GetAdBtnText();
            var icon = value ? gameAssets.currencyAssetDictionary[CurrencyRewarded.type].sprite : null;
            // All three buttons are filled, hidden ones included, so it does not matter which is
            // showing.
            foreach (var button in new[] { m_interBtn, m_rewardedBtn, m_fakeRvBtn }) (button.Text, button.Icon) = (text, icon);
            ForceRebuildLayouts();
        }
    }

    private bool needsVideo => IsRewardedVideoAdPopup && !m_isFreeRVAdPopup;
    /// <summary>
    /// The cast throws under any other manager, so this popup belongs to the main scene.
    /// </summary>
    private MainSceneUIManager mainUI => (MainSceneUIManager)UIManager;

    public void Init(IAdEvent adEvent)
    {
        CanClick = true;
        AdEvent = adEvent;
    }

    public void ForceRebuildLayouts()
    {
        foreach (var rect in m_rectTransformsToRebuild) Layout.Rebuild(rect);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onAdPopupOpened?.Invoke();
    }

    protected override void OnTakeOver()
    {
        mainUI.HideGameUI();
        InputManager.StopJoystickInput();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        mainUI.ShowGameUI();
        onAdPopupClosed?.Invoke();
    }

    protected override IEnumerator ShowPopupCR(float delay, bool instant)
    {
        CanClick = false;
        if (delay != 0f) yield return Wait.Seconds(delay);
        SetVisible(true, m_showDuration);
        m_noThanksBtn.SceneObject.SetActive(false);
        // Made transparent at once, so that the later fade starts from zero.
        m_noThanksBtn.Fade(0f, 0f);
        if (!instant) yield return m_showDurationWFS;
        OnShowFinished();

        yield return Wait.Seconds(NoThanksDelay);
        // The way out comes 3.5 seconds after the popup has finished showing, and only when a
        // video is asked for. Free and interstitial offers keep it hidden.
        m_noThanksBtn.SceneObject.SetActive(needsVideo);
        m_noThanksBtn.Fade(1f, NoThanksFadeSeconds);
    }

    protected override IEnumerator HidePopupCR(float delay, bool instant)
    {
        CanClick = false;
        CameraManager.ReturnToGameCamera();
        if (delay != 0f) yield return Wait.Seconds(delay);
        InputManager.RestartJoystickInput();
        SetVisible(false, m_hideDuration);
        if (!instant) yield return m_hideDurationWFS;
        OnHideFinished();
    }

    private void SetVisible(bool visible, float seconds)
    {
        // A hide may begin during the show; without this, two fades would drive the same alpha.
        m_fadeTween?.Kill();
        m_canvasGroup.Interactable = m_canvasGroup.BlocksPointer = visible;
        m_fadeTween = m_canvasGroup.TweenAlpha(visible ? 1f : 0f, seconds).Eased(Ease.OutQuart).Unscaled();
    }

    private void OnClickNoThanks()
    {
        if (CanClick) CloseAfter(AdEvent.NoThanksBehaviour);
    }

    // The offer is granted whether or not there is an interstitial to show.
    private void OnClickInterstitial()
    {
        if (!CanClick) return;
        UIManager.sceneManager.TryInterstitial(nameof(AdPopup));
        CloseAfter(AdEvent.InterstitialBehaviour);
    }

    private void OnClickRewarded()
    {
        if (!CanClick) return;
        // Blocks further taps while the video runs. If it cannot be shown, clicking is restored
        // right here; otherwise OnRVEnd does it.
        CanClick = false;
        if (!UIManager.sceneManager.ShowRewardedVideo(OnRVEnd, AdEvent.GetAdBtnEventName())) CanClick = true;
    }

    private void OnRVEnd(RewardedVideoEvent outcome)
    {
        CanClick = true;
        // With any other outcome the popup stays open, and the player can try again or decline.
        if (outcome == RewardedVideoEvent.Rewarded) CloseAfter(AdEvent.RewardedBehaviour);
    }

    private void OnClickFree()
    {
        if (!CanClick) return;
        string key = AdEvent.GetAdBtnEventName();
        // Marks the free turn under this key as used, so the next offer with the same key asks for
        // the video.
        if (!gameData.freeRVSaves.Contains(key)) gameData.freeRVSaves.Add(key);
        CloseAfter(AdEvent.RewardedBehaviour);
    }

    private void CloseAfter(Action effect)
    {
        // Locked before the effect runs, so a second tap cannot grant it twice.
        CanClick = false;
        effect();
        UIManager.ClosePopup<AdPopup>();
    }
}
