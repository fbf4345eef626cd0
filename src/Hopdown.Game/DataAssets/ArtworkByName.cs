using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hopdown.Game.DataAssets;

/// <summary>A data asset names a picture by its file in the art folder, without folder or ending.</summary>
public sealed class ArtworkByName : JsonConverter<Artwork>
{
    public override Artwork Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { Length: > 0 } name
            && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
            ? new Artwork(name)
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, Artwork value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Name);
}
