/*
 * Runs the generate command: picks recipes from the plan, makes them in parallel and writes one
 * file for each success. The exit code is 1 if a number is unplanned or any level fails, though
 * the levels that succeeded are still written.
 */
using System.CommandLine;

namespace Hopdown.Tools.Levels;

/// <summary>Makes level files from the plan. The same plan always gives the same files.</summary>
public static class GenerateCommand
{
    public static Command Create()
    {
        var levels = LevelsOption.Create();
        var numbers = new Argument<int[]>("numbers") { Description = "The levels to make; all of them when none is named." };
        var command = new Command("generate", "Make the levels from their recipes.") { numbers, levels };
        command.SetAction(result => Run(result.GetRequiredValue(levels), result.GetValue(numbers) ?? []));
        return command;
    }

    private static int Run(string folder, int[] numbers)
    {
        var recipes = Plan.Recipes.Where(recipe => numbers.Length == 0 || numbers.Contains(recipe.Number)).ToList();
        // Unknown numbers stop the run before anything is made, so a mistyped list leaves the
        // folder alone.
        var unplanned = numbers.Except(recipes.Select(recipe => recipe.Number)).ToList();
        if (unplanned.Count > 0)
        {
            Console.Error.WriteLine($"The plan has no level {string.Join(", ", unplanned)}.");
            return 1;
        }

        Directory.CreateDirectory(folder);
        var failures = 0;
        // Each recipe has its own maker and random generator, so the order of the threads cannot
        // change a file, only the order of the messages. The failure count is shared and needs the
        // interlocked step.
        Parallel.ForEach(recipes, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, recipe =>
        {
            if (!TryMake(recipe, folder))
                Interlocked.Increment(ref failures);
        });
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A failed level writes nothing, so a file already there from an earlier run stays.
    /// </summary>
    private static bool TryMake(Recipe recipe, string folder)
    {
        if (new LevelMaker(recipe).Make() is not { } file)
        {
            Console.Error.WriteLine($"Level {recipe.Number}: nothing fits the recipe; try another seed or sketch.");
            return false;
        }

        file.Write(folder);
        Console.WriteLine($"Level {recipe.Number}: {file.people.Count} people, {file.solution.Count} taps.");
        return true;
    }
}
