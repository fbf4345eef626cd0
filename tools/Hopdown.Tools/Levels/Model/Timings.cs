/*
 * Searches the moments that can follow a tap, with a stack of moments to visit and a set of those
 * already seen. A moment joins a yard to the people still walking and the unloadings still owed,
 * and Successors lists what one event can make of it. Different orders that meet in the same
 * moment are followed only once.
 */
namespace Hopdown.Tools.Levels;

/// <summary>Tries every order in which single landings, departures and unloadings can follow one another.</summary>
public static class Timings
{
    /// <summary>Every way in which the yards can come to rest after a tap, or null when some timing loses.</summary>
    public static HashSet<Yard>? After(IEnumerable<Yard> yards, Move move)
    {
        HashSet<Yard> rested = [];
        HashSet<Moment> seen = [.. yards.Select(yard => new Moment(yard, move.People, 0))];
        var waiting = new Stack<Moment>(seen);
        while (waiting.TryPop(out var moment))
        {
            // Null means that a walker found no place, which ends the whole search; an empty list
            // only means that nothing is left to happen.
            if (Successors(moment, move) is not { } successors)
                return null;
            if (successors.Count == 0)
                rested.Add(moment.Yard);
            foreach (var next in successors.Where(seen.Add))
                waiting.Push(next);
        }
        return rested;
    }

    private static List<Moment>? Successors(Moment moment, Move move)
    {
        List<Moment> successors = [];
        if (moment.Walkers > 0)
        {
            var yard = moment.Yard;
            if (!yard.Land(move.Color, 1))
                return null;
            successors.Add(moment with { Yard = yard, Walkers = moment.Walkers - 1 });
        }

        if (moment.UnloadsDue > 0)
        {
            var yard = moment.Yard;
            yard.Unload();
            successors.Add(moment with { Yard = yard, UnloadsDue = moment.UnloadsDue - 1 });
        }

        // Each full row may depart first, so each gets its own branch: two full rows and one
        // walker give three successors.
        foreach (var row in Enumerable.Range(0, moment.Yard.Rows.Length).Where(moment.Yard.IsFull))
        {
            var yard = moment.Yard;
            yard.Depart(row);
            successors.Add(moment with { Yard = yard, UnloadsDue = moment.UnloadsDue + 1 });
        }
        return successors;
    }

    private readonly record struct Moment(Yard Yard, int Walkers, int UnloadsDue);
}
