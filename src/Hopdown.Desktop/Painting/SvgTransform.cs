using System.Globalization;
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>
/// Reads a list of the transforms that we draw, <c>translate</c>, <c>scale</c> and <c>rotate</c>, in every way that
/// SVG lets them be written: white space around the brackets, numbers apart by a comma or white space, or by nothing
/// where a sign or a point begins the next (<c>rotate(90-5-5)</c>), and functions apart by commas, white space or
/// nothing.
/// </summary>
internal static class SvgTransform
{
    public static SKMatrix Read(string? text)
    {
        var list = text ?? "";
        var matrix = SKMatrix.Identity;
        var at = Spaces(list, 0);
        while (at < list.Length)
        {
            matrix = matrix.PreConcat(Step(list, ref at));
            at = Spaces(list, at);
            if (at == list.Length)
                break;
            while (at < list.Length && (list[at] == ',' || IsSpace(list[at])))
                at++;
            if (at == list.Length)
                throw new FormatException($"The transform \"{list}\" ends in a comma.");
        }
        return matrix;
    }

    private static SKMatrix Step(string list, ref int at)
    {
        var start = at;
        while (at < list.Length && char.IsAsciiLetter(list[at]))
            at++;
        var name = list[start..at];
        at = Spaces(list, at);
        if (!Next(list, ref at, '('))
            throw Unsupported(list, start);

        var numbers = new List<float>();
        at = Spaces(list, at);
        while (!Next(list, ref at, ')'))
        {
            if (numbers.Count > 0 && Next(list, ref at, ','))
                at = Spaces(list, at);
            numbers.Add(Number(list, ref at) ?? throw Unsupported(list, start));
            at = Spaces(list, at);
        }
        return (name, numbers.ToArray()) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            _ => throw Unsupported(list, start),
        };
    }

    /// <summary>
    /// A number as SVG writes it, such as <c>3</c>, <c>-.5</c>, <c>5.</c> or <c>1e-2</c>; none if none begins here.
    /// </summary>
    private static float? Number(string list, ref int at)
    {
        var start = at;
        if (at < list.Length && list[at] is '+' or '-')
            at++;
        var digits = Digits(list, ref at);
        if (Next(list, ref at, '.'))
            digits += Digits(list, ref at);
        if (digits == 0)
        {
            at = start;
            return null;
        }
        var exponent = at;
        if (Next(list, ref at, 'e') || Next(list, ref at, 'E'))
        {
            if (at < list.Length && list[at] is '+' or '-')
                at++;
            // An "e" without digits belongs to no number, and so is refused with what follows it.
            if (Digits(list, ref at) == 0)
                at = exponent;
        }
        // Beyond the largest float a number reads as infinity, and the picture would vanish in silence.
        var number = float.Parse(list.AsSpan(start, at - start), NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(number)
            ? number
            : throw new FormatException($"The transform \"{list}\" is too large to draw.");
    }

    private static int Digits(string list, ref int at)
    {
        var start = at;
        while (at < list.Length && char.IsAsciiDigit(list[at]))
            at++;
        return at - start;
    }

    private static bool Next(string list, ref int at, char wanted)
    {
        if (at >= list.Length || list[at] != wanted)
            return false;
        at++;
        return true;
    }

    private static int Spaces(string list, int at)
    {
        while (at < list.Length && IsSpace(list[at]))
            at++;
        return at;
    }

    private static bool IsSpace(char character) => character is ' ' or '\t' or '\r' or '\n';

    /// <summary>Names the function from where it begins to its closing bracket.</summary>
    private static FormatException Unsupported(string list, int start)
    {
        var end = list.IndexOf(')', start);
        var step = list[start..(end < 0 ? list.Length : end + 1)];
        return new FormatException($"The transform \"{step}\" is not supported.");
    }
}
