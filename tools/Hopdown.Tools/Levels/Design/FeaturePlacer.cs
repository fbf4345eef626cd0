/*
 * Adds the features that a recipe asks for to a painted board, and lists simpler versions of a
 * board by which to judge whether its features matter. Place runs the chosen steps in a fixed
 * order, each on the layout that the one before returned, and a null from any step ends the
 * attempt. The order counts: ice keeps off the hidden blocks, and locks keep off the hole that was
 * given a limit. Hiding and freezing both choose their blocks through Panel.
 */
namespace Hopdown.Tools.Levels;

/// <summary>Lays covers, ice, barriers, counts and locks over a painted board.</summary>
public sealed class FeaturePlacer(Recipe recipe, Random random)
{
    public Layout? Place(Layout painted)
    {
        (Features Feature, Func<Layout, Layout?> Add)[] steps =
        [
            (Features.Hidden, Hide),
            (Features.Ice, Freeze),
            (Features.Barrier, AddGates),
            (Features.Counted, CountHole),
            (Features.Lock, LockHoles),
        ];
        return steps
            .Where(step => recipe.Features.HasFlag(step.Feature))
            .Aggregate((Layout?)painted, (layout, step) => layout is null ? null : step.Add(layout));
    }

    /// <summary>The board with one of its features taken away, for each feature that could turn out to be idle.</summary>
    public static IEnumerable<Layout> Simplifications(Layout layout)
    {
        if (!layout.Hidden.IsEmpty)
            yield return layout with { Hidden = default };
        if (layout.Ice.Length > 0)
            yield return layout with { Ice = [] };
        if (layout.Gates.Length > 0)
            yield return layout with { Gates = [] };
        if (layout.Holes.Any(hole => hole.Limit is not null))
            yield return layout with { Holes = [.. layout.Holes.Select(hole => hole with { Limit = null })] };
        if (layout.Holes.Any(hole => hole.IsLocked))
            yield return layout with { Holes = [.. layout.Holes.Select(hole => hole with { IsLocked = false })] };
    }

    private Layout? Hide(Layout layout)
    {
        // Somebody hidden beside bare floor would be shown by the first tap.
        var solid = layout.Crowd | layout.Obstacles | Blocks.Union(layout.Holes.Select(hole => hole.Area));
        var hidden = Panel(layout) - (layout.Area - solid).Grown;
        // At least 6 blocks and at most a quarter of the crowd: 40 blocks allow 6 to 10, and fewer
        // than 24 allow none.
        return hidden.Count >= 6 && hidden.Count <= layout.Crowd.Count / 4 ? layout with { Hidden = hidden } : null;
    }

    private Layout? Freeze(Layout layout)
    {
        var frozen = Panel(layout);
        if (frozen.Count is < 4 or > 8 || frozen.Overlaps(layout.Hidden))
            return null;

        // A multiple of 8 that grows with the crowd: 40 blocks give 24 to 80.
        var count = 8 * random.Next(3, layout.Crowd.Count / 4 + 1);
        var step = random.Flip() ? 8 : 0;
        var lowest = frozen.First.Y;
        return layout with { Ice = [.. frozen.Each().Select(block => new Ice(block, count + (block.Y > lowest ? step : 0)))] };
    }

    /// <summary>Every barrier ends lowered. Sometimes those on the right are down while the others are up.</summary>
    private Layout AddGates(Layout layout)
    {
        // Odd, from 3 to 9, so a barrier that starts raised ends lowered. One that starts lowered
        // gets one flip more, an even number, and ends lowered too.
        var flips = 2 * random.Next(1, 5) + 1;
        // Only an even width splits into two equal halves, without a middle column.
        var alternate = random.Flip() && layout.Width % 2 == 0;
        Gate At(Block block) => alternate && block.X >= layout.Width / 2 ? new(block, false, flips + 1) : new(block, true, flips);
        return layout with { Gates = [.. recipe.Sketch.Gateways.Each().Select(At)] };
    }

    private Layout? CountHole(Layout layout)
    {
        var counted = random.Pick(layout.Holes);
        if (layout.Spawners.Any(spawner => spawner.Waves.Contains(counted.Color)))
            return null;

        var blocks = layout.BlocksOf(counted.Color);
        // A colour's only hole must take all of its blocks. If another hole can take the rest, the
        // limit is even and smaller: 10 blocks allow 2, 4, 6 or 8.
        var limit = layout.Holes.Count(hole => hole.Color == counted.Color) > 1 ? 2 * random.Next(1, blocks / 2) : blocks;
        return layout with { Holes = [.. layout.Holes.Select(hole => hole == counted ? hole with { Limit = limit } : hole)] };
    }

    private Layout? LockHoles(Layout layout)
    {
        var keeper = random.Pick(layout.Holes);
        var locked = random.Pick(layout.Holes).Color;
        var counted = Array.Find(layout.Holes, hole => hole.Limit is not null);
        // Refuses a key behind its own lock, a keeper that also has a limit, and a lock on the
        // limited hole. If no hole has a limit, counted is null and only the first test can
        // refuse.
        if (keeper.Color == locked || keeper == counted || counted?.Color == locked)
            return null;

        Hole Fit(Hole hole) => hole == keeper ? hole with { Key = locked } : hole with { IsLocked = hole.Color == locked };
        return layout with { Holes = [.. layout.Holes.Select(Fit)] };
    }

    /// <summary>The people in a small rectangle and in its reflection.</summary>
    private Blocks Panel(Layout layout)
    {
        var (width, height) = (random.Next(1, 4), random.Next(1, 5));
        // Starts in the left half, middle column included, since the reflection covers the right:
        // on a board 7 wide, a rectangle 2 wide starts at 0, 1 or 2.
        var left = random.Next((layout.Width + 1) / 2 - width + 1);
        var rectangle = Blocks.Rectangle(left, random.Next(layout.Height - height + 1), width, height);
        // The blocks at the spawners' mouths are taken out, so they are never hidden or frozen.
        return layout.Mirrored(rectangle) & (layout.Crowd - Blocks.Of(layout.Spawners.Select(spawner => spawner.Mouth)));
    }
}
