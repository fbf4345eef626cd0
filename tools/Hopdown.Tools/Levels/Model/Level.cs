using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <param name="Rows">The colours of the hole-outs, each row front first.</param>
public sealed record Level(Layout Layout, GameColor[][] Rows, int Boxes)
{
    public Yard EmptyYard => new(Rows, Boxes);
}
