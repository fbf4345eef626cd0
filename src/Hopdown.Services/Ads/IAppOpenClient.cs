namespace Hopdown.Services.Ads;

/// <summary>Serves the ad shown when the game opens or comes back. It answers on the main thread, never inside a call.</summary>
public interface IAppOpenClient
{
    string Name { get; }

    /// <summary>For systems that can suspend the game while it is in the background.</summary>
    bool PausesInBackground { get; set; }

    /// <param name="onStarted">Gets each adapter's name and state.</param>
    void Start(Action<IReadOnlyDictionary<string, string>> onStarted);

    /// <param name="onLoaded">Gets the ad, or the reason why there is none.</param>
    void Load(string unit, Action<IAppOpenAd?, string?> onLoaded);
}

/// <summary>One loaded ad, good for one showing.</summary>
public interface IAppOpenAd
{
    event Action<AdPayment>? Paid;

    event Action? Closed;

    event Action<AdError>? Failed;

    string Unit { get; }

    AdResponse Response { get; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}
