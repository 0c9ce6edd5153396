/*
 * Writes texts, icons and colours to however many labels and images the button has, and fades,
 * veils or celebrates it. Show and Hide share SetShown, which switches input along with the alpha,
 * while Fade touches the alpha alone. ShowVeil is called from the class's handler of usability
 * changes, so a Show or Hide that changes that state moves the veil too. Missing notification,
 * selection and unlock parts are skipped.
 */
namespace Vantor.UI;

// What the button shows: texts, icons, badge, veil and the unlock effect.
public partial class PushButton
{
    private const float UnlockChargeSeconds = 0.7f, UnlockBurstSeconds = 0.3f;
    private const float UnlockPunch = 0.2f, UnlockPunchSeconds = 0.5f, UnlockPunchElasticity = 0.3f;
    private const int UnlockPunchVibrato = 3;

    internal Label[] m_richLabels = [];
    internal Label[] m_texts = [];
    internal Image[] m_icons = [];
    internal SceneObject? m_selectedMark;
    internal SceneObject? m_notificationParent;
    internal Label? m_notificationText;
    internal SceneObject? m_unlockFXGO;
    internal ParticleEmitter? m_unlockPS;

    /// <summary>Faded by <see cref="Hide"/> and <see cref="Show"/>; a group on the button itself unless set.</summary>
    internal CanvasGroup? m_fadeGroup;

    /// <summary>Veils by recolouring <see cref="m_blackVeilCanvas"/> instead of by showing objects.</summary>
    internal bool m_blackVeilUseVantorCanvas;

    internal SceneObject[] m_blackVeilGOArray = [];
    internal VantorCanvasGroup? m_blackVeilCanvas;

    /// <summary>Hue shift, saturation, value and grayscale.</summary>
    internal Vector4 m_blackVeilHsvg = new(0f, 1f, 1f, 1f);

    public event Action? onUnlockAnimationFinishedAction;

    public string Text
    {
        get => firstLabel?.Text ?? "";
        set
        {
            foreach (var label in m_richLabels) label.Text = value;
            foreach (var label in m_texts) label.Text = value;
        }
    }

    public Color TextColor
    {
        get => firstLabel?.Color ?? Color.White;
        set
        {
            foreach (var label in m_richLabels) label.Color = value;
            foreach (var label in m_texts) label.Color = value;
        }
    }

    /// <summary>With none, the icons' objects are hidden.</summary>
    public Sprite? Icon
    {
        get => m_icons.FirstOrDefault()?.Sprite;
        set
        {
            foreach (var icon in m_icons)
            {
                icon.Sprite = value;
                icon.SceneObject.SetActive(value is not null);
            }
        }
    }

    public Color IconColor
    {
        get => m_icons.FirstOrDefault()?.Color ?? Color.White;
        set
        {
            foreach (var icon in m_icons) icon.Color = value;
        }
    }

    /// <summary>
    /// The getters of text and colour answer with this label, though their setters write to all of
    /// them. Rich labels come before plain ones; with neither kind the getters fall back to a
    /// default and the setters do nothing.
    /// </summary>
    private Label? firstLabel => m_richLabels.FirstOrDefault() ?? m_texts.FirstOrDefault();

    public void Show(float fadeTime) => SetShown(true, fadeTime);

    public void Hide(float fadeTime) => SetShown(false, fadeTime);

    /// <summary>Does nothing unless the button has a group of its own.</summary>
    public void Fade(float alpha, float time)
    {
        // Looks only on the button's own object and passes over m_fadeGroup, which may sit
        // elsewhere. Input stays as it was, so a button faded to 0 this way is not disabled by it.
        if (SceneObject.Get<CanvasGroup>() is { } group) FadeGroup(group, alpha, time);
    }

    public void ShowNotification(string text = "!")
    {
        m_notificationParent?.SetActive(true);
        m_notificationText?.Text = text;
    }

    public void HideNotification() => m_notificationParent?.SetActive(false);

    public void SetSelected(bool active) => m_selectedMark?.SetActive(active);

    public void LaunchUnlockAnimation() => StartRoutine(UnlockAnimationCR());

    /// <summary>
    /// After one frame the effect appears; from there the particles start at 0.7 s, the punch at
    /// 1.0 s, the finished event comes at 1.25 s, halfway through the punch, and the effect is
    /// hidden at 1.5 s.
    /// </summary>
    private IEnumerator UnlockAnimationCR()
    {
        yield return null;
        m_unlockFXGO?.SetActive(true);
        yield return Wait.RealSeconds(UnlockChargeSeconds);
        m_unlockPS?.Play();
        // Unforced, so it changes the look only if Interactable differs from m_isInteractable by
        // now.
        UpdateInteractableState();
        yield return Wait.RealSeconds(UnlockBurstSeconds);
        Transform.PunchScale(UnlockPunch, UnlockPunchSeconds, UnlockPunchVibrato, UnlockPunchElasticity)
            .Unscaled(m_ignoreTimeScale);
        var halfPunch = Wait.RealSeconds(UnlockPunchSeconds / 2f);
        yield return halfPunch;
        onUnlockAnimationFinishedAction?.Invoke();
        yield return halfPunch;
        m_unlockFXGO?.SetActive(false);
    }

    private void SetShown(bool shown, float fadeTime)
    {
        // Showing enables the button even if it was disabled before it was hidden. The usual
        // handler runs at once, so the look changes ahead of the fade.
        isInteractable = shown;
        m_fadeGroup ??= SceneObject.GetOrAdd<CanvasGroup>();
        // Set before the fade rather than after it, so a button on its way out stops blocking the
        // pointer immediately.
        m_fadeGroup.BlocksPointer = shown;
        FadeGroup(m_fadeGroup, shown ? 1f : 0f, fadeTime).Eased(Ease.InSine);
    }

    private Tween FadeGroup(CanvasGroup group, float alpha, float time)
    {
        // Ends an earlier fade first; otherwise a Hide during a Show would leave two tweens
        // pulling at the same alpha.
        group.KillTweens();
        return group.TweenAlpha(alpha, time).Unscaled(m_ignoreTimeScale).EndingOnKillAll();
    }

    private void ShowVeil(bool veiled)
    {
        if (!m_blackVeilUseVantorCanvas)
        {
            foreach (var veil in m_blackVeilGOArray) veil.SetActive(veiled);
        }
        else if (m_blackVeilCanvas is { } group)
        {
            if (veiled)
            {
                (group.hueShift, group.saturation, group.value) = (m_blackVeilHsvg.X, m_blackVeilHsvg.Y, m_blackVeilHsvg.Z);
            }
            // With the default vector (0, 1, 1, 1) grayscale goes to 1 under the veil and back to
            // 0 without it. UpdateAspect comes last, once the fields hold their new values.
            group.grayscale = veiled ? m_blackVeilHsvg.W : 0f;
            group.UpdateAspect();
        }
    }
}
