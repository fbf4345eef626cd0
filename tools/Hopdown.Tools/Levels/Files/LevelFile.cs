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
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Taps that win, as indexes into <see cref="MapInfo.holes"/>.</summary>
    [JsonPropertyOrder(1)]
    public List<int> solution = [];

    /// <summary>The levels of a folder, from the first up to the first gap.</summary>
    /// <exception cref="InvalidDataException">A file cannot be read, or the game would refuse it.</exception>
    public static List<LevelFile> ReadAll(string folder) =>
        [.. Enumerable.InfiniteSequence(1, 1).Select(number => PathOf(folder, number)).TakeWhile(File.Exists).Select(Read)];

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public void Write(string folder) => File.WriteAllText(PathOf(folder, id), ToJson() + "\n");

    private static LevelFile Read(string path)
    {
        try
        {
            var json = File.ReadAllText(path);
            ContentJson.Read<MapInfo>(json);
            return JsonSerializer.Deserialize<LevelFile>(json, Json)!;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
    }

    private static string PathOf(string folder, int number) => Path.Combine(folder, $"Map{number}.json");
}
