/*
 * Searches depth first for a list of taps that wins under every timing, putting each tap through
 * two tests. The cheap one follows a single yard at one pace through IsHopeful; only taps that
 * pass it have the whole set of possible yards carried forward by SafelyAfter. Verdicts in hopeful
 * are shared across one Solve, whereas AlwaysWins replays given taps without searching.
 */
namespace Hopdown.Tools.Levels;

/// <summary>Finds taps that win whatever the timing. A cleared board is a win: every hole-out has its sixteen.</summary>
public sealed class Solver
{
    private readonly Dictionary<(Position, Yard), bool> hopeful = [];

    private Solver()
    {
    }

    public static List<int>? Solve(Position start, Yard yard) => new Solver().Search(start, yard, [yard]);

    public static bool AlwaysWins(Level level, IEnumerable<int> taps)
    {
        var position = Position.StartOf(level.Layout);
        HashSet<Yard> yards = [level.EmptyYard];
        foreach (var hole in taps)
        {
            if (position.Tap(hole) is not { } move || SafelyAfter(position, yards, move) is not { } next)
                return false;
            (position, yards) = (move.Next, next);
        }
        return position.IsCleared;
    }

    private static HashSet<Yard>? SafelyAfter(Position position, HashSet<Yard> yards, Move move) =>
        position.Board.IsCertain(position.State, move.Hole) ? Timings.After(yards, move) : null;

    /// <param name="typical">One of the yards. It is cheap to follow, and rules out most taps before all are tried.</param>
    private List<int>? Search(Position position, Yard typical, HashSet<Yard> yards)
    {
        // An empty list means won with no more taps to make; null means no way on.
        if (position.IsCleared)
            return [];

        foreach (var move in position.Moves.OrderByDescending(move => move.People))
        {
            if (typical.After(move, Pace.Together) is { } next && IsHopeful(move.Next, next)
                && SafelyAfter(position, yards, move) is { } all && Search(move.Next, next, all) is { } rest)
                return [move.Hole, .. rest];
        }
        // Overwrites any true that IsHopeful stored, so another order of taps reaching this pair
        // is dropped before its timings are tried.
        hopeful[(position, typical)] = false;
        return null;
    }

    private bool IsHopeful(Position position, Yard yard)
    {
        if (hopeful.TryGetValue((position, yard), out var known))
            return known;

        return hopeful[(position, yard)] = position.IsCleared
            || position.Moves.Any(move => yard.After(move, Pace.Together) is { } next && IsHopeful(move.Next, next));
    }
}
