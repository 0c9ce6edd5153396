/*
 * Drives one pooled bubble: Init tells the follower which transform to track, Show and Hide play
 * the transform tween, and both forms of SetText write the label.
 */
namespace Vantor;

/// <summary>Follows a character's mouth on the screen, and types what it says.</summary>
public sealed class SpeechBubble : Component, IPooledElement
{
    private const string Silence = "...";

    internal Label m_textMesh = null!;
    internal TransformTweenAnim m_transformTweenAnim = null!;
    internal UIFollower m_uiFollower = null!;

    private Tween? m_textTween;

    public void Init(Transform mouthTransform) => m_uiFollower.transformToFollow = mouthTransform;

    public void Show(bool instant = false) => m_transformTweenAnim.Show(true, instant);

    public void Hide(bool instant = false) => m_transformTweenAnim.Show(false, instant);

    /// <summary>
    /// As a base text, "" becomes "..." too: SetText("", "Hi", 1, 0) writes "..." first, but the
    /// tween types only "Hi".
    /// </summary>
    public void SetText(string text) => m_textMesh.Text = text == "" ? Silence : text;

    public void SetText(string baseText, string textToTween, float time, float delay)
    {
        SetText(baseText);
        // Killed even when nothing is to be typed, or the old tween would go on writing over the
        // new text.
        m_textTween?.Kill();
        if (textToTween != "") m_textTween = m_textMesh.TweenTyping(baseText + textToTween, time).Delayed(delay);
    }

    public void OnElementWasTakenFromPool() { }

    public void OnElementWasPutInPool() { }

    protected override void OnDestroy() => m_textTween?.Kill();
}

public sealed class SpeechBubblePool : Pool<SpeechBubble, SpeechBubblePool>;
