namespace Hopdown.Tools.Levels;

/// <summary>A set of 2 x 2 blocks, one bit each. Everything on our boards is aligned to these blocks.</summary>
public readonly record struct Blocks(UInt128 Bits)
{
    public const int Columns = 10;
    public const int Rows = 12;
    public const int PeoplePerBlock = 4;

    private static readonly UInt128 LeftEdge = Rectangle(0, 0, 1, Rows).Bits;
    private static readonly UInt128 RightEdge = Rectangle(Columns - 1, 0, 1, Rows).Bits;

    public int Count => (int)UInt128.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    public Block First => Block.FromIndex((int)UInt128.TrailingZeroCount(Bits));

    /// <summary>These blocks and every block that shares a side with one of them.</summary>
    public Blocks Grown => Wider | Taller;

    /// <summary>These blocks and every block that shares a side or a corner with one of them.</summary>
    public Blocks Surroundings => Wider.Taller;

    private Blocks Wider => new(Bits | ((Bits & ~RightEdge) << 1) | ((Bits & ~LeftEdge) >> 1));

    private Blocks Taller => new(Bits | (Bits << Columns) | (Bits >> Columns));

    public static implicit operator Blocks(Block block) => new(UInt128.One << block.Index);

    public static Blocks operator |(Blocks a, Blocks b) => new(a.Bits | b.Bits);

    public static Blocks operator &(Blocks a, Blocks b) => new(a.Bits & b.Bits);

    public static Blocks operator -(Blocks a, Blocks b) => new(a.Bits & ~b.Bits);

    public static Blocks Of(IEnumerable<Block> blocks) => Union(blocks.Select(block => (Blocks)block));

    public static Blocks Union(IEnumerable<Blocks> sets) => sets.Aggregate(default(Blocks), (all, set) => all | set);

    public static Blocks Rectangle(int left, int bottom, int width, int height) =>
        Of(from y in Enumerable.Range(bottom, height) from x in Enumerable.Range(left, width) select new Block(x, y));

    public bool Overlaps(Blocks other) => (Bits & other.Bits) != 0;

    /// <summary>These blocks and all that can be walked to from them over <paramref name="passable"/>.</summary>
    public Blocks Flood(Blocks passable)
    {
        var reached = this;
        while (((reached.Grown & passable) - reached) is { IsEmpty: false } fresh)
            reached |= fresh;
        return reached;
    }

    /// <summary>The parts that hang together by their sides.</summary>
    public IEnumerable<Blocks> Pieces()
    {
        for (var rest = this; !rest.IsEmpty;)
        {
            var piece = ((Blocks)rest.First).Flood(rest);
            yield return piece;
            rest -= piece;
        }
    }

    /// <summary>Row by row from the bottom left, which is also the order of the people in a level file.</summary>
    public IEnumerable<Block> Each()
    {
        for (var rest = this; !rest.IsEmpty; rest -= rest.First)
            yield return rest.First;
    }

    // A record's own would print Grown, and its Grown, without end.
    public override string ToString() => string.Join(' ', Each().Select(block => (block.X, block.Y)));
}
