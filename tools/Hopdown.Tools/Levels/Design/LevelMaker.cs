/*
 * Turns a recipe into a finished level file, or null when nothing fits. Rows spelled out in the
 * recipe go straight to Finish on the sketch's own board; otherwise boards are made lazily, dealt
 * rows and solved until one needs enough taps.
 */
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>Makes one level: a board, hole-outs to suit it, and the taps that win.</summary>
public sealed class LevelMaker(Recipe recipe)
{
    private const int MostBoards = 200;

    /// <summary>
    /// Board maker, wandering and dealer draw from this one generator in turn, so an added or
    /// reordered draw changes the level that a seed gives. Seed 2 of level 15 starts from 2015.
    /// </summary>
    private readonly Random random = new(1000 * recipe.Seed + recipe.Number);

    /// <summary>Where there is room for it, a level takes at least this many taps.</summary>
    private int FewestTaps => Math.Min(8 + recipe.Number / 20, recipe.Sketch.Crowd.Count / 4);

    public LevelFile? Make() => recipe.Rows is { } rows
        ? Finish(Position.StartOf(recipe.Sketch.ToLayout()), rows)
        : Candidates().FirstOrDefault(file => file?.solution.Count >= FewestTaps);

    private IEnumerable<LevelFile?> Candidates() => new BoardMaker(recipe, random).Boards().Take(MostBoards).Select(Deal);

    private LevelFile? Deal(Layout layout)
    {
        // A null here only rejects this board, and the search moves on to the next.
        var start = Position.StartOf(layout);
        var isPromising = start.Wander(random).Count() >= FewestTaps && BoardJudge.HasNoDeadEnd(start);
        return isPromising && new Dealer(recipe, start, random).Deal() is { } rows ? Finish(start, rows) : null;
    }

    private LevelFile? Finish(Position start, GameColor[][] rows)
    {
        var level = new Level(start.Board.Layout, rows, recipe.Boxes);
        if (!Stranding.IsRuledOut(level.Layout) || Solver.Solve(start, level.EmptyYard) is not { } solution)
            return null;

        var file = LevelExport.ToFile(level);
        file.id = recipe.Number;
        file.reward = recipe.Reward;
        file.boosterUnlock = recipe.Booster;
        file.solution = solution;
        return file;
    }
}
