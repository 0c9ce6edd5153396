/*
 * An interstitial that adds nothing to what the simulated view base gives it.
 */
namespace AdsManagement;

public sealed class EditorAgentInterstitial : ASimulatedAdView;
