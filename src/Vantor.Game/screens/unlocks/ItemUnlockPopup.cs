/*
 * Fills the popup for one of three kinds of gain, then animates it in and out. An Init overload
 * picks the title and prize container through Present and sets the amount or the sprites.
 * ShowPopupCR and HidePopupCR play the tweens and end by reporting to OnShowFinished and
 * OnHideFinished. They share m_tweenSequence, so that starting one animation ends the other.
 * Static events tell listeners when the popup is enabled and disabled.
 */
namespace Vantor.UI;

/// <summary>Announces a gain: coins, a cosmetic item or a tool. It grants nothing itself.</summary>
public sealed partial class ItemUnlockPopup : AClosablePopup
{
    private const int MoneyDigits = 3, MoneyDecimals = 3;
    private const float FadeInSeconds = 0.2f, TitleLead = 0.1f, ButtonSeconds = 0.3f;

    private Sequence? m_tweenSequence;

    public static event Action? onItemUnlockPopupOpened;
    public static event Action? onItemUnlockPopupClosed;

    /// <summary>Also the position of a title and of an icon container.</summary>
    public enum UnlockedItemType
    {
        SOFT,
        UNLOCKABLECONTENT,
        ITEM,
    }

    public void Init(ulong softAmount)
    {
        Present(UnlockedItemType.SOFT, Terms.Get("Unlock_SoftText"), "Unlock_Claim");
        m_moneyText.Text = $"+{MathHelper.ConvertToEngineeringNotation(softAmount, MoneyDigits, MoneyDecimals)}";
    }

    public void Init(string description, Sprite sprite, Sprite outlineSprite)
    {
        Present(UnlockedItemType.ITEM, description, "Unlock_GotIt");
        (m_toolIcon.Sprite, m_toolOutlineIcon.Sprite) = (sprite, outlineSprite);
    }

    /// <param name="callback">Not called.</param>
    public void Init(UnlockableContent content, Action? callback)
    {
        Present(UnlockedItemType.UNLOCKABLECONTENT, Terms.Get("Unlock_ContentText"), "Unlock_Claim");
        m_unlockableContentIcon.Sprite = content.icon;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        onItemUnlockPopupOpened?.Invoke();
    }

    protected override void OnTakeOver()
    {
        // HidePopupCR gives the joystick back as soon as hiding starts. Stopping it again during
        // the fade would leave it stopped after the popup has gone.
        if (!IsHiding) InputManager.StopJoystickInput();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onItemUnlockPopupClosed?.Invoke();
    }

    protected override IEnumerator ShowPopupCR(float delay, bool instant)
    {
        (CanClick, m_canvasGroup.BlocksPointer) = (false, true);
        if (delay != 0f) yield return Wait.Seconds(delay);
        m_canvasGroup.Alpha = 0f;
        // Back to nothing on each show, since the last one left these at full size and hiding only
        // fades the group.
        m_toolRectTransform.LocalScale = m_titleRectTransform.LocalScale = m_closeBtnRectTransform.LocalScale = Vector3.Zero;
        // The fade, the prize and the title start together, the title ending 0.1 s before the
        // prize. The button is appended, so it grows once that group is done.
        NewSequence()
            .Append(m_canvasGroup.TweenAlpha(1f, FadeInSeconds).Eased(Ease.OutQuart))
            .Join(m_toolRectTransform.TweenScale(1f, m_showDuration).Eased(Ease.OutBack))
            .Join(m_titleRectTransform.TweenScale(1f, m_showDuration - TitleLead))
            .Append(m_closeBtnRectTransform.TweenScale(1f, ButtonSeconds).Eased(Ease.OutBack));
        // An instant show skips this wait only; the sequence above still plays.
        if (!instant) yield return m_showDurationWFS;
        OnShowFinished();
    }

    protected override IEnumerator HidePopupCR(float delay, bool instant)
    {
        (CanClick, m_canvasGroup.BlocksPointer) = (false, false);
        // Comes before the delay, so the player can move again while the popup is still fading.
        InputManager.RestartJoystickInput();
        SoundManager.Instance.PlaySound(SoundKeys.UI.SwooshClose);
        if (delay != 0f) yield return Wait.Seconds(delay);
        NewSequence().Append(m_canvasGroup.TweenAlpha(0f, m_hideDuration).Eased(Ease.OutQuart));
        if (!instant) yield return m_hideDurationWFS;
        OnHideFinished();
    }

    private Sequence NewSequence()
    {
        // Two live sequences would both drive the group's alpha, for instance when the popup is
        // hidden during its fade-in.
        m_tweenSequence?.Kill();
        return m_tweenSequence = Tween.Sequence().Targeting(this).Unscaled().EndingOnKillAll();
    }

    private void Present(UnlockedItemType type, string description, string buttonTerm)
    {
        // ITEM is 2, for example, so the third title and the third container are shown and the
        // others are switched off.
        foreach (var (index, title) in m_titleGOArray.Index()) title.SetActive(index == (int)type);
        foreach (var (index, container) in m_iconContainerGOArray.Index()) container.SetActive(index == (int)type);
        m_descriptionText.Text = description;
        // The button is made in BuildLayout, so the layout must be built before an Init overload
        // is called.
        m_closeButton!.Text = Terms.Get(buttonTerm);
    }
}
