using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>A board as it stands before the first tap, measured in blocks.</summary>
public sealed record Layout(int Width, int Height)
{
    public const int ColorCount = 8;

    public Blocks Area { get; } = Blocks.Rectangle(0, 0, Width, Height);

    /// <summary>The people of each colour, indexed by <see cref="GameColor"/>.</summary>
    public Blocks[] People { get; init; } = new Blocks[ColorCount];

    public Blocks Hidden { get; init; }

    public Blocks Obstacles { get; init; }

    public Hole[] Holes { get; init; } = [];

    public Ice[] Ice { get; init; } = [];

    public Gate[] Gates { get; init; } = [];

    public Spawner[] Spawners { get; init; } = [];

    public Blocks Crowd => Blocks.Union(People);

    public IEnumerable<GameColor> Colors => Enum.GetValues<GameColor>().Where(color => BlocksOf(color) > 0);

    /// <summary>How many blocks of a colour must go down the holes, spawner waves included.</summary>
    public int BlocksOf(GameColor color) => People[(int)color].Count + Spawners.Sum(spawner => spawner.Waves.Count(color));

    /// <summary>The blocks together with their reflections in the board's upright axis.</summary>
    public Blocks Mirrored(Blocks blocks) => blocks | Blocks.Of(blocks.Each().Select(b => b with { X = Width - 1 - b.X }));
}
