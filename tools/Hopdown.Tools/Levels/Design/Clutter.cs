namespace Hopdown.Tools.Levels;

/// <summary>How noisy a painted board looks.</summary>
public static class Clutter
{
    /// <summary>Every piece of colour counts, a lone block most of all. Being alike above and below helps.</summary>
    public static int Of(Layout layout)
    {
        var pieces = layout.People.SelectMany(people => people.Pieces())
            .Sum(piece => piece.Count switch { 1 => 4, 2 => 2, _ => 1 });
        var isAlikeUpsideDown = layout.People.All(people =>
            people == Blocks.Of(people.Each().Select(block => block with { Y = layout.Height - 1 - block.Y })));
        return isAlikeUpsideDown ? pieces / 2 : pieces;
    }
}
