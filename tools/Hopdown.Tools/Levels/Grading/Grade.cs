/*
 * Judges one level in two steps: the file's rules first, then, if they hold, the solution, dead
 * ends, boosters and two simulated players. Faults gather in one list and do not stop the later
 * measurements.
 */
namespace Hopdown.Tools.Levels;

/// <summary>What measuring one level shows.</summary>
public sealed record Grade(int Number, int Colors, int Taps, WinShare Careless, WinShare Careful, IReadOnlyList<string> Faults)
{
    /// <summary>Whether looking one tap ahead loses at least half the time.</summary>
    public bool OutwitsCareful => Careful.High <= 0.5;

    public static Grade Of(int number, LevelFile file, int games)
    {
        var faults = LevelRules.BrokenBy(file).ToList();
        // The model cannot be relied on for such a file, so it is not even imported, and zeros
        // fill the measurements.
        if (faults.Count > 0)
            return new Grade(number, 0, 0, default, default, faults);

        var level = LevelImport.From(file);
        var start = Position.StartOf(level.Layout);
        // The solver runs again only on failure, to offer other taps in the message.
        if (!Solver.AlwaysWins(level, file.solution))
        {
            var hint = Solver.Solve(start, level.EmptyYard) is { } taps ? $"[{string.Join(',', taps)}] does" : "none was found";
            faults.Add($"the solution does not win under every timing; {hint}");
        }
        // Boosters are looked at only when plain taps cannot reach a dead end.
        if (start.Reachable().Any(position => position.IsDeadEnd()))
            faults.Add("some order of taps leads to a dead end");
        else if (!Stranding.IsRuledOut(level.Layout))
            faults.Add(BoosterFault(level.Layout));

        return new Grade(
            number,
            level.Layout.Colors.Count(),
            file.solution.Count,
            Player.Careless.Measure(start, level.EmptyYard, games),
            Player.Careful.Measure(start, level.EmptyYard, games),
            faults);
    }

    /// <summary>
    /// Looks for a concrete example, first with one use and then in random games. Finding none does
    /// not rule stranding out, hence the weaker message.
    /// </summary>
    private static string BoosterFault(Layout layout) =>
        (Stranding.ByOneUse(layout) ?? Stranding.InRandomGames(layout)) is { } steps
            ? $"a booster can strand the player, as in {string.Join(',', steps)}"
            : "enough boosters might strand the player behind a barrier, a counted hole or a spawner's wave";
}
