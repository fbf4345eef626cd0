/*
 * Holds the rules as pairs of a message and a test, in two tables. The first table tests the raw
 * records, and only if all of it holds is the file imported and the second table run on the
 * resulting level. That order matters, because the import rounds positions to blocks and would
 * hide the very faults that the first table looks for.
 */
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>What every level file must keep to. The model can be trusted only with files that do.</summary>
public static class LevelRules
{
    /// <summary>
    /// Every test here runs even when an earlier one fails, so none may assume that another holds.
    /// </summary>
    private static readonly (string Fault, Func<MapInfo, bool> Holds)[] OfFile =
    [
        ("the board is not of even size within 20 x 24", map => IsSize(map.mapWidth, 20) && IsSize(map.mapHeight, 24)),
        ("there are not 3 or 4 boxes", map => map.boxCount is 3 or 4),
        ("there are not 1 to 5 rows", map => map.holeOuts.Count is >= 1 and <= 5),
        ("the boxes and rows would not fit in view", map => FitsInView(map.mapWidth, map.mapHeight, map.boxCount)),
        ("there are over 8 holes or spawners", map => Math.Max(map.holes.Count, map.spawners.Count) <= Counters.Length),
        ("something overlaps or leaves the board", NothingOverlaps),
        ("something is off the 2 x 2 grid", map => Pieces(map).Concat(map.holes).Concat(map.blockIces).All(IsAligned)),
        ("people are not listed block by block from the bottom left", PeopleComeInBlocks),
    ];

    /// <summary>
    /// These may assume whole blocks on an aligned board, since they run only after the table above
    /// has passed.
    /// </summary>
    private static readonly (string Fault, Func<Level, bool> Holds)[] OfLevel =
    [
        ("a colour has not 16 people for each hole-out", HoleOutsMatchPeople),
        ("a row holds one colour twice running", level => !level.Rows.Any(RepeatsAColor)),
        ("a spawner has not a block of people to itself", level => SpawnersFacePeople(level.Layout)),
        ("a counted hole shares its colour with a wave, or holds a key", level => CountedHolesArePlain(level.Layout)),
    ];

    public static IEnumerable<string> BrokenBy(MapInfo map)
    {
        var faults = OfFile.Where(rule => !rule.Holds(map)).Select(rule => rule.Fault).ToList();
        if (faults.Count > 0)
            return faults;

        var level = LevelImport.From(map);
        return OfLevel.Where(rule => !rule.Holds(level)).Select(rule => rule.Fault);
    }

    /// <summary>
    /// Pairs each colour with the next one, so a row of one or none never repeats.
    /// </summary>
    public static bool RepeatsAColor(GameColor[] row) => row.Zip(row.Skip(1)).Any(pair => pair.First == pair.Second);

    // With three boxes the camera comes closer, and narrow boards of middling height push the rows under the header.
    private static bool FitsInView(int width, int height, int boxes) =>
        boxes == 4 || height is <= 12 or >= 18 || width >= 18;

    /// <summary>
    /// 20 passes for a limit of 20, while 0, 19 and 22 fail.
    /// </summary>
    private static bool IsSize(int cells, int most) => cells > 0 && cells <= most && int.IsEvenInteger(cells);

    private static bool IsAligned(EntityInfo entity) => entity.position.x % 2 == 0 && entity.position.z % 2 == 0;

    /// <summary>
    /// The entities that take up 2 x 2 cells. Holes are kept apart because they take 4 x 4.
    /// </summary>
    private static IEnumerable<EntityInfo> Pieces(MapInfo map) => [.. map.obstacles, .. map.spawners, .. map.barriers];

    /// <summary>
    /// Lists each occupied cell once for every entity on it: two pieces sharing one cell list 8
    /// cells but only 7 distinct ones. Ice is left out, so it may lie over other things.
    /// </summary>
    private static bool NothingOverlaps(MapInfo map)
    {
        var cells = map.people.SelectMany(person => Cells(person, 1))
            .Concat(Pieces(map).SelectMany(piece => Cells(piece, 2)))
            .Concat(map.holes.SelectMany(hole => Cells(hole, 4)))
            .ToList();
        return cells.Distinct().Count() == cells.Count
            && cells.All(cell => cell.X >= 0 && cell.Y >= 0 && cell.X < map.mapWidth && cell.Y < map.mapHeight);
    }

    private static IEnumerable<(int X, int Y)> Cells(EntityInfo entity, int size) =>
        from y in Enumerable.Range((int)entity.position.z, size)
        from x in Enumerable.Range((int)entity.position.x, size)
        select (x, y);

    /// <summary>
    /// The first test wants every touched block full and in the order of Each. The second wants its
    /// people alike: if one of them differs in colour or in number of components, the block yields
    /// two keys and the count exceeds the blocks.
    /// </summary>
    private static bool PeopleComeInBlocks(MapInfo map)
    {
        var blocks = Blocks.Of(map.people.Select(person => Block.At(person.position)));
        return map.people.SelectMany(person => Cells(person, 1)).SequenceEqual(blocks.Each().SelectMany(block => block.Cells))
            && map.people.DistinctBy(p => (Block.At(p.position), p.color, p.components.Count)).Count() == blocks.Count;
    }

    /// <summary>
    /// Compares people with places: 4 blocks of 4 people fill one hole-out of 16. A colour used
    /// nowhere passes as 0 on both sides.
    /// </summary>
    private static bool HoleOutsMatchPeople(Level level) => Enum.GetValues<GameColor>().All(color =>
        level.Layout.BlocksOf(color) * Blocks.PeoplePerBlock == level.Rows.Sum(row => row.Count(color)) * Yard.HoleOutPlaces);

    /// <summary>
    /// Intersect drops duplicates, so the count falls short both when a mouth has no people and
    /// when two spawners share one: three spawners with a shared mouth give at most 2.
    /// </summary>
    private static bool SpawnersFacePeople(Layout layout) =>
        layout.Crowd.Each().Intersect(layout.Spawners.Select(spawner => spawner.Mouth)).Count() == layout.Spawners.Length;

    /// <summary>
    /// Holes without a limit are not tested, and a limit of 0 still counts as a limit.
    /// </summary>
    private static bool CountedHolesArePlain(Layout layout) => layout.Holes
        .Where(hole => hole.Limit is not null)
        .All(hole => hole.Key is null && !layout.Spawners.Any(spawner => spawner.Waves.Contains(hole.Color)));
}
