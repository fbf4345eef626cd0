using Hopdown.Tools.Play;

namespace Hopdown.Tools.Levels;

/// <summary>
/// Whether boosters can leave people on a board where no tap moves anybody. The boxes play no part, since a player can
/// always continue.
/// </summary>
public static class Stranding
{
    private const int RandomGames = 1000;
    private const int BoostersPerGame = 4;

    /// <summary>
    /// A proof for any number of boosters. On a stranded board the barriers stay as they are and each counted hole
    /// stands or has gone; and beyond that, whoever a booster takes only makes room. So it is enough that the board can
    /// be cleared in each of those cases.
    /// </summary>
    public static bool IsRuledOut(Layout layout) => Standstills(layout).All(still => LeftOn(still).IsEmpty);

    /// <summary>Steps that strand the player with one booster, if any do: every use is tried at every position.</summary>
    public static List<Step>? ByOneUse(Layout layout)
    {
        var board = new Board(layout);
        Dictionary<BoardState, (Step Step, BoardState From)?> ways = new() { [board.Start] = null };
        var waiting = new Queue<BoardState>([board.Start]);
        if (TapOn() is { } unboosted)
            return unboosted;

        foreach (var state in ways.Keys.ToArray())
            Visit(state, board.Rainbows(state).Concat(board.Carriers(state)));
        return TapOn();

        List<Step>? TapOn()
        {
            while (waiting.TryDequeue(out var state))
            {
                var taps = board.Taps(state).ToList();
                if (taps.Count == 0 && !state.People.IsEmpty)
                    return WayTo(state);
                Visit(state, taps);
            }
            return null;
        }

        void Visit(BoardState from, IEnumerable<(Step Step, BoardState Next)> steps)
        {
            foreach (var (step, next) in steps)
            {
                if (ways.TryAdd(next, (step, from)))
                    waiting.Enqueue(next);
            }
        }

        List<Step> WayTo(BoardState state) => ways[state] is var (step, from) ? [.. WayTo(from), step] : [];
    }

    /// <summary>The steps of the first random game with several boosters that strands the player, if one does.</summary>
    public static List<Step>? InRandomGames(Layout layout, int games = RandomGames)
    {
        var (board, random) = (new Board(layout), new Random(0));
        return Enumerable.Range(0, games)
            .Select(_ => RandomGame(board, random).ToList())
            .FirstOrDefault(game => game is [.., { Next.People.IsEmpty: false }])
            ?.ConvertAll(turn => turn.Step);
    }

    /// <summary>Taps at random, with four rainbows or carriers among the taps, until no tap moves anybody.</summary>
    public static IEnumerable<(Step Step, BoardState Next)> RandomGame(Board board, Random random)
    {
        var (state, boosters) = (board.Start, BoostersPerGame);
        while (board.Taps(state).ToList() is { Count: > 0 } choices)
        {
            if (boosters > 0 && random.Flip()
                && (random.Flip() ? board.Rainbows(state) : board.Carriers(state)).ToList() is { Count: > 0 } uses)
                (choices, boosters) = (uses, boosters - 1);
            var turn = random.Pick(choices);
            yield return turn;
            state = turn.Next;
        }
    }

    /// <summary>The board with its barriers and counted holes held still, in each way in which they can stand.</summary>
    private static IEnumerable<Layout> Standstills(Layout layout)
    {
        IEnumerable<Hole[]> holeSets = [[]];
        foreach (var hole in layout.Holes)
        {
            // A hole that counts all of its colour, and has them to itself, closes only behind the last of them.
            var isSteady = hole.Limit is null
                || (hole.Limit == layout.BlocksOf(hole.Color) && layout.Holes.Count(other => other.Color == hole.Color) == 1);
            holeSets = holeSets.SelectMany(
                IEnumerable<Hole[]> (holes) => isSteady ? [[.. holes, hole]] : [[.. holes, hole with { Limit = null }], holes]);
        }

        // Two ways of standing alternate from the start, and two more from each tap at which some barrier stops.
        var raisedSets =
            from since in layout.Gates.Select(gate => gate.Flips).Append(0)
            from taps in new[] { since, since + 1 }
            select Blocks.Of(layout.Gates.Where(gate => gate.IsRaisedAfter(taps)).Select(gate => gate.Block));
        return
            from holes in holeSets
            from raised in raisedSets.Distinct()
            select layout with
            {
                Holes = holes,
                Gates = [.. layout.Gates.Select(gate => new Gate(gate.Block, raised.Overlaps(gate.Block), Flips: 0))],
            };
    }

    private static Blocks LeftOn(Layout layout)
    {
        var board = new Board(layout);
        BoardState state = board.Start, before;
        do
        {
            before = state;
            state = Enumerable.Range(0, layout.Holes.Length).Aggregate(state, board.SendForemost);
        }
        while (state != before);
        return state.People;
    }
}
