using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>The game's rules for the board, from rest to rest. Those who land are left to <see cref="Yard"/>.</summary>
public sealed class Board(Layout layout)
{
    private const int MostBlocksPerTap = 8;

    private readonly Blocks floor = layout.Area - layout.Obstacles - Blocks.Of(layout.Spawners.Select(s => s.Block));
    private readonly Blocks gates = Blocks.Of(layout.Gates.Select(gate => gate.Block));
    private readonly int lastFlip = layout.Gates.Select(gate => gate.Flips).DefaultIfEmpty().Max();

    public Layout Layout => layout;

    public BoardState Start => new() { People = layout.Crowd, Hidden = layout.Hidden };

    public bool IsOpen(in BoardState state, int hole) =>
        Stands(state, hole) && (!layout.Holes[hole].IsLocked || (state.Unlocked & Bit(layout.Holes[hole].Color)) != 0);

    public Blocks PeopleOf(in BoardState state, GameColor color)
    {
        var people = layout.People[(int)color];
        for (var i = 0; i < layout.Spawners.Length; i++)
        {
            var spawner = layout.Spawners[i];
            if (state.Released[i] > 0)
                people = spawner.Waves[state.Released[i] - 1] == color ? people | spawner.Mouth : people - spawner.Mouth;
        }
        return people & state.People;
    }

    public Blocks Frozen(in BoardState state)
    {
        var frozen = state.Hidden;
        foreach (var ice in layout.Ice)
        {
            if (state.Landed < ice.Count)
                frozen |= ice.Block;
        }
        return frozen;
    }

    /// <summary>Who goes when a hole is tapped.</summary>
    public Blocks Movers(in BoardState state, int hole)
    {
        if (!IsOpen(state, hole))
            return default;

        var (reaching, passable) = Reach(state, hole);
        var room = Room(state, hole);
        if (reaching.Count <= room)
            return reaching;

        // Only a crowd too large for one tap is sorted by distance; a counted hole alone takes them as they are listed.
        var queue = reaching.Each();
        if (reaching.Count > MostBlocksPerTap)
            queue = queue.OrderBy(new PathSearch(layout.Holes[hole], passable).TotalLength);
        return Blocks.Of(queue.Take(room));
    }

    /// <summary>Whether the game is bound to pick <see cref="Movers"/>: its search finds them all, and no tie decides.</summary>
    public bool IsCertain(in BoardState state, int hole)
    {
        var (reaching, passable) = Reach(state, hole);
        var search = new PathSearch(layout.Holes[hole], passable);
        if (reaching.Each().SelectMany(block => block.Cells).Any(cell => search.Length(cell) == 0))
            return false;
        if (reaching.Count <= MostBlocksPerTap)
            return true;

        var lengths = reaching.Each().Select(search.TotalLength).Order().ToList();
        var room = Room(state, hole);
        return lengths[room - 1] < lengths[room];
    }

    public BoardState Send(BoardState state, int hole, Blocks movers)
    {
        state.People -= movers;
        state.Taps = Math.Min(state.Taps + 1, lastFlip);
        Vacate(ref state);

        state.Landed += movers.Count * Blocks.PeoplePerBlock;
        foreach (var other in layout.Holes)
        {
            if (other.Key is { } key && other.Color == layout.Holes[hole].Color)
                state.Unlocked |= Bit(key);
        }

        if (layout.Holes[hole].Limit is not null)
        {
            state.Taken[hole] += movers.Count;
            if (!Stands(state, hole))
                Vacate(ref state);
        }
        return state;
    }

    private static int Bit(GameColor color) => 1 << (int)color;

    private bool Stands(in BoardState state, int hole) => state.Taken[hole] != layout.Holes[hole].Limit;

    private int Room(in BoardState state, int hole) =>
        Math.Min(MostBlocksPerTap, layout.Holes[hole].Limit - state.Taken[hole] ?? MostBlocksPerTap);

    private (Blocks Reaching, Blocks Passable) Reach(in BoardState state, int hole)
    {
        var free = PeopleOf(state, layout.Holes[hole].Color) - Frozen(state);
        var passable = free | Empty(state);
        foreach (var gate in layout.Gates)
        {
            if (!gate.IsRaisedAfter(state.Taps))
                passable |= gate.Block;
        }
        return (layout.Holes[hole].Area.Flood(passable) & free, passable);
    }

    private Blocks Empty(in BoardState state)
    {
        var empty = floor - gates - state.People;
        for (var hole = 0; hole < layout.Holes.Length; hole++)
        {
            if (Stands(state, hole))
                empty -= layout.Holes[hole].Area;
        }
        return empty;
    }

    // Hidden people hear of freed cells before the spawners do, so they see a gap that is filled in the same instant.
    private void Vacate(ref BoardState state)
    {
        var empty = Empty(state);
        state.Hidden -= empty.Grown;
        for (var i = 0; i < layout.Spawners.Length; i++)
        {
            var spawner = layout.Spawners[i];
            if (state.Released[i] < spawner.Waves.Length && empty.Overlaps(spawner.Mouth))
            {
                state.Released[i]++;
                state.People |= spawner.Mouth;
            }
        }
    }
}
