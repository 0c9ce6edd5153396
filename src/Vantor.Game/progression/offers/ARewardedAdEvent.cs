/*
 * Answers the interstitial half of IAdEvent with an empty method, so that a subclass supplies its
 * texts, its event name and what follows a reward or a refusal.
 */
namespace Vantor;

/// <summary>An offer that a rewarded video pays for.</summary>
public abstract class ARewardedAdEvent : IAdEvent
{
    public abstract string GetAdBtnText();

    public virtual string GetNoThanksBtnText() => Terms.Get("Offer_NoThanks");

    public virtual Currency GetAdCurrencyValue() => new(Currency.Type.Soft, 0);

    public abstract string GetAdDescText();

    public abstract void RewardedBehaviour();

    public abstract void NoThanksBehaviour();

    public virtual bool UseFreeRVSystem() => true;

    public abstract string GetAdBtnEventName();

    public bool IsRewardedAdEvent() => true;

    public void InterstitialBehaviour() { }
}
