/*
 * Parses the embedded plan and sketches once, when the class is first used. Each plan line becomes
 * a recipe that refers to its sketch by name, so an unknown name or a malformed line fails the
 * whole load.
 */
using System.Globalization;
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>Reads Plan.txt and Sketches.txt, each of which explains itself at its top.</summary>
public static class Plan
{
    /// <summary>
    /// Must stay above Recipes: static fields are set in textual order, and Parse looks names up
    /// here. A blank line ends a sketch, its first line is its name, and a chunk of nothing but
    /// comments is dropped.
    /// </summary>
    private static readonly Dictionary<string, Sketch> Sketches = Text("Sketches.txt")
        .Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
        .Select(Lines)
        .Where(lines => lines.Length > 0)
        .ToDictionary(lines => lines[0], lines => new Sketch(lines[1..]));

    public static IReadOnlyList<Recipe> Recipes { get; } = [.. Lines(Text("Plan.txt")).Select(Parse)];

    /// <summary>Rows written in colour letters, as in "rb/gyr".</summary>
    public static GameColor[][] ParseRows(string rows) =>
        [.. rows.Split('/').Select(row => row.Select(Sketch.ColorOf).ToArray())];

    private static Recipe Parse(string line)
    {
        // Seven columns are required; whatever follows them is read as feature names.
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            is not [var number, var sketch, var colors, var boxes, var rows, var wins, var seed, .. var names])
            throw new FormatException($"A column is missing in the plan: {line}");

        var features = names.Aggregate(Features.None, (all, name) => all | Enum.Parse<Features>(name, ignoreCase: true));
        // A letter first means spelled-out rows: "rb/gyr" gives two rows, while "3" gives only a
        // row count.
        var spelledOut = char.IsLetter(rows[0]) ? ParseRows(rows) : null;
        return new Recipe(Number(number), Sketches[sketch], Number(colors), Number(boxes), Number(seed), features)
        {
            RowCount = spelledOut?.Length ?? Number(rows),
            Rows = spelledOut,
            Wins = Number(wins) / 100.0,
        };
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string[] Lines(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith(';'))];

    private static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Plan).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
