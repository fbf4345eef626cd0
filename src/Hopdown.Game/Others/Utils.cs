using System.Globalization;

namespace Hopdown.Game.Others;

public static class Utils
{
    /// <summary>Up, down, left, right.</summary>
    public static readonly IReadOnlyList<Cell> Directions = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    // Spelled out, because systems disagree on which kind of space French groups its digits with.
    private static readonly NumberFormatInfo Spaced = new() { NumberGroupSeparator = "\u00A0" };

    public static Cell WorldToGrid(Vector3 position) => new((int)position.X, (int)position.Z);

    public static Cell RoundToInt(Vector3 position) => new((int)MathF.Round(position.X), (int)MathF.Round(position.Z));

    public static string FormatNumberSpace(int number) => number.ToString("N0", Spaced);

    public static string ConvertSecondsToMinutesString(float time)
    {
        var seconds = (int)MathF.Ceiling(time);
        return string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}");
    }
}
