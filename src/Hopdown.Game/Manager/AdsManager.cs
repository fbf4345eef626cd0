/*
 * Holds the rules for interstitial, rewarded, app-open, resume and banner ads, and hands the
 * showing to the mediation and app-open managers. Callers ask a CanShow method first and then call
 * the matching Show method. The remote switch hien_qc gates those checks. InterTime ties the kinds
 * together: an ended showing or the arrival of remote values restarts the interval that the next
 * interstitial must wait out. Returning to the foreground takes its own path, through a short
 * coroutine that checks the state again before showing.
 */
namespace Hopdown.Game.Manager;

/// <summary>
/// Decides whether an ad may be shown, and runs the showing. Whoever waits for an ad's end hears of it exactly once.
/// </summary>
public sealed class AdsManager : SingletonBehaviour<AdsManager>
{
    public required MediationAdManager mediationAds;
    public required AppOpenAdManager appOpenAds;
    public required RemoteConfigManager remoteConfig;

    /// <summary>A full-screen ad is up. The clients keep this.</summary>
    public bool isShowAd;

    private bool isAdsInit;

    /// <summary>The real time at which the last ad ended; infinite while one is showing.</summary>
    public float InterTime { get; set; }

    /// <summary>Set to false to skip one resume ad, when it is the game that sends the player away.</summary>
    public bool CanShowResumeAd { get; set; } = true;

    /// <summary>
    /// With level_show_banner at 5, levels 1 to 4 have no banner and level 5 is the first with one.
    /// </summary>
    private bool IsBannerWanted =>
        remoteConfig is { hien_qc: true, show_banner_max: true }
            && DataManager.Instance.GetCurrentLevel() >= remoteConfig.level_show_banner;

    protected override void OnCreate()
    {
        CreateInstance(false);
        Observer.Instance.AddObserver(ObserverKey.ON_LOAD_REMOTE_CONFIG_DONE, OnLoadRemoteConfigDone);
    }

    protected override void OnForeground()
    {
        if (!CanShowResume())
            return;
        Log.Info("_ads: CanShowResumeAd");
        Run(ShowResumeAdRoutine());
    }

    /// <summary>The seconds of game time before a load is tried again: 2, 4, 8, 16, 32, and 64 from then on.</summary>
    public static float RetryDelay(int failures) => 1 << Math.Min(failures, 6);

    /// <summary>
    /// Later calls do nothing, so the clients are not started twice.
    /// </summary>
    public void AdsInit()
    {
        if (isAdsInit)
            return;
        appOpenAds.InitAds();
        mediationAds.InitAds();
        isAdsInit = true;
    }

    public bool CanShowInterAds()
    {
        if (isShowAd || !remoteConfig.hien_qc)
            return false;
        // Logged before the interval and the loaded ad are checked, so an eligible moment counts
        // even when no ad follows.
        AttributionManager.Instance.LogInterAdEligible();
        // With an interval of 30 and the last end at 100, time 120 gives 20 and refuses, while 130
        // gives 30 and passes. While InterTime is infinite the difference is negative infinity, so
        // this refuses.
        return (float)Clock.RealTime - InterTime >= remoteConfig.ads_interval && mediationAds.CanShowInterAds();
    }

    public void ShowInterAds(Action? onHideInterAd)
    {
        // Set before the showing starts, because the close callback may run inside the call and
        // must be the last to write InterTime.
        InterTime = float.PositiveInfinity;
        ShowInterstitial(() =>
        {
            // The interval, the loading screen and the banner are put right before the caller goes
            // on.
            OnCloseInterAd();
            onHideInterAd?.Invoke();
        });
    }

    public bool CanShowRewardAd() => remoteConfig.hien_qc && mediationAds.CanShowRewardedAd();

    /// <param name="onAdReceived">Runs only if the ad pays its reward.</param>
    public void ShowRewardAd(Action? onAdReceived)
    {
        if (!remoteConfig.hien_qc)
            return;
        mediationAds.ShowRewardedAd(() =>
        {
            RestartInterval("_ads: reward: reset interval");
            onAdReceived?.Invoke();
        });
    }

    public bool CanShowOpenAds() =>
        remoteConfig is { hien_qc: true, show_open_ads: true }
        && (!GlobalVar.firstOpenApp || remoteConfig.show_open_ads_first_open)
        && appOpenAds.CanShowOpenAd();

    public void ShowAOA(Action? onOpenAdClose)
    {
        if (!remoteConfig.hien_qc)
        {
            // With ads switched off the caller is still told at once, so a flow that waits for the
            // ad goes on.
            OnClosed();
            return;
        }
        InterTime = float.PositiveInfinity;
        appOpenAds.ShowAppOpenAd(OnClosed);

        void OnClosed()
        {
            RestartInterval("_ads: aoa: reset interval");
            onOpenAdClose?.Invoke();
        }
    }

    public void ShowBannerAd()
    {
        if (World.Scene.Name == SceneUtils.Menu || !IsBannerWanted)
            return;
        Log.Info("_ads: ShowBannerAd");
        mediationAds.ShowBannerAd();
    }

    public void HideBannerAd()
    {
        // The same test as for showing, without the scene check, so the banner can also be hidden
        // in the menu.
        if (IsBannerWanted)
            mediationAds.HideBannerAd();
    }

    private void OnLoadRemoteConfigDone(object? data) => RestartInterval("_ads: remote values arrived: reset interval");

    private void RestartInterval(string logLine)
    {
        Log.Info(logLine);
        InterTime = (float)Clock.RealTime;
    }

    private void ShowInterstitial(Action onClosed)
    {
        // A false result means that nothing was shown, so the callback is run here; otherwise the
        // caller would wait for a close that does not come.
        if (!mediationAds.ShowInterstitial(onClosed))
            onClosed();
    }

    /// <summary>
    /// Shared by interstitials and both kinds of resume ad, so each ending removes the loading
    /// screen and brings the banner back if it is wanted.
    /// </summary>
    private void OnCloseInterAd()
    {
        RestartInterval("_ads: inter: reset interval");
        GlobalCanvas.Instance.loadingUI.Active = false;
        ShowBannerAd();
    }

    /// <summary>
    /// A player on the first open and still on level 1 gets no resume ad. The last condition asks
    /// the manager that would do the showing, as chosen by show_open_ads_resume.
    /// </summary>
    private bool CanShowResume() =>
        !isShowAd
        && GlobalVar.isLoadGameDone
        && remoteConfig is { hien_qc: true, resume_ads: true }
        && !(GlobalVar.firstOpenApp && DataManager.Instance.GetCurrentLevel() == 1)
        && (remoteConfig.show_open_ads_resume ? appOpenAds.CanShowOpenAd() : mediationAds.CanShowInterAds());

    private IEnumerator<Wait> ShowResumeAdRoutine()
    {
        yield return Wait.Seconds(0.1f);
        if (!CanShowResumeAd)
        {
            // The skip is used up here, so the next return to the foreground may bring an ad
            // again.
            CanShowResumeAd = true;
            yield break;
        }
        // Checked again, because another ad may have started during the wait.
        if (isShowAd)
            yield break;

        if (remoteConfig.show_open_ads_resume)
        {
            ShowResumeAd();
            yield break;
        }
        HideBannerAd();
        GlobalCanvas.Instance.ShowLoadingUIBeforeOpenAd(ShowResumeAd, 0.5f);
    }

    private void ShowResumeAd()
    {
        if (remoteConfig.show_open_ads_resume)
            appOpenAds.ShowResumeAd(OnCloseInterAd);
        else
            ShowInterstitial(OnCloseInterAd);
    }
}
