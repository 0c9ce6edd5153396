/*
 * Answers the rewarded-video half of IAdEvent with fixed or empty members, so that a subclass
 * supplies only its texts, its event name and what the interstitial leads to.
 */
namespace Vantor;

/// <summary>An offer that an interstitial pays for.</summary>
public abstract class AInterstitialAdEvent : IAdEvent
{
    public abstract string GetAdBtnText();

    public virtual Currency GetAdCurrencyValue() => new(Currency.Type.Soft, 0);

    public abstract string GetAdDescText();

    public abstract void InterstitialBehaviour();

    public abstract string GetAdBtnEventName();

    public virtual string GetNoThanksBtnText() => Terms.Get("Offer_NoThanks");

    public bool IsRewardedAdEvent() => false;

    public void RewardedBehaviour() { }

    public void NoThanksBehaviour() { }

    public bool UseFreeRVSystem() => false;
}
