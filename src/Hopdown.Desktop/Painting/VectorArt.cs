using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>A picture read from an SVG file, sharp at any size. <see cref="SvgVocabulary"/> says what it may hold.</summary>
public sealed class VectorArt : IDisposable
{
    private static readonly XmlReaderSettings Settings = Artwork.Reading;

    private readonly SKPicture picture;

    private VectorArt(SKPicture picture, SKSize size)
    {
        this.picture = picture;
        Size = size;
    }

    /// <summary>The picture's own size, in stage units.</summary>
    public SKSize Size { get; }

    /// <exception cref="InvalidDataException">The file is damaged, or uses a part of SVG that we do not draw.</exception>
    public static VectorArt Load(string path)
    {
        try
        {
            var root = Read(path);
            SvgVocabulary.LeaveOutWhatDrawsNothing(root);
            var viewBox = root.Text("viewBox") ?? throw new FormatException("The viewBox is missing.");
            if (SvgValues.Numbers(viewBox) is not [0, 0, > 0 and var width, > 0 and var height])
                throw new FormatException("The viewBox must be \"0 0 width height\".");
            // A number beyond the largest float is read as infinity, which no picture can be fitted from.
            if (!float.IsFinite(width) || !float.IsFinite(height))
                throw new FormatException($"The viewBox \"{viewBox}\" is too large to draw.");
            SvgVocabulary.Check(root);

            using var recorder = new SKPictureRecorder();
            new SvgPainter(root, recorder.BeginRecording(SKRect.Create(width, height))).Paint();
            return new VectorArt(recorder.EndRecording(), new SKSize(width, height));
        }
        // Skia refuses some values itself, such as an odd number of dashes.
        catch (Exception error) when (error is XmlException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"The picture {path} cannot be read. {error.Message}", error);
        }
    }

    /// <summary>Reads the file once to see that it nests no deeper than we draw, and then into a tree.</summary>
    private static XElement Read(string path)
    {
        // Building a tree takes time that grows with the square of its depth.
        using (var file = File.OpenRead(path))
        using (var scan = XmlReader.Create(file, Settings))
        {
            while (scan.Read())
            {
                if (scan.NodeType == XmlNodeType.Element && scan.Depth >= SvgVocabulary.DeepestNesting)
                    throw new FormatException($"It nests elements more than {SvgVocabulary.DeepestNesting} deep.");
            }
        }
        using var again = File.OpenRead(path);
        using var reader = XmlReader.Create(again, Settings);
        return XElement.Load(reader);
    }

    /// <summary>Draws the picture stretched to fill <paramref name="destination"/>, and nothing outside it.</summary>
    public void Draw(SKCanvas canvas, SKRect destination)
    {
        canvas.Save();
        canvas.ClipRect(destination);
        canvas.Translate(destination.Left, destination.Top);
        canvas.Scale(destination.Width / Size.Width, destination.Height / Size.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public void Dispose() => picture.Dispose();
}
