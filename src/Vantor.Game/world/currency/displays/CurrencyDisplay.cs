/*
 * Fills an icon and an optional label from a currency. Init and InitText both end in Set, which
 * dresses the icon through SetIcons and the label through SetText; RefreshAmount touches the label
 * alone. InitText replaces a zero amount by the free term and then leaves out the prefix. SetIcons
 * is static because CurrencyCounter uses it for its own images.
 */
namespace Vantor;

/// <summary>A currency's icon with an amount, over a world object or inside another widget.</summary>
public class CurrencyDisplay : Component, IPooledElement
{
    private const int Digits = 3;
    private const int Decimals = 2;

    internal Image m_currencyIcon = null!;
    internal Image m_currencyOutlineIcon = null!;
    internal Label? m_currencyText;
    internal bool m_useOutline;
    internal UIFollower m_uiFollower = null!;
    internal bool m_useTweenOnShow;
    internal TransformTweenAnim m_transformTweenAnim = null!;

    public void Init(Currency currency, bool showText = true, string textPrefix = "") =>
        Set(currency.type, showText, textPrefix + TextOf(currency.amount));

    public void Init(Currency currency, Transform followTarget, Vector3 worldOffset, bool showText = true, string textPrefix = "")
    {
        // Set before the shorter Init is called, because Set reads the flag when it dresses the
        // icon.
        m_useOutline = true;
        m_uiFollower.SetWorldOffset(worldOffset);
        m_uiFollower.transformToFollow = followTarget;
        // Enabled last, when the follower already has its offset and its target.
        m_uiFollower.Enabled = true;
        Init(currency, showText, textPrefix);
    }

    /// <summary>For prices: nothing to pay reads as free.</summary>
    public void InitText(Currency currency, bool showText = true, string textPrefix = "") =>
        Set(currency.type, showText, currency.amount == 0 ? Terms.Get("PriceFree") : textPrefix + TextOf(currency.amount));

    /// <summary>
    /// Turns the label on even if Init left it off, and writes the amount without a prefix.
    /// </summary>
    public void RefreshAmount(ulong amount) => SetText(true, TextOf(amount));

    public void Show()
    {
        if (m_useTweenOnShow) m_transformTweenAnim.Shown = true;
        else SceneObject.SetActive(true);
    }

    /// <summary>
    /// The instant flag only matters with the tween; without it, hiding is immediate anyway.
    /// </summary>
    public void Hide(bool instant = false)
    {
        if (m_useTweenOnShow) m_transformTweenAnim.Show(false, instant);
        else SceneObject.SetActive(false);
    }

    public void OnElementWasTakenFromPool() { }

    public void OnElementWasPutInPool() { }

    /// <summary>Gives an icon and its outline the look of a currency.</summary>
    internal static void SetIcons(Currency.Type type, Image icon, Image outline, bool useOutline)
    {
        // The lookup has no fallback, so each currency type on show needs an entry. The outline
        // gets its sprite even while it is disabled.
        var look = ApplicationManager.assets.currencyAssetDictionary[type];
        (icon.Sprite, outline.Sprite, outline.Enabled) = (look.sprite, look.outlineSprite, useOutline);
    }

    private static string TextOf(ulong amount) => MathHelper.ConvertToEngineeringNotation(amount, Digits, Decimals);

    private void Set(Currency.Type type, bool showText, string text)
    {
        SetIcons(type, m_currencyIcon, m_currencyOutlineIcon, m_useOutline);
        SetText(showText, text);
    }

    private void SetText(bool shown, string text)
    {
        // A display without a label shows just its icon. A hidden label still gets its text, so it
        // is right when turned on later.
        m_currencyText?.SceneObject.SetActive(shown);
        m_currencyText?.Text = text;
    }
}

public class CurrencyDisplayPool : Pool<CurrencyDisplay, CurrencyDisplayPool>;
