namespace Hopdown.Services.Ads;

/// <summary>Who served an app-open ad.</summary>
public sealed record AdResponse(string Id, AdSource? Source, IReadOnlyDictionary<string, string> Extras);

public sealed record AdSource(
    string Id, string InstanceId, string InstanceName, string Name, string AdapterClass, long LatencyMillis);

/// <param name="Micros">Millionths of the currency.</param>
public sealed record AdPayment(long Micros, string Currency, string Precision);
