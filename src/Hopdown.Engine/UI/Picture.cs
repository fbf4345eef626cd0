using System.Globalization;
using System.Xml;

namespace Hopdown.Engine.UI;

/// <summary>Something that an image can show.</summary>
public abstract record Picture;

/// <summary>A drawing from the content's art folder. It keeps its proportions inside the image's rectangle.</summary>
public sealed record Artwork(string Name) : Picture
{
    public string Path => Content.PathOf("art", Name + ".svg");

    /// <summary>
    /// How a file of the art folder is read: with no document type, so no entities either, and no more characters than
    /// a picture can need.
    /// </summary>
    public static XmlReaderSettings Reading => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreWhitespace = true,
        MaxCharactersInDocument = 4_000_000,
    };

    /// <summary>The size it was drawn for, in UI units; none when the file does not tell.</summary>
    public Vector2? ReadNativeSize()
    {
        try
        {
            using var reader = XmlReader.Create(Path, Reading);
            reader.MoveToContent();
            if (reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not [_, _, var width, var height])
                return null;
            var size = new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
            // A number beyond the largest float reads as infinity; such a picture is refused, so it takes no room.
            return float.IsFinite(size.X) && float.IsFinite(size.Y) ? size : null;
        }
        catch (Exception e) when (e is IOException or XmlException or FormatException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

/// <summary>A rounded rectangle that fills the image's rectangle, shaded from top to bottom.</summary>
public sealed record Shape(Rgba Top, Rgba Bottom, float Radius = 0) : Picture
{
    public Shape(Rgba color, float radius = 0) : this(color, color, radius) { }

    public Rgba Border { get; init; }

    public float BorderWidth { get; init; }
}

/// <summary>A colour over the whole stage, but for a rounded window where the image's rectangle is.</summary>
public sealed record Spotlight(Rgba Color, float Radius) : Picture;
