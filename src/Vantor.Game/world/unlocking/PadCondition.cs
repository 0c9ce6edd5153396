namespace Vantor;

/// <summary>A condition that can show itself on its tile's pad.</summary>
public abstract class PadCondition : UnlockCondition
{
    /// <summary>The pad, while this condition has it.</summary>
    protected CurrencyTileUnlocker? m_unlocker { get; private set; }

    public override bool UseCurrencyTileUnlocker() => true;

    public override void UpdateCurrencyTileUnlocker(CurrencyTileUnlocker pad)
    {
        if (m_unlocker is null)
        {
            m_unlocker = pad;
            pad.RemoveAllListeners();
            TakeOver(pad);
        }
        pad.RefreshUnlockDisplayText();
    }

    public override void HideDisplay()
    {
        m_unlocker?.RemoveAllListeners();
        m_unlocker.OrNull()?.SceneObject.SetActive(false);
        m_unlocker = null;
    }

    /// <summary>Initialises the pad and starts listening to it.</summary>
    protected abstract void TakeOver(CurrencyTileUnlocker pad);
}
