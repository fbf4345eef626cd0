/*
 * Keeps a maker under each name and invokes it on every Load, with no caching here; a later Put
 * under the same name replaces it.
 */
namespace Hopdown.Engine.Assets;

/// <summary>Data assets that are loaded by name, at once.</summary>
public static class ResourceFolder
{
    private static readonly Dictionary<string, Func<DataAsset>> Makers = [];

    static ResourceFolder() => ProcessState.OnReset(Makers.Clear);

    public static void Put(string name, Func<DataAsset> make) => Makers[name] = make;

    public static T? Load<T>(string name) where T : DataAsset
    {
        // An unknown name and an asset of another type both end as null.
        var asset = Makers.GetValueOrDefault(name)?.Invoke() as T;
        asset?.Name = name;
        return asset;
    }
}
