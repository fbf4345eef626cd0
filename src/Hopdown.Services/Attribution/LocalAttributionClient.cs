/*
 * Writes attribution events and ad revenue to the event file instead of sending them to a service.
 * Start opens the way for Send, and StartAdRevenue for SendAdRevenue; what comes before is
 * dropped, not queued.
 */
using Hopdown.Services.Analytics;

namespace Hopdown.Services.Attribution;

public sealed class LocalAttributionClient(EventFile file) : IAttributionClient
{
    private const int Accepted = 200;
    private bool isStarted;
    private bool takesRevenue;

    public event Action<int>? Responded;

    // A file needs no account, so the key is not even kept.
    public void Initialize(string developerKey, string? appId) =>
        Log.Info($"Local attribution set up for {appId ?? "no app id"}.");

    // The event file always goes by the stored answer.
    public void EnableConsentFrameworkData() { }

    public void Start()
    {
        isStarted = true;
        // Posted, so a handler added right after Start on the main thread still hears the answer.
        MainThread.Post(() => Responded?.Invoke(Accepted));
    }

    public void StartAdRevenue() => takesRevenue = true;

    public void Send(string name, IReadOnlyDictionary<string, string>? values)
    {
        if (isStarted)
            file.Append(name, ValuesOf(values));
    }

    public void SendAdRevenue(AdRevenue revenue)
    {
        // Depends on its own flag alone, not on isStarted.
        if (!takesRevenue)
            return;
        file.Append("ad_revenue",
        [
            new("monetising_network", revenue.MonetisingNetwork),
            new("revenue_source", revenue.Source.ToString()),
            new("revenue", revenue.Revenue),
            new("currency", revenue.Currency),
            .. ValuesOf(revenue.Extras),
        ]);
    }

    /// <summary>
    /// Null gives an event without parameters. The query is lazy, so nothing is converted if the
    /// file declines the event.
    /// </summary>
    private static IEnumerable<EventValue> ValuesOf(IReadOnlyDictionary<string, string>? values) =>
        values?.Select(pair => new EventValue(pair.Key, pair.Value)) ?? [];
}
