/*
 * Turns the client's ad events into log lines, analytics and attribution reports, and the next
 * load. Each of the three event handlers serves one ad format, is registered through client.Listen
 * once the client has started, and switches on the kind of event. Interstitial and rewarded ads
 * are kept stocked: a failed load schedules another try, and the end of a showing lowers isShowAd
 * and requests the next ad at once. The actions run from here, onHideInterAd and
 * onAdReceivedReward, were stored by the Show methods.
 */
namespace Hopdown.Game.Manager;

// What the game does about each event of the client.
public sealed partial class MediationAdManager
{
    /// <summary>
    /// Reports one payment to both analytics and attribution. Despite its name, appName carries the
    /// handler's label for the format, such as "Banner" or "Reward". The currency is fixed, so
    /// info.Revenue is reported as US dollars.
    /// </summary>
    private static void TrackAdRevenue(string appName, ServedAd info)
    {
        AnalyticsManager.Instance.LogAdRevenue(info);
        AttributionManager.Instance.TrackingEvent(appName, info.Network, info.Unit, info.Format, info.Revenue, "USD");
    }

    private void OnBannerEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info("Banner ad loaded");
                break;
            case AdEventKind.LoadFailed:
                Log.Info($"Banner ad failed to load with error code: {ad.Error}");
                break;
            case AdEventKind.Clicked:
                Log.Info("Banner ad clicked");
                // Nothing in this class raises the flag again after a click has lowered it.
                AdsManager.Instance.CanShowResumeAd = false;
                break;
            case AdEventKind.RevenuePaid:
                Log.Info("Banner ad revenue paid");
                TrackAdRevenue("Banner", ad.Served);
                break;
        }
    }

    private void OnInterstitialEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info("medad: OnInterstitialLoadedEvent");
                AttributionManager.Instance.LogInterApiCall();
                interstitialRetryAttempt = 0;
                break;
            case AdEventKind.LoadFailed:
                Log.Info($"medad: Interstitial failed to load with error code: {ad.Error}");
                // The count is raised before it is used: the first failure after a good load asks
                // for RetryDelay(1), the second in a row for RetryDelay(2), until a Loaded event
                // sets it back to 0.
                AfterGameTime(AdsManager.RetryDelay(++interstitialRetryAttempt), LoadInterstitial);
                break;
            case AdEventKind.Displayed:
                Log.Info("medad: OnInterstitialDisplayedEvent");
                AttributionManager.Instance.LogInterDisplay();
                AttributionManager.Instance.LogEventInterDisplayTime();
                break;
            case AdEventKind.DisplayFailed:
                // A failed display ends like a closed ad, so the caller's close action runs even
                // though nothing was shown.
                EndInterstitial($"medad: Interstitial failed to display with error code: {ad.Error}");
                break;
            case AdEventKind.Clicked:
                Log.Info("medad: OnInterstitialClickEvent");
                break;
            case AdEventKind.Hidden:
                EndInterstitial("medad: OnInterstitialHiddenEvent");
                break;
            case AdEventKind.RevenuePaid:
                Log.Info("medad: Interstitial revenue paid");
                TrackAdRevenue("Interstitial", ad.Served);
                break;
        }
    }

    private void OnRewardedEvent(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                Log.Info("medad: Rewarded ad loaded");
                AttributionManager.Instance.LogRewardedApiCall();
                rewardRetryAttempt = 0;
                break;
            case AdEventKind.LoadFailed:
                AfterGameTime(AdsManager.RetryDelay(++rewardRetryAttempt), LoadRewardedAd);
                break;
            case AdEventKind.Displayed:
                Log.Info("medad: Rewarded ad displayed");
                AttributionManager.Instance.LogRewardedDisplay();
                break;
            case AdEventKind.DisplayFailed:
                EndRewardedAd($"medad: Rewarded ad failed to display with error code: {ad.Error}");
                break;
            case AdEventKind.Clicked:
                Log.Info("medad: Rewarded ad clicked");
                break;
            case AdEventKind.Hidden:
                EndRewardedAd("medad: Rewarded ad hidden");
                break;
            case AdEventKind.RewardReceived:
                Log.Info("medad: Rewarded ad received reward");
                Run(ReceivedReward());
                break;
            case AdEventKind.RevenuePaid:
                Log.Info("medad: Rewarded ad revenue paid");
                TrackAdRevenue("Reward", ad.Served);
                break;
        }
    }

    /// <summary>
    /// Lowers isShowAd and requests the next ad before it runs the close action, so that action
    /// already sees the showing as over.
    /// </summary>
    private void EndInterstitial(string logLine)
    {
        AdsManager.Instance.isShowAd = false;
        Log.Info(logLine);
        LoadInterstitial();

        // Taken, not kept: a client may report both a failure and a hiding for one showing.
        var onHidden = onHideInterAd;
        // Cleared before the call, so that an action which itself calls ShowInterstitial does not
        // lose the new action it stores.
        onHideInterAd = null;
        onHidden?.Invoke();
    }

    /// <summary>
    /// Leaves the reward action alone: only a RewardReceived event runs it, so closing the ad
    /// grants nothing by itself.
    /// </summary>
    private void EndRewardedAd(string logLine)
    {
        AdsManager.Instance.isShowAd = false;
        Log.Info(logLine);
        LoadRewardedAd();
    }

    /// <summary>
    /// The field is read after the one-frame wait, so the action that runs is the one stored at
    /// that moment.
    /// </summary>
    private IEnumerator<Wait> ReceivedReward()
    {
        yield return Wait.Frame;
        onAdReceivedReward?.Invoke();
    }
}
