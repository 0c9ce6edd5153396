namespace AdsManagement;

public sealed class EditorAgentRewardedVideo : ASimulatedAdView
{
    /// <summary>Left early, without the reward.</summary>
    public event Action? onSkip;

    public void Skip() => onSkip?.Invoke();
}
