namespace Hopdown.Services.Consent;

/// <summary>Asks the player's consent. It answers on the main thread, with the message of an error or none.</summary>
public interface IConsentClient
{
    bool CanRequestAds { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);

    void ShowFormIfRequired(Action<string?> onDone);
}

public sealed record ConsentRequest(bool UnderAgeOfConsent, ConsentDebugSettings? Debug = null);

/// <summary>Makes the listed devices behave as if they stood in a region.</summary>
public sealed record ConsentDebugSettings(string Geography, IReadOnlyList<string> TestDevices)
{
    public const string EuropeanEconomicArea = "EEA";
}
