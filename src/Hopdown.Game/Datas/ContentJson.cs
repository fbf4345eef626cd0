/*
 * Parses and writes records through the generated ContentTypes metadata. Read turns parser errors
 * into InvalidDataException, then lets a record that is IChecked apply its own rules, which use
 * the Require helpers and so fail in the same way. Callers such as BuildSettings.Load and
 * LevelCheck count on that one exception type.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hopdown.Game.Datas;

/// <summary>
/// Reads the content's JSON files. What it refuses, it refuses with an <see cref="InvalidDataException"/> naming the
/// field.
/// </summary>
public static class ContentJson
{
    public static T Read<T>(string json) where T : class
    {
        T? record;
        try
        {
            // A new record type must be listed on ContentTypes, or there is no metadata to read it
            // with.
            record = (T?)JsonSerializer.Deserialize(json, typeof(T), ContentTypes.Default);
        }
        catch (JsonException e)
        {
            // The parser counts lines from zero, hence the + 1.
            throw new InvalidDataException($"{e.Path} is malformed, null or of the wrong type (line {e.LineNumber + 1}).", e);
        }
        // The JSON literal null parses without an error, so it has to be refused here, before
        // Check.
        Require(record is not null, "$", "is null");
        (record as IChecked)?.Check();
        return record!;
    }

    /// <summary>
    /// Goes by the runtime type, so a record held as a plain object is still written with its own
    /// fields.
    /// </summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), ContentTypes.Default);

    internal static void Require(bool holds, string field, string complaint)
    {
        if (!holds)
            throw new InvalidDataException($"{field} {complaint}.");
    }

    /// <summary>
    /// Both bounds are allowed values.
    /// </summary>
    internal static void RequireRange(int value, int least, int most, string field) =>
        Require(value >= least && value <= most, field, $"is {value}, and must be from {least} to {most}");

    internal static void RequireMember<T>(T value, string field) where T : struct, Enum
    {
        // Enums are stored as numbers, and the parser accepts one without a member, such as 8 for
        // GameColor.
        if (!Enum.IsDefined(value))
            throw new InvalidDataException($"{field} is {value}, which is no {typeof(T).Name}.");
    }
}

/// <summary>A record that has rules beyond the types of its fields.</summary>
internal interface IChecked
{
    /// <summary>
    /// Runs after the fields are filled; complain through Require, so that Read's callers can catch
    /// it.
    /// </summary>
    void Check();
}

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(MapInfo))]
[JsonSerializable(typeof(HoleCount))]
[JsonSerializable(typeof(HoleInfor))]
[JsonSerializable(typeof(BoosterSO))]
[JsonSerializable(typeof(FeatureSO))]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class ContentTypes : JsonSerializerContext;
