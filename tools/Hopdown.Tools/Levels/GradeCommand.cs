/*
 * Runs the grade command: reads the levels of a folder, measures them in parallel and prints a
 * table with a row for each stage of the game. Faults go to the error stream after the table, and
 * any fault makes the exit code 1, so the command can serve as a check in scripts.
 */
using System.CommandLine;

namespace Hopdown.Tools.Levels;

/// <summary>Checks every level and prints the measured curve.</summary>
public static class GradeCommand
{
    private const int Games = 4000;

    /// <summary>
    /// Level numbers, both ends included. The stages must follow on from one another for the table
    /// to cover each level once.
    /// </summary>
    private static readonly (int First, int Last)[] Stages = [(1, 4), (5, 20), (21, 60), (61, int.MaxValue)];

    public static Command Create()
    {
        var levels = LevelsOption.Create();
        var each = new Option<bool>("--each") { Description = "Print a line for every level as well." };
        var command = new Command("grade", "Check the levels and measure how hard they are.") { levels, each };
        command.SetAction(result => Run(result.GetRequiredValue(levels), result.GetValue(each)));
        return command;
    }

    private static int Run(string folder, bool each)
    {
        List<LevelFile> files;
        try
        {
            files = LevelFile.ReadAll(folder);
        }
        catch (InvalidDataException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        // Files come numbered from 1 without a gap, so index + 1 is the level's number. AsOrdered
        // keeps the grades in that order, on which the slices below depend.
        var grades = files.AsParallel().AsOrdered().Select((file, index) => Grade.Of(index + 1, file, Games)).ToList();
        if (grades.Count == 0)
        {
            Console.Error.WriteLine($"There is no Map1.json in {folder}.");
            return 1;
        }

        Console.WriteLine("| levels | colours | taps | random player wins | look-ahead player wins | beat look-ahead |");
        Console.WriteLine("|---|---|---|---|---|---|");
        if (each)
            grades.ForEach(grade => PrintRow([grade]));
        // With 30 levels, the stage from 21 to 60 takes grades[20..30], and the stage from 61 is
        // left out.
        foreach (var (first, last) in Stages.Where(stage => stage.First <= grades.Count))
            PrintRow(grades[(first - 1)..Math.Min(last, grades.Count)]);

        var faults = grades.SelectMany(grade => grade.Faults, (grade, fault) => $"Level {grade.Number}: {fault}.").ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The cells must keep the order of the header's columns. A single level is printed as a list
    /// of one.
    /// </summary>
    private static void PrintRow(List<Grade> grades)
    {
        object[] cells =
        [
            Span(grades.ConvertAll(grade => grade.Number)),
            Span(grades.ConvertAll(grade => grade.Colors)),
            Span(grades.ConvertAll(grade => grade.Taps)),
            WinShare.Average(grades.ConvertAll(grade => grade.Careless)),
            WinShare.Average(grades.ConvertAll(grade => grade.Careful)),
            grades.Count(grade => grade.OutwitsCareful),
        ];
        Console.WriteLine($"| {string.Join(" | ", cells)} |");
    }

    /// <summary>
    /// Equal ends merge: 3 and 7 give "3 to 7", but 5 and 5 give "5".
    /// </summary>
    private static string Span(List<int> values) => string.Join(" to ", new[] { values.Min(), values.Max() }.Distinct());
}
