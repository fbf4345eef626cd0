namespace Hopdown.Services.RemoteConfig;

public interface IRemoteConfigClient
{
    /// <summary>Gets the values, unless those at hand are younger than <paramref name="cacheAge"/>.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the ones that are read; the result tells whether they are new.</summary>
    Task<bool> Activate();

    /// <summary>Empty for a key that is not defined.</summary>
    string Text(string key);

    /// <summary>False for a key that is not defined.</summary>
    /// <exception cref="FormatException">The value is no truth value.</exception>
    bool Truth(string key);

    /// <exception cref="FormatException">The key is not defined, or its value is no number.</exception>
    double Number(string key);
}
