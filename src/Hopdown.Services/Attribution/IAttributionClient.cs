namespace Hopdown.Services.Attribution;

public interface IAttributionClient
{
    /// <summary>The status code of each request, on the main thread.</summary>
    event Action<int>? Responded;

    void Initialize(string developerKey, string? appId);

    /// <summary>Lets the client go by the answer that the consent form has stored.</summary>
    void EnableConsentFrameworkData();

    void Start();

    void StartAdRevenue();

    void Send(string name, IReadOnlyDictionary<string, string>? values);

    void SendAdRevenue(AdRevenue revenue);
}

public enum RevenueSource
{
    Mediation,
    AppOpen,
}

public sealed record AdRevenue(
    string MonetisingNetwork, RevenueSource Source, double Revenue, string Currency,
    IReadOnlyDictionary<string, string> Extras);
