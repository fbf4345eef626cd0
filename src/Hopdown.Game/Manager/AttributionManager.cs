/*
 * Reports player progress and ads to the attribution client. InitAttribution has to run first,
 * since TrackingEvent drops named events until then. The Log methods choose an event name and hand
 * it to that method. Ad revenue goes another way: its two methods build a revenue record and pass
 * it straight to the client.
 */
namespace Hopdown.Game.Manager;

/// <summary>Sends the attribution events: first wins, the ad funnel, and ad revenue.</summary>
public sealed class AttributionManager : SingletonBehaviour<AttributionManager>
{
    private const string DisplayCounter = "af_inters_displayed_";
    private const int LastCountedDisplay = 20;

    public required IAttributionClient client;
    public required string devKey;
    public required string? appId;

    private bool isInitialized;

    protected override void OnCreate() => CreateInstance(false);

    public void InitAttribution()
    {
        if (appId == "")
            appId = null;
        // Subscribed before the client starts, so that an early response is not missed. A second
        // call of this method would subscribe again and log each response twice.
        client.Responded += HandleRequestResponse;
        client.Initialize(devKey, appId);
        client.EnableConsentFrameworkData();
        client.Start();
        client.StartAdRevenue();
        // Set last, so that named events reach the client only once it has been started.
        isInitialized = true;
    }

    public void TrackingEvent(string eventName, IReadOnlyDictionary<string, string>? values = null)
    {
        if (!isInitialized)
            return;
        Log.Info(eventName);
        client.Send(eventName, values);
        Log.Info(eventName);
    }

    public void LogEventCompletedLevel(int level) => TrackingEvent($"completed_level_{level}");

    public void LogInterAdEligible() => TrackingEvent("af_inters_ad_eligible");

    public void LogInterApiCall() => TrackingEvent("af_inters_api_called");

    public void LogInterDisplay() => TrackingEvent("af_inters_displayed");

    public void LogRewardedAdEligible() => TrackingEvent("af_rewarded_ad_eligible");

    public void LogRewardedApiCall() => TrackingEvent("af_rewarded_api_called");

    public void LogRewardedDisplay() => TrackingEvent("af_rewarded_ad_displayed");

    /// <summary>
    /// The stored number is that of the next display, 1 at first. The first call sends
    /// af_inters_displayed_1_times and stores 2; the twentieth stores 21, and from then on nothing
    /// is sent.
    /// </summary>
    public void LogEventInterDisplayTime()
    {
        var count = Preferences.Number(DisplayCounter, 1);
        if (count > LastCountedDisplay)
            return;
        TrackingEvent($"{DisplayCounter}{count}_times");
        Preferences.Store(DisplayCounter, count + 1);
    }

    public void TrackingEvent(
        string adName, string ad_source, string ad_unit_name, string ad_format, double value, string currency) =>
        client.SendAdRevenue(
            new(ad_source, RevenueSource.Mediation, value, currency, Extras([], adName, ad_unit_name, ad_format)));

    public void TrackingEventAppOpen(
        string adName, string ad_source, string ad_unit_name, string ad_format, double value, string currency,
        Dictionary<string, string> extras) =>
        client.SendAdRevenue(
            new(ad_source, RevenueSource.AppOpen, value, currency, Extras(extras, adName, ad_unit_name, ad_format)));

    /// <summary>
    /// Works on a copy, so the caller's dictionary stays as it was. The three keys set here replace
    /// those of the same name in it.
    /// </summary>
    private static Dictionary<string, string> Extras(Dictionary<string, string> given, string type, string unit, string format) =>
        new(given) { ["ad_unit"] = unit, ["ad_type"] = type, ["ad_format"] = format };

    private void HandleRequestResponse(int statusCode) => Log.Info($"Attribution status: {statusCode}");
}
