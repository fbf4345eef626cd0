namespace Hopdown.Game;

/// <summary>What the scenes are wired to. A publisher puts a real network behind the game by replacing a client here.</summary>
public sealed record GameSetup(
    BuildSettings Settings,
    IMediationClient Mediation,
    IAppOpenClient AppOpen,
    IConsentClient Consent,
    IAnalyticsClient Analytics,
    IAttributionClient Attribution,
    IRemoteConfigClient RemoteConfig,
    ISocialClient Social)
{
    /// <summary>Shows the developer's panel.</summary>
    public bool IsDeveloper { get; init; }

    public LinkOpener Links => new(Settings.storeAppPrefix);

    /// <summary>The clients that need no account and no network.</summary>
    /// <param name="dataFolder">Where events are written; with none, they are not.</param>
    /// <param name="remoteConfig">A file or a web address; by default, the content's own file.</param>
    public static GameSetup Local(string? dataFolder, string? remoteConfig = null)
    {
        var ads = new HouseAds(ServiceScreens.AdCard, ServiceScreens.AdBanner);
        return new GameSetup(
            BuildSettings.Load(),
            new HouseMediationClient(ads),
            new HouseAppOpenClient(ads),
            new LocalConsentClient(ServiceScreens.Consent),
            new LocalAnalyticsClient(Events("analytics.jsonl")),
            new LocalAttributionClient(Events("attribution.jsonl")),
            new JsonRemoteConfigClient(remoteConfig ?? Content.PathOf("remote-config.json")),
            new LocalSocialClient());

        EventFile Events(string name) => new(dataFolder is null ? null : Path.Combine(dataFolder, name));
    }
}
