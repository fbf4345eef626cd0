namespace Hopdown.Game.UI;

/// <summary>The two ways in which a button leads to an ad.</summary>
internal static class AdOffers
{
    /// <summary>Shows a rewarded ad, or says that there is none.</summary>
    public static void OfferReward(Action onReward)
    {
        if (AdsManager.Instance.CanShowRewardAd())
            AdsManager.Instance.ShowRewardAd(onReward);
        else
            NotifyManager.Instance.notify.Open("No ads available!");
    }

    /// <summary>Leaves or restarts an unfinished level, after an interstitial if the rules allow one.</summary>
    public static void AfterInterstitial(this Component screen, Action act)
    {
        var config = RemoteConfigManager.Instance;
        if (config.show_inter_endlevel_only
            || DataManager.Instance.GetCurrentLevel() < config.level_show_inter
            || !AdsManager.Instance.CanShowInterAds())
            act();
        else
            AdsManager.Instance.ShowInterAds(() => screen.After(0.05f, act));
    }
}
