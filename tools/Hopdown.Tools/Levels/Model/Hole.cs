using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

public sealed record Hole(Block Anchor, GameColor Color)
{
    public Blocks Area { get; } = Blocks.Rectangle(Anchor.X, Anchor.Y, 2, 2);

    /// <summary>How many blocks a counted hole takes before it closes.</summary>
    public int? Limit { get; init; }

    /// <summary>The colour of the holes that this hole's key opens.</summary>
    public GameColor? Key { get; init; }

    public bool IsLocked { get; init; }
}
