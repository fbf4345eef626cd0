namespace Hopdown.Services.Analytics;

public sealed class LocalAnalyticsClient(EventFile file) : IAnalyticsClient
{
    private bool isCollecting;

    public string Name => "Local analytics";

    // There is nothing to wait for, so the answer is on the main thread's queue before a new scene's level starts.
    public Task<Readiness> Prepare() => Task.FromResult(Readiness.Available);

    public void EnableCollection() => isCollecting = true;

    public void Send(string name, params IReadOnlyList<EventValue> values)
    {
        if (isCollecting)
            file.Append(name, values);
    }
}
