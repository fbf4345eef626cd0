using System.Text.Json;
using System.Text.Json.Serialization;
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>A level record with the one key that the game ignores.</summary>
public sealed class LevelFile : MapInfo
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Taps that win, as indexes into <see cref="MapInfo.holes"/>.</summary>
    [JsonPropertyOrder(1)]
    public List<int> solution = [];

    /// <summary>The levels of a folder, from the first up to the first gap.</summary>
    public static List<LevelFile> ReadAll(string folder) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .Select(number => PathOf(folder, number))
            .TakeWhile(File.Exists)
            .Select(path => JsonSerializer.Deserialize<LevelFile>(File.ReadAllText(path), Json)!),
    ];

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public void Write(string folder) => File.WriteAllText(PathOf(folder, id), ToJson() + "\n");

    private static string PathOf(string folder, int number) => Path.Combine(folder, $"Map{number}.json");
}
