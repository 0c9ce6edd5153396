namespace Vantor;

/// <summary>Recolours the sprite on its object, which is an image on a canvas in the world.</summary>
public sealed class VantorSpriteRenderer : Component
{
    public Color color = Color.White;

    /// <summary>In turns of the colour wheel.</summary>
    public float hueShift;

    public float saturation = 1f;
    public float value = 1f;
    public float grayscale;

    private Tween? m_blendTween;
    private float m_hueDestination;
    private float m_hueBlend;

    public Image renderer => field ??= SceneObject.Require<Image>();

    public void SetHSV(float hue, float sat, float val)
    {
        (hueShift, saturation, value) = (hue, sat, val);
        ShowFields();
    }

    public void SetHueShift(float hue) => SetHSV(hue, saturation, value);

    public void SetSaturation(float sat) => SetHSV(hueShift, sat, value);

    public void SetValue(float val) => SetHSV(hueShift, saturation, val);

    public void SetGrayScale(float amount)
    {
        grayscale = amount;
        ShowFields();
    }

    /// <summary>Shows these settings without storing them.</summary>
    public void UpdatePropertyBlock(float hue, float sat, float val, float gray, Color tint) =>
        (renderer.Recolor, renderer.Color) = (RecolorOf(hue, sat, val, gray), tint);

    /// <summary>A blend that is interrupted counts for nothing: the next starts from the stored hue again.</summary>
    public void BlendHue(float to, float duration, Ease ease)
    {
        // Nothing could resume the old blend, so pausing it would only keep it for ever.
        m_blendTween?.Kill();
        m_hueDestination = to;
        m_blendTween = Tween.Value(0f, 1f, duration, ShowBlend).Eased(ease).OnComplete(() =>
        {
            hueShift = to;
            ShowBlend(0f);
        });
    }

    protected override void OnCreate() => UpdatePropertyBlock(hueShift, saturation, value, grayscale, color);

    protected override void OnDestroy() => m_blendTween?.Kill();

    private void ShowBlend(float blend)
    {
        m_hueBlend = blend;
        ShowFields();
    }

    private void ShowFields() => renderer.Recolor = RecolorOf(hueShift, saturation, value, grayscale);

    private Recolor RecolorOf(float hue, float sat, float val, float gray) =>
        new(float.Lerp(hue, m_hueDestination, m_hueBlend), sat, val, gray);
}
