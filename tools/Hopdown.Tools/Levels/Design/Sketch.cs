using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>A hand-drawn floor plan, one character to a block, top row first. Sketches.txt has the legend.</summary>
public sealed class Sketch(string[] lines)
{
    /// <summary>In the order of <see cref="GameColor"/>.</summary>
    private const string ColorLetters = "bgcopvry";

    public int Width => lines[0].Length;

    public int Height => lines.Length;

    public Blocks Obstacles => Where(mark => mark == '#');

    public Blocks Gateways => Where(mark => mark == '=');

    public Blocks Crowd => Where(mark => mark == '+' || char.IsAsciiLetterLower(mark));

    public char this[Block block] => lines[Height - 1 - block.Y][block.X];

    public static GameColor ColorOf(char letter) => (GameColor)ColorLetters.IndexOf(char.ToLowerInvariant(letter));

    /// <summary>The colour that the drawing gives a block, unless it leaves that open.</summary>
    public GameColor? ColorAt(Block block) => char.IsAsciiLetter(this[block]) ? ColorOf(this[block]) : null;

    public IEnumerable<Block> HoleAnchors()
    {
        var rest = Where(mark => mark == '@' || char.IsAsciiLetterUpper(mark));
        while (!rest.IsEmpty)
        {
            var anchor = rest.First;
            yield return anchor;
            rest -= Blocks.Rectangle(anchor.X, anchor.Y, 2, 2);
        }
    }

    /// <summary>The board with the people that are drawn in colour, and none of the others.</summary>
    public Layout ToLayout() => new(Width, Height)
    {
        Obstacles = Obstacles,
        People = [.. ColorLetters.Select(letter => Where(mark => mark == letter))],
        Holes = [.. HoleAnchors().Select(anchor => new Hole(anchor, ColorAt(anchor) ?? default))],
    };

    private Blocks Where(Func<char, bool> fits) =>
        Blocks.Of(Blocks.Rectangle(0, 0, Width, Height).Each().Where(block => fits(this[block])));
}
