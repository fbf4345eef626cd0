/*
 * Prepares the client when created and, once it is available, turns collection on and raises the
 * static action that others wait for. Level events are dropped, not queued, until that check has
 * succeeded. Ad revenue is turned into named values and sent under a single event name.
 */
namespace Hopdown.Game.Manager;

/// <summary>Sends the analytics events. Each scene has one, which checks the client afresh.</summary>
public sealed class AnalyticsManager : SingletonBehaviour<AnalyticsManager>
{
    /// <summary>Raised after each successful check. The remote configuration waits for it.</summary>
    public static Action? OnCheckDependenceSuccessfullyAction;

    public required IAnalyticsClient client;
    public required string adPlatform;

    private bool isAnalyticsInit;

    /// <summary>
    /// The action is static and outlives any one manager, so its subscribers are cleared when the
    /// process state is reset.
    /// </summary>
    static AnalyticsManager() => ProcessState.OnReset(() => OnCheckDependenceSuccessfullyAction = null);

    protected override void OnCreate()
    {
        base.OnCreate();
        InitAnalytics();
    }

    public void InitAnalytics()
    {
        // A repeated call does not prepare the client again, but still raises the action for those
        // who subscribed after the first check.
        if (isAnalyticsInit)
        {
            OnCheckDependenceSuccessfullyAction?.Invoke();
            return;
        }
        MainThread.Continue(client.Prepare(), check =>
        {
            // A failed or cancelled task counts as unavailable; reading its Result would throw.
            var readiness = check.IsCompletedSuccessfully ? check.Result : Readiness.Unavailable;
            if (readiness != Readiness.Available)
            {
                Log.Error($"{client.Name} cannot be used: {readiness}");
                return;
            }
            isAnalyticsInit = true;
            Log.Info($"{client.Name} is ready.");
            // Collection is on before the subscribers hear of the success.
            client.EnableCollection();
            OnCheckDependenceSuccessfullyAction?.Invoke();
        });
    }

    public void LogStartLevel(int level) => LogLevelEventWhenReady($"start_level_{level}");

    public void LogEventCompletedLevel(int level) => LogLevelEventWhenReady($"win_level_{level}");

    public void LogLevelEvent(string eventName) => client.Send(eventName);

    public void LogAdRevenue(IReadOnlyList<EventValue> parameters) => client.Send("ad_impression", parameters);

    public void LogAdRevenue(ServedAd served) => LogAdRevenue(
    [
        new("ad_platform", adPlatform),
        new("ad_source", served.Network),
        new("ad_unit_name", served.Unit),
        new("ad_format", served.Format),
        new("value", served.Revenue),
        new("currency", "USD"),
    ]);

    private void LogLevelEventWhenReady(string eventName)
    {
        if (isAnalyticsInit)
            LogLevelEvent(eventName);
    }
}
