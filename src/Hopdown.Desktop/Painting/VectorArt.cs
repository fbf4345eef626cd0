using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>A picture read from an SVG file, sharp at any size. <see cref="SvgVocabulary"/> says what it may hold.</summary>
public sealed class VectorArt : IDisposable
{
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
            using var file = File.OpenRead(path);
            var root = XElement.Load(file);
            if (SvgValues.Numbers(root.Text("viewBox")) is not [0, 0, > 0 and var width, > 0 and var height])
                throw new FormatException("The viewBox must be \"0 0 width height\".");
            SvgVocabulary.Check(root);

            using var recorder = new SKPictureRecorder();
            new SvgPainter(root, recorder.BeginRecording(SKRect.Create(width, height))).Paint();
            return new VectorArt(recorder.EndRecording(), new SKSize(width, height));
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new InvalidDataException($"The picture {path} cannot be read. {error.Message}", error);
        }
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
