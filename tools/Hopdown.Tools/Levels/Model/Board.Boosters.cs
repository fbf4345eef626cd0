using Hopdown.Game.Datas;
using Hopdown.Game.Others;
using Hopdown.Tools.Play;
using static Hopdown.Game.GamePlay.PeopleSpawner;

namespace Hopdown.Tools.Levels;

// The rainbow and the carrier. Neither flips a barrier, and both take frozen and hidden people.
public sealed partial class Board
{
    private static readonly GameColor[] Colors = Enum.GetValues<GameColor>();

    /// <summary>Every tap that moves somebody.</summary>
    public IEnumerable<(Step Step, BoardState Next)> Taps(BoardState state) =>
        from hole in Enumerable.Range(0, layout.Holes.Length)
        let movers = Movers(state, hole)
        where !movers.IsEmpty
        select ((Step)new Step.Tap(hole), Send(state, hole, movers));

    /// <summary>Every use of the rainbow that moves somebody.</summary>
    public IEnumerable<(Step Step, BoardState Next)> Rainbows(BoardState state) =>
        from hole in Enumerable.Range(0, layout.Holes.Length)
        where IsOpen(state, hole)
        let ring = Ring(state, hole)
        where !ring.IsEmpty
        select ((Step)new Step.Rainbow(hole), Draw(state, hole, ring));

    /// <summary>The carrier on every group. Picking one person out of a transparent spawner is finer than our blocks.</summary>
    public IEnumerable<(Step Step, BoardState Next)> Carriers(BoardState state) =>
        from color in Colors
        from people in PeopleOf(state, color).Pieces()
        select ((Step)new Step.Carrier(new Cell(2 * people.First.X, 2 * people.First.Y)), Lift(state, color, people));

    private Blocks Ring(in BoardState state, int hole)
    {
        // Under the rainbow nobody is in the way, not even the wave that stands inside a transparent spawner.
        var passable = Clear(state) | state.People;
        foreach (var (i, spawner) in layout.Spawners.Index())
        {
            if (spawner.Type == SpawnerType.Transparent && state.Released[i] < spawner.Waves.Length)
                passable |= spawner.Block;
        }
        var area = layout.Holes[hole].Area;
        return area.Flood(passable) & area.Surroundings & state.People;
    }

    private BoardState Draw(BoardState state, int hole, Blocks ring)
    {
        var colors = 0;
        foreach (var (i, other) in layout.Holes.Index())
        {
            var people = PeopleOf(state, other.Color) & ring;
            colors |= people.IsEmpty ? 0 : Bit(other.Color);
            if (i == hole || other.Color != layout.Holes[hole].Color)
                Count(ref state, i, people.Count);
        }
        return Remove(state, ring, colors);
    }

    private BoardState Lift(BoardState state, GameColor color, Blocks people)
    {
        var uncounted = people.Count;
        for (var hole = 0; hole < layout.Holes.Length; hole++)
        {
            if (layout.Holes[hole].Color == color)
                uncounted -= Count(ref state, hole, uncounted);
        }
        return Remove(state, people, Bit(color));
    }
}
