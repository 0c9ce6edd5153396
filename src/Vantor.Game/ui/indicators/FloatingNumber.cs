namespace Vantor;

/// <summary>A short text in the world that pops up, rises, fades and destroys itself.</summary>
public sealed class FloatingNumber : Component
{
    private const float Lifetime = 1.6f;
    private const float PopShare = 0.15f;
    private const float FadeShare = 0.25f;
    private const float Rise = 120f;

    /// <summary>What a text keeps clear of the screen's sides, as a share of the screen's width.</summary>
    private const float SideMargin = 0.03f;

    internal Label m_label = null!;
    internal Image m_icon = null!;
    internal CanvasGroup m_content = null!;
    internal RowLayout m_row = null!;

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

    // After the camera has moved, since the shift onto the screen depends on where the text shows.
    protected override LateOrder LateOrder => LateOrder.ScreenFollowers;

    protected override void OnLateFrame()
    {
        m_age += Time.UnscaledDelta / Lifetime;
        m_content.Transform.LocalScale = new(Ease.OutBack.Evaluate(Maths.Clamp01(m_age / PopShare)));
        m_content.RectTransform.AnchoredPosition = new(OnScreenShift(), Rise * Ease.OutQuad.Evaluate(Maths.Clamp01(m_age)));
        m_content.Alpha = Maths.Clamp01((1f - m_age) / FadeShare);
        if (m_age >= 1f) SceneObject.Destroy();
    }

    /// <summary>
    /// Canvas units along the camera's right that bring the whole text onto the screen. A sign near the screen's side
    /// would otherwise say half its sentence; a text wider than the screen is centred on it.
    /// </summary>
    private float OnScreenShift()
    {
        var (camera, canvas) = (ApplicationManager.mainCamera, m_content.Transform.Parent!);
        if (camera is null) return 0f;
        var centre = camera.WorldToScreen(canvas.Position);
        float unit = camera.WorldToScreen(canvas.Position + camera.Transform.Right * canvas.WorldScale.X).X - centre.X;
        if (centre.Z <= 0f || unit <= 0f) return 0f;

        float halfWidth = (m_icon.RectTransform.Size.X + m_row.Spacing + m_label.ShownSize.X) / 2f * unit;
        var (margin, width) = (Screen.Size.X * SideMargin, (float)Screen.Size.X);
        float left = centre.X - halfWidth - margin, right = centre.X + halfWidth + margin;
        float shift = (left < 0f, right > width) switch
        {
            (true, true) => width / 2f - centre.X,
            (true, false) => -left,
            (false, true) => width - right,
            _ => 0f,
        };
        return shift / unit;
    }
}
