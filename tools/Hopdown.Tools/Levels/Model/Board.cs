using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>The game's rules for the board, from rest to rest. Those who land are left to <see cref="Yard"/>.</summary>
public sealed partial class Board(Layout layout)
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
        state.Taps = Math.Min(state.Taps + 1, lastFlip);
        if (layout.Holes[hole].Limit is not null)
        {
            state.Sent[hole] += movers.Count;
            Count(ref state, hole, movers.Count);
        }
        return Remove(state, movers, Bit(layout.Holes[hole].Color));
    }

    /// <summary>
    /// A tap with none of the luck that a booster can take away at a spawner's mouth: nobody passes through people of
    /// their own colour, who may have made way for the next wave, and no hidden people see the gap before that wave.
    /// </summary>
    public BoardState SendForemost(BoardState state, int hole)
    {
        var foremost = layout.Holes[hole].Area.Flood(Clear(state)).Grown & Free(state, hole);
        if (!IsOpen(state, hole) || foremost.IsEmpty)
            return state;

        var next = Send(state, hole, foremost);
        return next with { Hidden = state.Hidden - Empty(next).Grown };
    }

    private static int Bit(GameColor color) => 1 << (int)color;

    private bool Stands(in BoardState state, int hole) => state.Counted[hole] != layout.Holes[hole].Limit;

    private int Room(in BoardState state, int hole) =>
        Math.Min(MostBlocksPerTap, layout.Holes[hole].Limit - state.Sent[hole] ?? MostBlocksPerTap);

    /// <summary>Has a hole count some blocks, if it is a counted one, and returns how many of them it still wanted.</summary>
    private int Count(ref BoardState state, int hole, int blocks)
    {
        var wanted = Math.Min(blocks, layout.Holes[hole].Limit - state.Counted[hole] ?? 0);
        state.Counted[hole] += wanted;
        return wanted;
    }

    /// <param name="colors">One bit for each colour among those who go.</param>
    private BoardState Remove(BoardState state, Blocks people, int colors)
    {
        state.People -= people;
        state.Hidden -= people;
        state.Landed += people.Count * Blocks.PeoplePerBlock;
        foreach (var hole in layout.Holes)
        {
            if (hole.Key is { } key && (colors & Bit(hole.Color)) != 0)
                state.Unlocked |= Bit(key);
        }
        Vacate(ref state);
        return state;
    }

    private Blocks Free(in BoardState state, int hole) => PeopleOf(state, layout.Holes[hole].Color) - Frozen(state);

    private (Blocks Reaching, Blocks Passable) Reach(in BoardState state, int hole)
    {
        var free = Free(state, hole);
        var passable = free | Clear(state);
        return (layout.Holes[hole].Area.Flood(passable) & free, passable);
    }

    private Blocks Clear(in BoardState state)
    {
        var clear = Empty(state);
        foreach (var gate in layout.Gates)
        {
            if (!gate.IsRaisedAfter(state.Taps))
                clear |= gate.Block;
        }
        return clear;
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
