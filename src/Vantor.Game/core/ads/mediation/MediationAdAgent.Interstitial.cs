/*
 * Shows interstitials and keeps the next one loading. A show goes ahead only with a loaded ad;
 * from then on the service's notifications drive the rest, down to EndInterstitial, which hands
 * the outcome to the caller. A failed load is tried again after a growing wait.
 */
namespace AdsManagement;

public sealed partial class MediationAdAgent
{
    private const string InterstitialType = "interstitial";

    private int m_interstitialRetryAttempt;
    private bool m_interClicked;
    private bool m_interstitialNotAvailable;

    protected override bool ShowInterstitialInternal(string placementId)
    {
        try
        {
            if (!service.Interstitials.IsLoaded(m_interstitialAdUnitId))
            {
                // Reported once for a run of refusals; the next show with a loaded ad clears the
                // flag.
                if (!m_interstitialNotAvailable) ReportUnavailable(InterstitialType, placementId);
                m_interstitialNotAvailable = true;
                return false;
            }
            m_interstitialNotAvailable = m_interClicked = false;
            ReportStart(InterstitialType, placementId);
            service.Interstitials.Show(m_interstitialAdUnitId, placementId);
        }
        catch (Exception exception)
        {
            Log.Error("The interstitial cannot be shown", exception);
            throw;
        }
        return true;
    }

    private void LoadInterstitial() =>
        Log.Guard(() => service.Interstitials.Load(m_interstitialAdUnitId), "Failed Load Interstitials : Please Check Ad Unit");

    private void OnInterstitialNotified(AdNotification notification, AdInfo ad)
    {
        switch (notification)
        {
            case AdNotification.Loaded: m_interstitialRetryAttempt = 0; break;
            // The count is raised first, so the first failure passes 1. Loaded sets it back to 0,
            // and the waits start short again.
            case AdNotification.LoadFailed: StartRoutine(RetryLater(LoadInterstitial, ++m_interstitialRetryAttempt)); break;
            // The wait for the next one counts from the display, not from the closing.
            case AdNotification.Displayed: RestartPacing(); break;
            case AdNotification.Clicked: m_interClicked = true; break;
            case AdNotification.Hidden:
                EndInterstitial(ad, m_interClicked ? "clicked" : "watched", InterstitialEvent.Closed);
                break;
            case AdNotification.DisplayFailed: EndInterstitial(ad, "failed", InterstitialEvent.Failed); break;
            case AdNotification.RevenuePaid: ReportRevenue(ad); break;
        }
    }

    private void EndInterstitial(AdInfo ad, string result, InterstitialEvent outcome)
    {
        // The callback comes last, so the next load has already been asked for when it runs, even
        // if it throws.
        LoadInterstitial();
        ReportEnd(InterstitialType, ad, result);
        Take(ref m_interstitialEventAction)?.Invoke(outcome);
    }
}
