/*
 * Produces boards on demand from a recipe. Paint places the spawners and colours the rest of the
 * sketch's crowd, ColorHoles shuffles hole colours until a random game clears the board, and
 * AddFeatures lays the recipe's features on top until BoardJudge accepts the result. Boards chains
 * these steps and drops a board that fails one. They share one Random, so an extra draw anywhere
 * changes the boards that follow.
 */
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>Turns a recipe's sketch into painted boards that can be cleared.</summary>
public sealed class BoardMaker(Recipe recipe, Random random)
{
    private const int PatternsCompared = 4;
    private const int PaintingsTried = 3000;
    private const int PaintingsKept = 400;
    private const int HoleSwaps = 120;
    private const int FeatureTries = 120;

    private readonly Sketch sketch = recipe.Sketch;
    private readonly FeaturePlacer features = new(recipe, random);

    /// <summary>
    /// Tidiest first, among a few patterns at a time. Were all patterns compared at once, the same plain ones would always win.
    /// </summary>
    public IEnumerable<Layout> Boards() =>
        from patterns in random.Shuffled(Enumerable.Range(0, Pattern.Count)).Chunk(PatternsCompared)
        from painted in Paintings(patterns).OrderBy(Clutter.Of).Take(PaintingsKept)
        let plain = ColorHoles(painted)
        where plain is not null
        let board = AddFeatures(plain)
        where board is not null
        select board;

    private IEnumerable<Layout> Paintings(int[] patterns) =>
        Enumerable.Range(0, PaintingsTried).Select(_ => Paint(random.Pick(patterns))).OfType<Layout>();

    private Layout? Paint(int pattern)
    {
        if (SpawnerPlacer.Place(sketch.ToLayout(), sketch.Crowd, recipe.Features, random) is not { } drawn)
            return null;

        var unpainted = sketch.Crowd - drawn.Crowd - Blocks.Of(drawn.Spawners.Select(spawner => spawner.Block));
        var patches = Pattern.Patches(pattern, drawn, unpainted.Each(), random);
        var given = Enum.GetValues<GameColor>().Where(color => !drawn.People[(int)color].IsEmpty);
        // Union keeps the colours already on the board in front, so random ones only fill up the
        // palette: with 2 given and 4 wanted, 2 are added.
        var palette = given.Union(random.Shuffled(Enum.GetValues<GameColor>())).Take(recipe.Colors);
        return new Painter(drawn, [.. patches], [.. palette]).Paint(random);
    }

    /// <summary>Gives every colour a hole, and swaps holes about until the board can be cleared.</summary>
    private Layout? ColorHoles(Layout layout)
    {
        var palette = layout.Colors.OrderByDescending(layout.BlocksOf).ToList();
        // Most numerous first, listed twice and cut to the number of holes: with 3 colours and 5
        // holes, the two biggest colours get a second hole. There must be at most two holes per
        // colour, or Zip below would drop some.
        var colors = random.Shuffled(palette.Concat(palette).Take(layout.Holes.Length));
        var mostCleared = 0;
        for (var swap = 0; swap < HoleSwaps; swap++)
        {
            var (a, b) = (random.Next(colors.Length), random.Next(colors.Length));
            (colors[a], colors[b]) = (colors[b], colors[a]);
            layout = layout with { Holes = [.. layout.Holes.Zip(colors, (hole, color) => hole with { Color = color })] };

            // One random game that clears the board proves that it can be cleared, but one that
            // gets stuck proves nothing, so the search goes on.
            var reached = Position.StartOf(layout).Wander(random).LastOrDefault()?.Next;
            if (reached is { IsCleared: true })
                return layout;

            var cleared = reached?.State.Landed ?? 0;
            // Only a swap whose game landed fewer people than the best so far is undone. Ties
            // stand, which keeps the search moving.
            if (cleared < mostCleared)
                (colors[a], colors[b]) = (colors[b], colors[a]);
            mostCleared = Math.Max(mostCleared, cleared);
        }
        return null;
    }

    /// <summary>
    /// Without features Place returns the plain board itself, so one try is enough.
    /// </summary>
    private Layout? AddFeatures(Layout plain) => Enumerable.Range(0, recipe.Features == Features.None ? 1 : FeatureTries)
        .Select(_ => features.Place(plain))
        .FirstOrDefault(layout => layout is not null && BoardJudge.PlaysWell(layout, random));
}
