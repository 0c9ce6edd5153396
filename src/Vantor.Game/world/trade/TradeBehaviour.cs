namespace Vantor;

/// <summary>A trader.</summary>
public class TradeBehaviour : Component
{
    internal Transform m_traderTransform = null!;

    public Transform traderTransform => m_traderTransform;
}
