/*
 * Starting the client leads to a load, and the loaded ad is kept until it is shown. When a showing
 * closes or fails, the waiting callback runs and the next load begins, so the cycle feeds itself.
 * A failed load is tried again after a growing delay. While an ad is up, isShowAd on AdsManager is
 * set, which keeps interstitials and resume ads away. Payments go to analytics and, if asked for,
 * to attribution.
 */
using System.Globalization;

namespace Hopdown.Game.Manager;

/// <summary>Keeps one app-open ad at hand, shows it when asked, and reports what it earned.</summary>
public sealed class AppOpenAdManager : SingletonBehaviour<AppOpenAdManager>
{
    public required IAppOpenClient client;
    public required string appOpenAdId;

    private IAppOpenAd? appOpenAd;
    private int retryAttempt;
    /// <summary>
    /// Belongs to the showing under way; RunCloseAction empties it.
    /// </summary>
    private Action? onCloseAd;

    protected override void OnCreate() => CreateInstance(false);

    public void InitAds()
    {
        Log.Info($"Starting {client.Name} for app-open ads.");
        client.PausesInBackground = true;
        client.Start(adapters =>
        {
            foreach (var (name, state) in adapters)
                Log.Info($"Adapter {name}: {state}");
            Log.Info($"{client.Name} has started with {string.Join(", ", adapters)}.");
            LoadOpenAds();
        });
    }

    public bool CanShowOpenAd() => appOpenAd is { CanShow: true };

    public void ShowResumeAd(Action? onAdClose) => ShowAppOpenAd(onAdClose);

    /// <param name="onAdClose">Runs when the showing ends, and at once when there is nothing to show.</param>
    public void ShowAppOpenAd(Action? onAdClose)
    {
        if (appOpenAd is not { CanShow: true })
        {
            onAdClose?.Invoke();
            return;
        }
        // The callback and the flag are set before Show, so they are in place if the ad closes or
        // fails at once.
        onCloseAd = onAdClose;
        AdsManager.Instance.isShowAd = true;
        appOpenAd.Show();
    }

    public void HandleLogRevenue(AdPayment payment, AdResponse response, string name, string adUnitId, bool useForTracking)
    {
        if (response.Source is not { } source)
        {
            Log.Error($"{client.Name} error: the response does not say who served the ad.");
            return;
        }

        // Payments come in millionths of the currency unit: 2,500,000 micros make 2.5.
        double value = payment.Micros / 1_000_000f;
        var extras = new Dictionary<string, string>
        {
            ["precision"] = payment.Precision,
            ["response_id"] = response.Id,
            ["ad_source_id"] = source.Id,
            ["ad_source_instance_id"] = source.InstanceId,
            ["ad_source_instance_name"] = source.InstanceName,
        };
        AnalyticsManager.Instance.LogAdRevenue(
        [
            new("value", value),
            new("currency", payment.Currency),
            .. extras.Select(pair => new EventValue(pair.Key, pair.Value)),
            new("ad_source_name", source.Name),
            new("adapter_class_name", source.AdapterClass),
            new("latency_millis", source.LatencyMillis),
            new("mediation_group_name", response.Extras.GetValueOrDefault("mediation_group_name", "")),
            new("ad_format", name),
            new("ad_unit_name", adUnitId),
        ]);
        if (!useForTracking)
            return;
        // Added only now, because the analytics event above has already spread these extras and
        // carries both values as entries of its own; added earlier, they would be sent twice.
        extras["adapter_class_name"] = source.AdapterClass;
        extras["latency_millis"] = source.LatencyMillis.ToString(CultureInfo.InvariantCulture);
        AttributionManager.Instance.TrackingEventAppOpen(name, source.Name, adUnitId, name, value, payment.Currency, extras);
    }

    private void LoadOpenAds()
    {
        // The old ad is released and forgotten first, so CanShowOpenAd is false until the new one
        // arrives.
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log.Info("openad: Loading the app open ad.");
        client.Load(appOpenAdId, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Info("openad: Load open ads failed.");
                Log.Info($"openad: {error}");
                // The count rises before it is used, so the first failure waits 2 seconds and the
                // second 4. A successful load sets it back to zero.
                AfterGameTime(AdsManager.RetryDelay(++retryAttempt), LoadOpenAds);
                return;
            }
            Log.Info("open ad: Load open ads successful.");
            retryAttempt = 0;
            appOpenAd = ad;
            // The handler holds on to this very ad, so a payment is reported with the right
            // response and unit even if the field has since been emptied or refilled.
            ad.Paid += payment => HandleOnPaidOpenAppEvent(ad, payment);
            ad.Closed += HandleOpenAdCloseEvent;
            ad.Failed += HandleOpenAddFailEvent;
        });
    }

    private void HandleOnPaidOpenAppEvent(IAppOpenAd ad, AdPayment payment)
    {
        Log.Info("HandleOnPaidOpenAppEvent");
        HandleLogRevenue(payment, ad.Response, "OpenApp", ad.Unit, useForTracking: true);
    }

    private void HandleOpenAdCloseEvent()
    {
        Log.Info("HandleOpenAdCloseEvent");
        // The caller goes on at once, while isShowAd stays set for another 0.1 seconds;
        // CanShowResume refuses during that time. The next load does not wait for it.
        RunCloseAction();

        // The return to the foreground that follows a close must not bring another ad.
        After(0.1f, () =>
        {
            AdsManager.Instance.InterTime = (float)Clock.RealTime;
            Log.Info("_ads: set isShowAd = false");
            AdsManager.Instance.isShowAd = false;
        });
        LoadOpenAds();
    }

    private void HandleOpenAddFailEvent(AdError error)
    {
        Log.Info("HandleOpenAddFailEvent");
        // Cleared before the callback and without a delay, unlike after a close, so the callback
        // already finds no ad showing.
        AdsManager.Instance.isShowAd = false;
        RunCloseAction();
        LoadOpenAds();
    }

    private void RunCloseAction()
    {
        var onClosed = onCloseAd;
        // Emptied before the call, so a callback that starts another showing can store its own
        // action without losing it, and a second event for the same showing finds nothing to run.
        onCloseAd = null;
        onClosed?.Invoke();
    }
}
