using System.Globalization;

namespace Hopdown.Game.Manager;

// The levels, boosters and features: loaded once, kept for the run.
public sealed partial class DataManager
{
    public const string MapGroup = "MapData";
    public const string BoosterGroup = "BoosterData";
    public const string FeatureGroup = "FeatureData";
    private const string MapPrefix = "Map";

    private Dictionary<string, MapInfo> maps = [];
    private Dictionary<string, BoosterSO> boosters = [];
    private List<FeatureSO> features = [];

    public IReadOnlyDictionary<string, MapInfo> Maps => maps;

    public IReadOnlyDictionary<string, BoosterSO> Boosters => boosters;

    /// <summary>In the order in which they unlock.</summary>
    public IReadOnlyList<FeatureSO> Features => features;

    /// <summary>The number of levels, unless a refused file has left a gap; 0 with no level at all.</summary>
    public int LastLevel => LevelNumbers.DefaultIfEmpty().Max();

    private IEnumerable<int> LevelNumbers =>
        from name in maps.Keys
        let level = int.TryParse(name.AsSpan(Math.Min(MapPrefix.Length, name.Length)), out var number) ? number : 0
        where level > 0 && name == LevelName(level)
        select level;

    public static string LevelName(int level) => MapPrefix + level.ToString(CultureInfo.InvariantCulture);

    /// <param name="onComplete">Runs once for each of the three groups, whether it loaded or failed.</param>
    public void LoadAssetData(Action? onComplete)
    {
        maps = LoadAssetDataJson<MapInfo>(MapGroup, onComplete);
        boosters = LoadAssetDataSO<BoosterSO>(BoosterGroup, onComplete);
        features = LoadAssetDataListSO<FeatureSO>(FeatureGroup, () =>
        {
            onComplete?.Invoke();
            features.Sort((a, b) => a.levelUnlock.CompareTo(b.levelUnlock));
        });
    }

    public Dictionary<string, T> LoadAssetDataJson<T>(string group, Action? onComplete) where T : class
    {
        var assets = new Dictionary<string, T>();
        Load<T>(group, assets.Add, onComplete);
        return assets;
    }

    public Dictionary<string, T> LoadAssetDataSO<T>(string group, Action? onComplete) where T : DataAsset =>
        LoadAssetDataJson<T>(group, onComplete);

    public List<T> LoadAssetDataListSO<T>(string group, Action? onComplete) where T : DataAsset
    {
        var assets = new List<T>();
        Load<T>(group, (_, asset) => assets.Add(asset), onComplete);
        return assets;
    }

    public MapInfo GetLevel(int level) => maps[LevelName(level)];

    /// <summary>
    /// The level that a start plays: the current level if it exists, else the next higher one that does, else the
    /// last; 0 with no level at all.
    /// </summary>
    public int LevelToPlay() => LevelsFrom(GetCurrentLevel()).DefaultIfEmpty(LastLevel).First();

    /// <summary>The levels that exist from a number on, in order.</summary>
    public IEnumerable<int> LevelsFrom(int level) => LevelNumbers.Where(number => number >= level).Order();

    private static void Load<T>(string group, Action<string, T> keep, Action? onComplete) where T : class => Content.LoadGroup(
        group,
        ContentJson.Read<T>,
        (name, asset) =>
        {
            (asset as DataAsset)?.Name = name;
            keep(name, asset);
            Log.Info($"Loaded: {name}");
        },
        count =>
        {
            onComplete?.Invoke();
            if (count is not null)
                Log.Info($"Loaded {count} assets from group.");
        });
}
