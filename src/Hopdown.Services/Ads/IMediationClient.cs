namespace Hopdown.Services.Ads;

/// <summary>
/// Serves the banner, interstitial and rewarded ads. Its events arrive on the main thread, never inside a call.
/// </summary>
public interface IMediationClient
{
    /// <summary>The name by which analytics and attribution know this platform.</summary>
    string Name { get; }

    void Start(MediationOptions options, Action onStarted);

    void Listen(AdFormat format, Action<AdEvent> listener);

    /// <summary>Makes the banner, hidden, at the bottom centre.</summary>
    void MakeBanner(string unit, Rgba background);

    void ShowBanner(string unit);

    void HideBanner(string unit);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit);
}

public readonly record struct MediationOptions(bool Consented, bool SaleForbidden, bool Muted);
