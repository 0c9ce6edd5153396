namespace Vantor;

/// <summary>An offer, as the <see cref="AdPopup"/> shows and grants it.</summary>
public interface IAdEvent
{
    /// <summary>True for a rewarded video, false for an interstitial.</summary>
    bool IsRewardedAdEvent();

    /// <summary>The video's placement, and the key under which its free first time is saved.</summary>
    string GetAdBtnEventName();

    /// <summary>Shown when there is no amount to show.</summary>
    string GetAdBtnText();

    string GetNoThanksBtnText();

    string GetAdDescText();

    /// <summary>An amount of 0 is no reward in currency.</summary>
    Currency GetAdCurrencyValue();

    void InterstitialBehaviour();

    void RewardedBehaviour();

    void NoThanksBehaviour();

    bool UseFreeRVSystem();
}
