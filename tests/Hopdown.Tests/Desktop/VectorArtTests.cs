/*
 * Tests how SVG pictures are read, measured, fitted and drawn, and how broken or oversized ones
 * are refused. Many tests write their SVG text to the scratch file, draw it through Render onto a
 * 100 by 100 bitmap and look at the pixels. Tests that go through Artwork, ArtLibrary or
 * SpriteCache need a content folder instead, so they build a temporary one with an art folder in
 * it and start a HeadlessHost on it. Refusals are expected as an InvalidDataException whose
 * message holds the path of the file.
 */
using Hopdown.Desktop.Painting;
using SkiaSharp;

namespace Hopdown.Tests.Desktop;

public sealed class VectorArtTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, empty, and xUnit makes a new instance of the class
    /// for each case, so no two cases write to the same path.
    /// </summary>
    private readonly string scratch = Path.GetTempFileName();

    public void Dispose() => File.Delete(scratch);

    [Fact]
    public void Every_shipped_picture_draws_something_and_backdrops_leave_no_gap()
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "art"), "*.svg");

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            using var bitmap = Render(file);
            // The mean opacity of the bitmap, from 0 to 1. A backdrop has to reach exactly 1, so a
            // single pixel that is not fully opaque fails it, while other pictures need only a
            // tenth.
            var covered = bitmap.Pixels.Average(pixel => pixel.Alpha / 255.0);
            Assert.InRange(covered, file.EndsWith("-backdrop.svg", StringComparison.Ordinal) ? 1 : 0.1, 1);
        });
    }

    [Fact]
    public void A_used_shape_takes_the_fill_and_the_transforms_around_it()
    {
        File.WriteAllText(scratch, """
            <svg viewBox="0 0 10 10">
              <defs><rect id="dot" width="1" height="1"/></defs>
              <g fill="#F00" transform="translate(4 0) scale(2)"><use href="#dot" y="1"/></g>
            </svg>
            """);

        using var bitmap = Render(scratch);

        // The dot is moved down by 1, doubled and then moved right by 4, which puts it at x 4 to 6
        // and y 2 to 4. At ten pixels to the unit that is 40 to 59 across and 20 to 39 down, so
        // these are its opposite corners.
        Assert.Equal([SKColors.Red, SKColors.Red], [bitmap.GetPixel(40, 20), bitmap.GetPixel(59, 39)]);
        // Counts every pixel that is touched at all, so neither a second copy drawn straight from
        // the defs nor a soft edge around the square would go unnoticed.
        Assert.Equal(20 * 20, bitmap.Pixels.Count(pixel => pixel.Alpha > 0));
    }

    [Theory]
    [InlineData("width='120mm' height='30mm'", "")]
    [InlineData("xml:space='preserve'", "")]
    [InlineData("", "xml:space='preserve'")] // The spaces it keeps are no shapes or stops.
    public void What_a_drawing_program_adds_and_changes_nothing_lets_the_picture_be_drawn_as_before(string onSvg, string inside)
    {
        // This drawing goes into both files, with the inside attribute in each. The two files
        // differ only in the namespace and in onSvg, and the third case rests on the drawing being
        // loaded at all, since Load throws on what it does not support.
        var drawing = $"""
            <defs>
              <linearGradient id='shade' {inside}>
                <stop offset='0' stop-color='#F00'/>
                <stop offset='1' stop-color='#00F'/>
              </linearGradient>
              <clipPath id='round' {inside}>
                <circle cx='5' cy='5' r='4'/>
              </clipPath>
            </defs>
            <g clip-path='url(#round)' {inside}>
              <rect width='10' height='10' fill='url(#shade)'/>
            </g>
            """;
        File.WriteAllText(scratch, $"<svg viewBox='0 0 10 10'>{drawing}</svg>");
        using var plain = Render(scratch);
        // The same file can be written again because Render has already drawn the first picture
        // into a bitmap of its own and let go of the art.
        File.WriteAllText(scratch, $"<svg xmlns='http://www.w3.org/2000/svg' {onSvg} viewBox='0 0 10 10'>{drawing}</svg>");

        using var exported = Render(scratch);

        Assert.Equal(plain.Pixels, exported.Pixels);
    }

    [Fact]
    public void A_picture_as_a_drawing_program_saves_it_draws_as_the_same_picture_written_plainly()
    {
        File.WriteAllText(scratch, """
            <svg viewBox="0 0 100 100">
              <g transform="translate(10 0)">
                <circle cx="30" cy="40" r="25" fill="#0A0"/>
                <rect width="20" height="60" fill="#00F" transform="scale(1) rotate(0)"/>
              </g>
            </svg>
            """);
        using var plain = Render(scratch);
        // An XML declaration is valid only at the very start of a document. The raw string drops
        // the indentation of its closing quotes, so the text does begin with it.
        File.WriteAllText(scratch, """
            <?xml version="1.0" encoding="UTF-8" standalone="no"?>
            <svg width="100mm" height="100mm" viewBox="0 0 100 100" version="1.1" id="svg1"
                 ed:version="2.1 (a1b2c3d)" sk:docname="coin.svg"
                 xmlns:ed="urn:example:editor" xmlns:sk="urn:example:sketcher"
                 xmlns="http://www.w3.org/2000/svg" xmlns:svg="http://www.w3.org/2000/svg"
                 xmlns:rdf="http://www.w3.org/1999/02/22-rdf-syntax-ns#" xmlns:dc="http://purl.org/dc/elements/1.1/">
              <title id="title1">Coin</title>
              <desc id="desc1">A green coin and a blue bar</desc>
              <sk:namedview id="namedview1" pagecolor="#ffffff" ed:zoom="2.5" ed:current-layer="layer1">
                <ed:page x="0" y="0" width="100" height="100" id="page1"/>
              </sk:namedview>
              <defs id="defs1"/>
              <metadata id="metadata1">
                <rdf:RDF><rdf:Description rdf:about=""><dc:title>Coin</dc:title></rdf:Description></rdf:RDF>
              </metadata>
              <g ed:groupmode="layer" ed:label="Layer 1" id="layer1" transform="translate(10)">
                <circle cx="30" cy="40" r="25" fill="#0A0" id="circle1" ed:label="coin"><title>The coin</title></circle>
                <rect width="20" height="60" fill="#00F" id="rect1" transform="scale(1),rotate(0)"/>
              </g>
            </svg>
            """);

        using var saved = Render(scratch);

        Assert.Equal(plain.Pixels, saved.Pixels);
        // Equal pixels alone would also hold for two empty pictures. The bar covers x 10 to 30 and
        // y 0 to 60 after the shift by 10, so this point lies in it, and it is just outside the
        // circle around (40, 40).
        Assert.Equal(SKColors.Blue, saved.GetPixel(15, 30));
    }

    /// <summary>
    /// A width of 0 marks the cases in which both readers must refuse the file. In the others the
    /// size comes from the viewBox alone: the width and height in centimetres change nothing, and
    /// commas and repeated spaces both separate its numbers.
    /// </summary>
    [Theory]
    [InlineData("<svg viewBox='0 0 400 300'/>", 0, 400, 300)]
    [InlineData("<svg width='4cm' height='3cm' viewBox='0 0 400 300'/>", 0, 400, 300)]
    [InlineData("<svg viewBox='0,0, 400  300'/>", 0, 400, 300)]
    [InlineData("<svg viewBox='0 0 9 9'/>", 4_000_000, 0, 0)] // Behind a comment longer than any picture.
    [InlineData("<!DOCTYPE svg [<!ENTITY a 'Hop'>]><svg viewBox='0 0 9 9'/>", 0, 0, 0)]
    [InlineData("<svg viewBox='0 0 1e39 1e39'/>", 0, 0, 0)] // Beyond the largest number that we draw with.
    public void The_size_a_picture_is_laid_out_at_is_the_size_it_is_drawn_at_or_neither_is_read(
        string text, int comment, float width, float height)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art"]);
        // The comment stands before the svg element, so a reader has to get past it to find the
        // viewBox. With a length of 0 it is an empty comment, which is still valid XML.
        var path = folder.Write("art/picture.svg", $"<!--{new string('x', comment)}-->{text}");
        using var host = new HeadlessHost(new HostOptions { ContentFolder = folder.Path });

        // Layout asks for the size through this call while drawing goes through VectorArt.Load. If
        // the two disagreed, a picture would be given room in one shape and drawn in another.
        var laidOut = new Artwork("picture").ReadNativeSize();

        if (width == 0)
        {
            // Here a bad file gives null instead of an exception, so the logged error with the
            // path is what tells a maintainer which picture is at fault.
            Assert.Null(laidOut);
            Assert.Null(ArtLibrary.TryLoad(new Artwork("picture")));
            Assert.Contains(host.Device.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains(path));
            return;
        }
        using var art = VectorArt.Load(path);
        Assert.Equal((width, height), (laidOut?.X, laidOut?.Y));
        Assert.Equal((width, height), (art.Size.Width, art.Size.Height));
    }

    /// <summary>
    /// Each spelling is compared with a plain one that is read by the same method. A sign or a
    /// second decimal point starts a new number without any separator: 90-5-5 is 90, -5, -5, and
    /// .5.5E1 is 0.5 and 5. A blank transform equals scale(1), which changes nothing.
    /// </summary>
    [Theory]
    [InlineData("translate(10)", "translate(10 0)")]
    [InlineData("scale(2),rotate(30)", "scale(2) rotate(30)")]
    [InlineData(" translate ( 1e1 ,.5 ) ,\n\tscale( 2 ) ", "translate(10 0.5) scale(2)")]
    [InlineData("rotate(90-5-5)translate(+5.)", "rotate(90 -5 -5) translate(5 0)")]
    [InlineData("scale(.5.5E1)", "scale(0.5 5)")]
    [InlineData(" ", "scale(1)")]
    public void A_transform_reads_the_same_in_each_way_that_svg_lets_it_be_written(string written, string plain) =>
        Assert.Equal(SvgTransform.Read(plain), SvgTransform.Read(written));

    /// <summary>
    /// The smallest ratio of room or stage to native size decides, and both sides are scaled by it.
    /// A picture of 400 by 300 in a room of 800 by 800 grows by 2, not by 2.67, to 800 by 600. One
    /// of 1,000 by 30,000 is held by the stage height of 1920, a factor of 0.064, and comes out 64
    /// wide.
    /// </summary>
    [Theory]
    [InlineData(400, 400, 400, 400, 400, 400)]
    [InlineData(400, 300, 800, 800, 800, 600)]
    [InlineData(30_000, 30_000, 30_000, 30_000, 1080, 1080)] // Laid out at the size its file asks for.
    [InlineData(1_000, 30_000, 1_000, 30_000, 64, 1920)]
    public void A_picture_fills_its_room_in_its_own_proportions_but_never_beyond_the_stage(
        float nativeWidth, float nativeHeight, float roomWidth, float roomHeight, float width, float height)
    {
        var drawn = SpriteCache.Fit(new Vector2(nativeWidth, nativeHeight), new Vector2(roomWidth, roomHeight));

        // Rounding to two decimals keeps the float error of the scaling out of an exact
        // comparison.
        Assert.Equal((width, height), (MathF.Round(drawn.X, 2), MathF.Round(drawn.Y, 2)));
    }

    /// <summary>
    /// A side of 3e38 still fits in a float, whose largest value is about 3.4e38, but multiplying
    /// two such sides overflows to infinity. The case therefore catches size arithmetic that works
    /// for large pictures and breaks for extreme ones.
    /// </summary>
    [Theory]
    [InlineData("5000")]
    [InlineData("100000")]
    [InlineData("3e38")] // Near the largest number that we draw with.
    public void A_huge_picture_shown_at_its_own_size_asks_for_no_texture_larger_than_the_stage(string side)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["art"]);
        folder.Write("art/picture.svg", $"<svg viewBox='0 0 {side} {side}'><rect width='{side}' height='{side}' fill='#F00'/></svg>");
        // The sprites draw labels too, in the game's own typeface.
        Directory.CreateDirectory(folder["fonts"]);
        // The content folder given to the host replaces the bundled one, so the fonts have to be
        // copied in before the host and the sprites start.
        foreach (var font in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "fonts")))
            File.Copy(font, Path.Combine(folder["fonts"], Path.GetFileName(font)));
        using var host = new HeadlessHost(new HostOptions { ContentFolder = folder.Path });
        using var sprites = new SpriteCache(gpu: null);
        var picture = new Artwork("picture");

        // The booster's unlock screen lays a picture out at the size that its file asks for.
        var sprite = sprites.Of(picture, Rgba.White, picture.ReadNativeSize() ?? default, density: 1, grey: false);

        Assert.NotNull(sprite);
        // The room asked for is as large as the picture itself, so the stage width of 1080 is the
        // limit that applies to a square.
        Assert.Equal((1080, 1080), (sprite.Image.Width, sprite.Image.Height));
        using var pixels = SKBitmap.FromImage(sprite.Image);
        // The size alone would also be right for an empty texture. A red centre shows that the
        // rectangle survived being scaled down so far.
        Assert.Equal(SKColors.Red, pixels.GetPixel(540, 540));
    }

    /// <summary>
    /// A case without a complaint checks only that the file is refused and its path named, because
    /// every string contains the empty one. Where a complaint is given, it also pins the reason, so
    /// that a file cannot pass by being refused for something else.
    /// </summary>
    [Theory]
    [InlineData("<svg viewBox='0 0 9 9'><g>")]
    [InlineData("<svg/>", "The viewBox is missing.")]
    [InlineData("<svg width='9' height='9'><circle r='4'/></svg>", "The viewBox is missing.")]
    [InlineData("<svg viewBox='0 0 9'/>", "The viewBox must be \"0 0 width height\".")]
    [InlineData("<svg viewBox='0 0 1e39 1e39'/>", "The viewBox \"0 0 1e39 1e39\" is too large to draw.")]
    [InlineData("<svg viewBox='0 0 9 9'><text>Hop</text></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><path d='M0 0Lx'/></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><circle r='4' fill='url(#gone)'/></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><g id='a'><use href='#a'/></g></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><circle r='4' style='fill:#f00'/></svg>", "\"style\" is not supported")]
    [InlineData("<svg viewBox='0 0 9 9'><circle r='4' fill='red'/></svg>", "\"red\" is not a hexadecimal colour")]
    [InlineData("<svg viewBox='0 0 9 9' xmlns:xlink='http://www.w3.org/1999/xlink'><use xlink:href='#c'/></svg>", "\"xlink:href\"")]
    [InlineData("<svg viewBox='0 0 9 9' xmlns:svg='http://www.w3.org/2000/svg'><g svg:fill='#f00'/></svg>", "\"svg:fill\"")]
    [InlineData("<svg viewBox='0 0 9 9'><circle r='4' xml:lang='en'/></svg>", "\"xml:lang\" is not supported")]
    [InlineData("<svg viewBox='0 0 9 9'><g fill-opacity='0.5'/></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><rect width='9' height='9' ry='4'/></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><defs><style>rect { fill: #f00 }</style></defs></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><defs><clipPath><circle r='4' transform='scale(2)'/></clipPath></defs></svg>")]
    [InlineData("<!DOCTYPE svg [<!ENTITY a 'Hop'>]><svg viewBox='0 0 9 9'><g>&a;</g></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><circle r='4' fill='none' stroke='#f00' stroke-dasharray='1'/></svg>")]
    [InlineData("<svg viewBox='0 0 9 9'><g transform='matrix(1 0 0 1 0 0)'/></svg>", "\"matrix(1 0 0 1 0 0)\" is not")]
    [InlineData("<svg viewBox='0 0 9 9'><g transform='translate(10px)'/></svg>", "\"translate(10px)\" is not")]
    [InlineData("<svg viewBox='0 0 9 9'><g transform='translate(1,,2)'/></svg>", "\"translate(1,,2)\" is not")]
    [InlineData("<svg viewBox='0 0 9 9'><g transform='scale(2),'/></svg>", "ends in a comma")]
    [InlineData("<svg viewBox='0 0 9 9'><g transform='translate(1e39)'/></svg>", "too large to draw")]
    public void A_broken_picture_is_refused_by_name(string text, string complaint = "")
    {
        File.WriteAllText(scratch, text);

        var refusal = Assert.Throws<InvalidDataException>(() => VectorArt.Load(scratch)).Message;
        Assert.Contains(scratch, refusal);
        Assert.Contains(complaint, refusal);
    }

    /// <summary>
    /// Each case crosses one limit. Forty levels with one use each nest a group and a use per
    /// level, 80 in all. Five levels of ten uses draw the circle 10 to the power of 5 times, or
    /// 100,000. In the last case the transform has 1.4 million characters, and two levels of ten
    /// uses bring it up a hundred times, so the cost shows only when repeated reads are added up.
    /// </summary>
    [Theory]
    [InlineData(64, 1, 1, "nests elements more than 64")]
    [InlineData(0, 40, 1, "nests elements and uses more than 64")]
    [InlineData(0, 5, 10, "draws more than 10000")]
    [InlineData(0, 2, 10, "reads more than 16000000", 100_000)] // One long transform, used a hundred times.
    public void A_picture_nested_too_deep_or_drawing_too_much_is_refused_by_name(
        int groups, int levels, int uses, string complaint, int steps = 0)
    {
        // Each level uses the one below a number of times, and the top one is used inside nested groups.
        var defs = Enumerable.Range(1, levels).Select(level =>
            $"<g id='u{level}'>{string.Concat(Enumerable.Repeat($"<use href='#u{level - 1}'/>", uses))}</g>");
        // Level 1 uses u0, the circle, and the use in the body starts at the highest level. With
        // zero groups that use sits directly in the svg element, and with zero steps the transform
        // is blank.
        File.WriteAllText(scratch, $"""
            <svg viewBox='0 0 9 9'><defs><circle id='u0' r='4' transform='{string.Concat(Enumerable.Repeat("translate(0 0)", steps))}'/>{string.Concat(defs)}</defs>
            {string.Concat(Enumerable.Repeat("<g>", groups))}<use href='#u{levels}'/>{string.Concat(Enumerable.Repeat("</g>", groups))}
            </svg>
            """);

        var refusal = Assert.Throws<InvalidDataException>(() => VectorArt.Load(scratch)).Message;
        Assert.Contains(scratch, refusal);
        Assert.Contains(complaint, refusal);
    }

    /// <summary>
    /// Draws the file over the whole of a 100 by 100 bitmap, which the caller must dispose. The
    /// canvas is cleared to transparent first, so any alpha above zero comes from the picture. The
    /// art is disposed before the method returns, and a file that cannot be read throws out of
    /// Load.
    /// </summary>
    private static SKBitmap Render(string file)
    {
        using var art = VectorArt.Load(file);
        var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art.Draw(canvas, SKRect.Create(100, 100));
        return bitmap;
    }
}
