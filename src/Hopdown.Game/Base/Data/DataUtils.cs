/*
 * Resolves the class names in level entries through two fixed tables, one that creates components
 * and one that parses their records. AddTypes takes each entry through GetSubData, attaches the
 * component and then hands it its record. ClassOf and RecordOf are also what LevelCheck uses, so
 * checking and building agree on which names exist.
 */
namespace Hopdown.Game.Base;

/// <summary>Turns the class names in level files into components. A file can name nothing that is not listed here.</summary>
public static class DataUtils
{
    private static readonly Dictionary<string, (Type Type, Func<BaseComponent> Create)> Components = new()
    {
        [nameof(CloseHole)] = Entry<CloseHole>(),
        [nameof(KeyHole)] = Entry<KeyHole>(),
        [nameof(LockHole)] = Entry<LockHole>(),
        [nameof(HiddenPeople)] = Entry<HiddenPeople>(),
    };

    private static readonly Dictionary<string, Func<string, object>> Records = new()
    {
        [nameof(HoleCount)] = ContentJson.Read<HoleCount>,
        [nameof(HoleInfor)] = ContentJson.Read<HoleInfor>,
    };

    public static SubData GetSubData(SubDataInfo info)
    {
        // An unknown record name is only logged: RecordOf then gives null, and AddTypes attaches
        // the component without calling SetInfo.
        if (!string.IsNullOrEmpty(info.dataType) && !Records.ContainsKey(info.dataType))
            Log.Info($"{info.dataType} not found!");
        return new SubData { type = ClassOf(info), data = RecordOf(info) };
    }

    /// <summary>Attaches the entries' components to an object, and appends those that are a <typeparamref name="T"/>.</summary>
    public static void AddTypes<T>(List<SubDataInfo>? subDatas, List<T> types, SceneObject obj)
    {
        foreach (var entry in subDatas ?? [])
        {
            var subData = GetSubData(entry);
            if (subData.type is null)
                continue;
            // The record can only follow once Add has returned, so the component's constructor
            // cannot rely on it.
            var component = obj.Add(Components[subData.type.Name].Create());
            if (subData.data is not null && component is ISetInfo carrier)
                carrier.SetInfo(subData.data);
            if (component is T listed)
                types.Add(listed);
        }
    }

    /// <summary>
    /// An unlisted name yields the default tuple, whose Type is null.
    /// </summary>
    internal static Type? ClassOf(SubDataInfo info) => Components.GetValueOrDefault(info.type ?? "").Type;

    /// <summary>
    /// An unlisted name gives null, but a listed one with malformed data throws
    /// InvalidDataException from ContentJson.Read.
    /// </summary>
    internal static object? RecordOf(SubDataInfo info) => Records.GetValueOrDefault(info.dataType ?? "")?.Invoke(info.data ?? "");

    private static (Type, Func<BaseComponent>) Entry<T>() where T : BaseComponent, new() => (typeof(T), () => new T());
}
