namespace AdsManagement;

public sealed class EditorAgentInterstitial : AEditorAdView;
