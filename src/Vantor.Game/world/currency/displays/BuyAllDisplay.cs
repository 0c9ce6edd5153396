/*
 * Shows a currency amount on a badge that follows a world object. Init attaches it to its target
 * and hides it, after which the Refresh methods set the content and Show and Hide run the scale
 * animation. Instances come from one of two pools.
 */
namespace Vantor;

/// <summary>A badge with a price that scales in over a world object.</summary>
public class BuyAllDisplay : Component, IPooledElement
{
    internal TransformTweenAnim m_transformTweenAnim = null!;
    internal UIFollower m_uiFollower = null!;
    internal CurrencyDisplay m_currencyDisplay = null!;

    public void Init(Transform traderTransform)
    {
        m_uiFollower.transformToFollow = traderTransform;
        // Instant, so that a reused badge doesn't play its closing animation over the new target.
        Hide(instant: true);
    }

    public void Show(bool instant = false) => m_transformTweenAnim.Show(true, instant);

    public void Hide(bool instant = false) => m_transformTweenAnim.Show(false, instant);

    public void RefreshBuyDisplay(Currency currency, string prefix = "") =>
        m_currencyDisplay.Init(currency, showText: true, prefix);

    public void RefreshTextDisplay(Currency currency, string prefix = "") =>
        m_currencyDisplay.InitText(currency, showText: true, prefix);

    public void OnElementWasTakenFromPool() { }

    public void OnElementWasPutInPool() { }
}

/// <summary>
/// Each pool names itself as a type argument, so static state in the generic base is separate for
/// the two.
/// </summary>
public class BuyAllDisplayPool : Pool<BuyAllDisplay, BuyAllDisplayPool>;

public class WorldSwapDisplayPool : Pool<BuyAllDisplay, WorldSwapDisplayPool>;
