using System.Globalization;
using Hopdown.Game.Others;

namespace Hopdown.Tools.Play;

/// <summary>One thing that a player does: "4" taps a hole, "r4" uses the rainbow on it, "u12:10" the carrier on a cell.</summary>
public abstract record Step
{
    /// <exception cref="InvalidDataException">The text is no step.</exception>
    public static Step Parse(string text)
    {
        return text switch
        {
            ['r', .. var hole] => new Rainbow(Number(hole)),
            ['u', .. var cell] when cell.Split(':') is [var x, var y] => new Carrier(new Cell(Number(x), Number(y))),
            _ => new Tap(Number(text)),
        };

        int Number(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"\"{text}\" is no step, such as 4, r4 or u12:10.");
    }

    public sealed record Tap(int Hole) : Step
    {
        public override string ToString() => $"{Hole}";
    }

    public sealed record Rainbow(int Hole) : Step
    {
        public override string ToString() => $"r{Hole}";
    }

    public sealed record Carrier(Cell Cell) : Step
    {
        public override string ToString() => $"u{Cell.X}:{Cell.Y}";
    }
}
