/*
 * Covers by tweening the image's alpha to 1 and uncovers by tweening it to 0, both through FadeTo,
 * which kills the earlier tween first.
 */
namespace Vantor;

/// <summary>A full-screen image whose opacity is tweened.</summary>
public sealed class SimpleFade : BaseFadeEffect
{
    internal Image m_image = null!;

    private Tween? m_tween;

    public override void FadeIn(float fadeTime, Action? onComplete, bool blockInput) =>
        FadeTo(1f, fadeTime, blockInput).OnComplete(onComplete);

    public override void FadeOut(float fadeTime, Action? onComplete, bool blockInput) =>
        FadeTo(0f, fadeTime, blockInput).OnComplete(() =>
        {
            // Released before the callback, which may start a fade that blocks input again.
            m_blockModal.SetActive(false);
            onComplete?.Invoke();
        });

    protected override void OnDestroy() => m_tween?.Kill();

    private Tween FadeTo(float alpha, float seconds, bool blockInput)
    {
        m_tween?.Kill();
        m_blockModal.SetActive(blockInput);
        // Set as the tween starts, not when it ends.
        IsCovering = alpha > 0f;
        return m_tween = m_image.TweenAlpha(alpha, seconds).Unscaled();
    }
}
