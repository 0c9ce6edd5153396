namespace AdsManagement;

/// <summary>A full-screen view that stands for an advertisement.</summary>
public abstract class ASimulatedAdView : Component
{
    internal Label m_placementLabel = null!;

    /// <summary>Watched to the end.</summary>
    public event Action? onClose;

    public string placementId
    {
        set => m_placementLabel.Text = $"Placement: {value}";
    }

    public void Close() => onClose?.Invoke();
}
