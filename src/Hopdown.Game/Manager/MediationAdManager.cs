/*
 * Starts the mediation client and wraps its load, readiness and show calls for the three ad
 * formats. InitAds has to come first: its callback registers the event handlers, makes the banner,
 * requests the first rewarded and interstitial ads, and only then sets isInit, which the banner
 * methods and both CanShow checks require. A Show method stores the caller's action, raises
 * isShowAd on AdsManager and hands over to the client; the event handlers do the rest.
 */
namespace Hopdown.Game.Manager;

/// <summary>Keeps a banner, an interstitial and a rewarded ad at hand, and reports on them. It decides nothing.</summary>
public sealed partial class MediationAdManager : SingletonBehaviour<MediationAdManager>
{
    public required IMediationClient client;
    public required string bannerAdId;
    public required string interstitialAdId;
    public required string rewardAdId;

    /// <summary>
    /// Failed loads in a row, which set the wait before the next try. The interstitial has its own
    /// count, so trouble with one format does not slow the other.
    /// </summary>
    private int rewardRetryAttempt;
    private int interstitialRetryAttempt;
    private Action? onAdReceivedReward;
    private Action? onHideInterAd;
    private bool isInit;

    protected override void OnCreate() => CreateInstance(false);

    public void InitAds()
    {
        Log.Info($"Starting {client.Name} for banners, interstitials and rewards.");
        client.Start(new MediationOptions(Consented: true, SaleForbidden: false, Muted: true), () =>
        {
            Log.Info($"{client.Name} has started.");
            InitializeBannerAds();
            InitializeRewardedAds();
            InitializeInterstitialAds();
            isInit = true;
        });
    }

    /// <summary>
    /// A call before the client has started is dropped, not remembered, so it has to be repeated
    /// later.
    /// </summary>
    public void ShowBannerAd()
    {
        if (isInit)
            client.ShowBanner(bannerAdId);
    }

    public void HideBannerAd()
    {
        if (isInit)
            client.HideBanner(bannerAdId);
    }

    public bool CanShowInterAds() => isInit && client.IsReady(AdFormat.Interstitial, interstitialAdId);

    /// <summary>Returns whether an ad was ready. If not, the close action is the caller's to run.</summary>
    public bool ShowInterstitial(Action? onHideInterAd)
    {
        Log.Info("medad: check_ads call show inter ads");
        // Leaving before the writes below keeps isShowAd and any stored action as they were.
        if (!client.IsReady(AdFormat.Interstitial, interstitialAdId))
            return false;
        Log.Info("medad: ShowInterstitial");
        // The flag and the action are set before Show, so that an event raised during that call
        // already finds them.
        AdsManager.Instance.isShowAd = true;
        this.onHideInterAd = onHideInterAd;
        client.Show(AdFormat.Interstitial, interstitialAdId);
        return true;
    }

    public bool CanShowRewardedAd() => isInit && client.IsReady(AdFormat.Rewarded, rewardAdId);

    /// <summary>
    /// Only logs when no ad is ready; a caller that has to know asks CanShowRewardedAd first.
    /// </summary>
    public void ShowRewardedAd(Action? onAdReceivedReward)
    {
        this.onAdReceivedReward = onAdReceivedReward;
        if (!CanShowRewardedAd())
        {
            Log.Info("medad: Ad not ready");
            return;
        }
        AdsManager.Instance.isShowAd = true;
        AttributionManager.Instance.LogRewardedAdEligible();
        client.Show(AdFormat.Rewarded, rewardAdId);
    }

    private void InitializeBannerAds()
    {
        client.Listen(AdFormat.Banner, OnBannerEvent);
        client.MakeBanner(bannerAdId, Rgba.Black);
    }

    private void InitializeInterstitialAds()
    {
        // Registered before the load, so that the event answering it has a receiver.
        client.Listen(AdFormat.Interstitial, OnInterstitialEvent);
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        client.Listen(AdFormat.Rewarded, OnRewardedEvent);
        LoadRewardedAd();
    }

    private void LoadInterstitial()
    {
        Log.Info("medad: LoadInterstitial");
        client.Load(AdFormat.Interstitial, interstitialAdId);
    }

    private void LoadRewardedAd() => client.Load(AdFormat.Rewarded, rewardAdId);
}
