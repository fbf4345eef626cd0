/*
 * Describes what happened to an ad as one record: the kind of event, the ad it concerns, and an
 * error that stays None unless whoever raises the event names one.
 */
namespace Hopdown.Services.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}

public enum AdError
{
    None,
    NoFill,
    UnknownUnit,
    NotReady,
    AlreadyShowing,
}

/// <param name="Revenue">In US dollars.</param>
public sealed record ServedAd(string Network, string Unit, string Format, double Revenue);

public sealed record AdEvent(AdEventKind Kind, ServedAd Served, AdError Error = AdError.None);
