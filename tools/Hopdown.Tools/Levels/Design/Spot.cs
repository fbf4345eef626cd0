namespace Hopdown.Tools.Levels;

/// <summary>A block, measured in the ways that patterns care about.</summary>
public readonly record struct Spot(Block Block, Layout Layout)
{
    public int Up => Block.Y;

    public int FromSide => Math.Min(Block.X, Layout.Width - 1 - Block.X);

    public int FromEnd => Math.Min(Block.Y, Layout.Height - 1 - Block.Y);

    /// <summary>The distance from the upright axis.</summary>
    public int Out => (Layout.Width - 1) / 2 - FromSide;

    /// <summary>The distance from the level axis.</summary>
    public int Away => (Layout.Height - 1) / 2 - FromEnd;

    /// <summary>The direction from the centre: 0 straight up, 1 straight down.</summary>
    public double Bearing => Math.Atan2(Out + 0.5, Up - Layout.Height / 2.0 + 0.5) / Math.PI;

    public bool IsUpper => 2 * Block.Y >= Layout.Height;

    /// <summary>The number of the board's outlines, one inside the other, that lie outside this block.</summary>
    public int Depth
    {
        get
        {
            var (x, y) = Block;
            var walls = Layout.Obstacles.Each().Select(wall => Math.Max(Math.Abs(wall.X - x), Math.Abs(wall.Y - y)) - 1);
            return walls.Append(FromSide).Append(FromEnd).Min();
        }
    }
}
