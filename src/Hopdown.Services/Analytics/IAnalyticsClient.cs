/*
 * Defines an analytics backend, which tells its readiness, has collection switched on and takes
 * events.
 */
namespace Hopdown.Services.Analytics;

public interface IAnalyticsClient
{
    string Name { get; }

    Task<Readiness> Prepare();

    void EnableCollection();

    void Send(string name, params IReadOnlyList<EventValue> values);
}

public enum Readiness
{
    Available,
    Unavailable,
}
