/*
 * Adds one mirrored pair of spawners for each type that the features ask for, feeding each new
 * layout into the search for the next pair. Sites lists the places for the left spawner, and the
 * right one follows by reflection.
 */
using Hopdown.Game.Datas;
using static Hopdown.Game.GamePlay.PeopleSpawner;

namespace Hopdown.Tools.Levels;

/// <summary>Sets spawners in facing pairs, backs to a wall or to the edge. Their waves are left for the painter.</summary>
public static class SpawnerPlacer
{
    public static Layout? Place(Layout layout, Blocks crowd, Features features, Random random)
    {
        var types = Types(features, random);
        foreach (var type in types)
        {
            // Blocks and mouths of earlier pairs leave the crowd, so that no two spawners face the
            // same people.
            var taken = Blocks.Of(layout.Spawners.SelectMany(spawner => new[] { spawner.Block, spawner.Mouth }));
            var sites = Sites(layout, crowd - taken).ToList();
            if (sites.Count == 0)
                return null;

            var (block, direction) = random.Pick(sites);
            // Two to five waves, whose colours mean nothing until they are painted.
            var left = new Spawner(block, direction, type, new GameColor[random.Next(2, 6)]);
            // On a board 9 wide, X 1 is mirrored to 7. Up and down need no turning.
            var right = left with
            {
                Block = block with { X = layout.Width - 1 - block.X },
                Direction = direction == Direction.Right ? Direction.Left : direction,
            };
            layout = layout with
            {
                Spawners = [.. layout.Spawners, left, right],
                Obstacles = layout.Obstacles - left.Block - right.Block,
            };
        }
        return layout;
    }

    private static List<SpawnerType> Types(Features features, Random random)
    {
        List<SpawnerType> types = [];
        if (features.HasFlag(Features.Spawner))
            types.Add(SpawnerType.Normal);
        if (features.HasFlag(Features.Glass))
            types.Add(SpawnerType.Transparent);
        // A single type gets a second pair one time in four; two types never do.
        if (types is [var only] && random.Next(4) == 0)
            types.Add(only);
        return types;
    }

    /// <summary>
    /// A site is a wall, or an edge block of the crowd with no settled colour. Its mouth must be
    /// crowd left of the middle, which keeps the two of a pair apart, and an edge site's mouth must
    /// itself lie off the edge.
    /// </summary>
    private static IEnumerable<(Block, Direction)> Sites(Layout layout, Blocks crowd) =>
        from block in (layout.Obstacles | (crowd - layout.Crowd)).Each()
        where layout.Obstacles.Overlaps(block) || new Spot(block, layout) is { FromSide: 0 } or { FromEnd: 0 }
        from direction in new[] { Direction.Up, Direction.Down, Direction.Right }
        let mouth = block.Toward(direction)
        where mouth.X < layout.Width / 2 && crowd.Each().Contains(mouth)
        where layout.Obstacles.Overlaps(block) || new Spot(mouth, layout) is { FromSide: > 0, FromEnd: > 0 }
        select (block, direction);
}
