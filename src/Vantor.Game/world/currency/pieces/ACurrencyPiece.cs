namespace Vantor;

/// <summary>An amount on the move, in scaled time. A piece that is put back before its end never reports.</summary>
public abstract class ACurrencyPiece : Component, IPooledElement
{
    private Action<Currency, Vector3>? m_callback;
    private float m_transition;

    public Currency currency { get; private set; }

    /// <summary>Seconds from the launch to the report.</summary>
    protected abstract float duration { get; }

    public void OnElementWasTakenFromPool() { }

    public void OnElementWasPutInPool() => m_callback = null;

    protected void Launch(Currency carried, Action<Currency, Vector3>? callback)
    {
        (currency, m_callback, m_transition) = (carried, callback, 0f);
        Dress(ApplicationManager.assets.currencyAssetDictionary[carried.type]);
        Place(0f);
    }

    // After the camera has moved, since a piece on the screen is placed from where a world point shows.
    protected override LateOrder LateOrder => LateOrder.ScreenFollowers;

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0f) return;
        if (m_transition < duration)
        {
            m_transition += Time.Delta;
            Place(m_transition);
            return;
        }

        // Put back first, so that a callback that throws is not paid again every frame.
        var (callback, end) = (m_callback, Transform.Position);
        ReturnToPool();
        callback?.Invoke(currency, end);
    }

    protected abstract void Dress(GameAssets.CurrencyAsset look);

    protected abstract void Place(float elapsed);

    protected abstract void ReturnToPool();
}
