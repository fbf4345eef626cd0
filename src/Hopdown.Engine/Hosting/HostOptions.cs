namespace Hopdown.Engine.Hosting;

public sealed record HostOptions
{
    public required string ContentFolder { get; init; }

    /// <summary>Where the preferences are kept; with none, they last only as long as the host.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }
}
