namespace Hopdown.Game.Manager;

/// <summary>Sends the analytics events. Each scene has one, which checks the client afresh.</summary>
public sealed class AnalyticsManager : SingletonBehaviour<AnalyticsManager>
{
    /// <summary>Raised after each successful check. The remote configuration waits for it.</summary>
    public static Action? OnCheckDependenceSuccessfullyAction;

    public required IAnalyticsClient client;
    public required string adPlatform;

    private bool isAnalyticsInit;

    static AnalyticsManager() => ProcessState.OnReset(() => OnCheckDependenceSuccessfullyAction = null);

    protected override void OnCreate()
    {
        base.OnCreate();
        InitAnalytics();
    }

    public void InitAnalytics()
    {
        if (isAnalyticsInit)
        {
            OnCheckDependenceSuccessfullyAction?.Invoke();
            return;
        }
        MainThread.Continue(client.CheckDependencies(), check =>
        {
            var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
            if (status != DependencyStatus.Available)
            {
                Log.Error($"{client.Name} cannot be used: {status}");
                return;
            }
            isAnalyticsInit = true;
            Log.Info($"{client.Name} is ready.");
            client.EnableCollection();
            OnCheckDependenceSuccessfullyAction?.Invoke();
        });
    }

    public void LogStartLevel(int level) => LogLevelEventWhenReady($"start_level_{level}");

    public void LogEventCompletedLevel(int level) => LogLevelEventWhenReady($"win_level_{level}");

    public void LogLevelEvent(string eventName) => client.Send(eventName);

    public void LogAdRevenue(IReadOnlyList<EventValue> parameters) => client.Send("ad_impression", parameters);

    public void LogAdRevenue(AdInfo info) => LogAdRevenue(
    [
        new("ad_platform", adPlatform),
        new("ad_source", info.Network),
        new("ad_unit_name", info.Unit),
        new("ad_format", info.Format),
        new("value", info.Revenue),
        new("currency", "USD"),
    ]);

    private void LogLevelEventWhenReady(string eventName)
    {
        if (isAnalyticsInit)
            LogLevelEvent(eventName);
    }
}
