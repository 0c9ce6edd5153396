namespace Vantor;

/// <summary>A short text in the world that pops up, rises, fades and destroys itself.</summary>
public sealed class FloatingNumber : Component
{
    private const float Lifetime = 1.6f;
    private const float PopShare = 0.15f;
    private const float FadeShare = 0.25f;
    private const float Rise = 120f;

    internal Label m_label = null!;
    internal Image m_icon = null!;
    internal CanvasGroup m_content = null!;

    private float m_age;

    public static void ShowLockText(Vector3 position, string text) =>
        ApplicationManager.assets.feedbackLock(null, position).Require<FloatingNumber>().Show(0, text);

    public static void ShowCurrency(Vector3 position, Currency gain) => ApplicationManager.assets.feedbackCurrency(null, position)
        .Require<FloatingNumber>()
        .Show(gain.amount, "+", ApplicationManager.assets.currencyAssetDictionary[gain.type].sprite);

    /// <summary>A value of 0 leaves only the prefix.</summary>
    public void Show(ulong value, string prefix, Sprite? icon = null)
    {
        m_label.Text = value == 0 ? prefix : prefix + MathHelper.ConvertToEngineeringNotation(value, 3, 2);
        m_icon.Sprite = icon ?? m_icon.Sprite;
    }

    protected override void OnLateFrame()
    {
        m_age += Time.UnscaledDelta / Lifetime;
        m_content.Transform.LocalScale = new(Ease.OutBack.Evaluate(Maths.Clamp01(m_age / PopShare)));
        m_content.RectTransform.AnchoredPosition = new(0f, Rise * Ease.OutQuad.Evaluate(Maths.Clamp01(m_age)));
        m_content.Alpha = Maths.Clamp01((1f - m_age) / FadeShare);
        if (m_age >= 1f) SceneObject.Destroy();
    }
}
