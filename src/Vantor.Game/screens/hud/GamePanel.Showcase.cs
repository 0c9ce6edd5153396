/*
 * Opens a shop showcase when a tile unlocks, provided that the tilemap is loaded, no pop-up is
 * active and showcaseIsDue agrees. The usual order is starter pack, no-ads offer, then one random
 * creature pack, and Showcase records each slot in a list that rules it out from then on. The
 * third watched interstitial takes a forced path, which skips the waiting time and puts the no-ads
 * offer first.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;

namespace Vantor;

// The shop shows itself off after a tile opens, each showcase at most once in a run of the game.
public sealed partial class GamePanel
{
    private const int StarterPackSlot = 0;
    private const int NoAdsSlot = 1;
    private const int CreaturePackSlot = 2;

    private readonly List<int> m_apPopupIndexShownList = [];

    /// <summary>When the last showcase finished hiding, in scaled time.</summary>
    private double m_lastAdPopupTime = double.NegativeInfinity;

    /// <summary>
    /// The start value of negative infinity lets the first showcase pass the time check at once.
    /// After a reset at 100 with an interval of 60, the next is due from 160.
    /// </summary>
    private bool showcaseIsDue => Time.Now >= m_lastAdPopupTime + config.ads.shopAdPopupMinTimeInterval
        && gameData.ObjectiveIndex >= config.ads.minPlayerObjectiveIndexForInAppPopup;

    public void ResetAdPopupChrono() => m_lastAdPopupTime = Time.Now;

    public void TryShowAdPopup(Tile? tile) => TryShowAdPopup(tile, force: false);

    public void TryShowAdPopup(Tile? tile, bool force)
    {
        if (!appConfig.enableInAppPopup || !GameManager.Instance.level.tilemap.loaded || ui.ActivePopup is not null) return;
        if (!force && !showcaseIsDue) return;

        bool noAdsIsLeft = !m_apPopupIndexShownList.Contains(NoAdsSlot);
        bool starterPackIsLeft = !m_apPopupIndexShownList.Contains(StarterPackSlot);
        // With both offers left, a forced call fails this test and falls through to the no-ads
        // branch, while an unforced one takes the starter pack.
        if (starterPackIsLeft && !(force && noAdsIsLeft)) Showcase(StarterPackSlot, IAPType.StarterPack);
        else if (noAdsIsLeft)
        {
            gameData.firstAdPopupDisplayed = true;
            Showcase(NoAdsSlot, IAPType.NoAds);
        }
        else if (!m_apPopupIndexShownList.Contains(CreaturePackSlot))
        {
            Showcase(CreaturePackSlot, (IAPType)Rng.Game.Range((int)IAPType.Tavvik1, (int)IAPType.Tavvik5 + 1));
        }
    }

    /// <summary>
    /// If a pop-up is active the forced call opens nothing and leaves the flag unset, so a later
    /// call can try again.
    /// </summary>
    public void ForceShowFirstAdPopup()
    {
        if (!gameData.firstAdPopupDisplayed && !m_apPopupIndexShownList.Contains(NoAdsSlot)) TryShowAdPopup(null, force: true);
    }

    private void ListenToThirdInterstitial(bool listen)
    {
        if (listen) GameDatas.onThirdInterstitialWatched += ForceShowFirstAdPopup;
        else GameDatas.onThirdInterstitialWatched -= ForceShowFirstAdPopup;
    }

    private void Showcase(int slot, IAPType offer)
    {
        m_apPopupIndexShownList.Add(slot);
        ui.OpenPopup<InAppShowcasePopup>().Init(offer);
    }
}
