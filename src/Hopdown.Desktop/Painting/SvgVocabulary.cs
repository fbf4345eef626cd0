using System.Xml.Linq;

namespace Hopdown.Desktop.Painting;

/// <summary>
/// The elements and attributes that we draw. Passing over any other of SVG's would make a wrong picture in silence.
/// </summary>
internal static class SvgVocabulary
{
    /// <summary>How deep elements may nest, counting each <c>use</c> as one more level. Our art goes 8 deep.</summary>
    public const int DeepestNesting = 64;

    /// <summary>How many elements a picture may draw, once each <c>use</c> is drawn. Our art draws 400 at most.</summary>
    public const int MostDrawn = 10_000;

    /// <summary>How many characters of attributes a picture may read, once each <c>use</c> is drawn: four whole files.</summary>
    public const long MostRead = 16_000_000;

    private static readonly string[] Looks =
    [
        "transform", "clip-path", "opacity", "fill", "fill-rule",
        "stroke", "stroke-width", "stroke-dasharray", "stroke-linecap", "stroke-linejoin",
    ];

    /// <summary>Only says whether white space counts, and we draw no text.</summary>
    private static readonly XName KeepsSpaces = XNamespace.Xml + "space";

    /// <summary>Elements of SVG that only tell about a picture.</summary>
    private static readonly string[] Untold = ["title", "desc", "metadata"];

    /// <summary>
    /// The namespaces whose elements and attributes we read, or refuse by name. Those of any other only mean something
    /// to another program, such as the notes that a drawing program keeps in the file about its window and layers.
    /// </summary>
    private static readonly XNamespace[] Ours =
        [XNamespace.None, "http://www.w3.org/2000/svg", "http://www.w3.org/1999/xlink", XNamespace.Xml];

    /// <summary>Takes out of a picture what draws nothing: titles, descriptions, metadata and other namespaces.</summary>
    public static void LeaveOutWhatDrawsNothing(XElement root)
    {
        root.Descendants()
            .Where(element => !Ours.Contains(element.Name.Namespace) || Untold.Contains(element.Name.LocalName))
            .ToList().Remove();
        root.DescendantsAndSelf().Attributes()
            .Where(attribute => !attribute.IsNamespaceDeclaration && !Ours.Contains(attribute.Name.Namespace))
            .ToList().Remove();
    }

    public static void Check(XElement element)
    {
        // Of a clip path's shape only the outline is read.
        var looks = element.Parent?.Name.LocalName == "clipPath" ? [] : Looks;
        var name = element.Name.LocalName;
        string[] known = name switch
        {
            // The viewBox decides the size, so a width and a height beside it change nothing; nor does the version of
            // SVG that the file names.
            "svg" when element.Parent is null => ["viewBox", "width", "height", "version", .. looks],
            "defs" or "clipPath" => [],
            "g" => looks,
            "use" => ["href", "x", "y", .. looks],
            "path" => ["d", .. looks],
            "rect" => ["x", "y", "width", "height", "rx", .. looks],
            "circle" => ["cx", "cy", "r", .. looks],
            "ellipse" => ["cx", "cy", "rx", "ry", .. looks],
            "linearGradient" => ["gradientUnits", "x1", "y1", "x2", "y2"],
            "radialGradient" => ["gradientUnits", "cx", "cy", "r"],
            "stop" => ["offset", "stop-color", "stop-opacity"],
            _ => throw new FormatException($"<{name}> is not supported."),
        };
        foreach (var attribute in element.Attributes())
        {
            if (!attribute.IsNamespaceDeclaration && attribute.Name != "id" && attribute.Name != KeepsSpaces
                && !known.Contains(attribute.Name.ToString()))
                throw new FormatException($"\"{Written(attribute)}\" is not supported on this <{name}>.");
        }
        foreach (var child in element.Elements())
            Check(child);
    }

    /// <summary>An attribute's name with the prefix that the file gives its namespace, such as <c>xlink:href</c>.</summary>
    private static string Written(XAttribute attribute)
    {
        var space = attribute.Name.Namespace;
        return space != XNamespace.None && attribute.Parent?.GetPrefixOfNamespace(space) is { } prefix
            ? $"{prefix}:{attribute.Name.LocalName}"
            : attribute.Name.LocalName;
    }
}
