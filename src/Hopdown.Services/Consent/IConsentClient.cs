namespace Hopdown.Services.Consent;

/// <summary>Asks the player's consent. It answers on the main thread, with the message of an error or none.</summary>
public interface IConsentClient
{
    bool AdsAllowed { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);

    void ShowFormIfRequired(Action<string?> onDone);
}

public sealed record ConsentRequest(bool UnderAgeOfConsent, PretendRegion? Pretend = null);

/// <summary>Makes the listed devices behave as if they stood in a region.</summary>
public sealed record PretendRegion(string Name, IReadOnlyList<string> TestDevices)
{
    public const string EuropeanEconomicArea = "EEA";
}
