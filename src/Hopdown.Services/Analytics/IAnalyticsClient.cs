namespace Hopdown.Services.Analytics;

public interface IAnalyticsClient
{
    string Name { get; }

    Task<DependencyStatus> CheckDependencies();

    void EnableCollection();

    void Send(string name, params IReadOnlyList<EventValue> values);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
