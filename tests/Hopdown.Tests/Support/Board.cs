using static Hopdown.Tools.Levels.Sketch;

namespace Hopdown.Tests.Support;

/// <summary>
/// A level drawn in a test, its far edge on top. A small letter is a person and a block of capitals a hole, in the
/// letters of the level sketches: b dark blue, g green, c light blue, o orange, p pink, v purple, r red, y yellow. A
/// block of # is an obstacle. Holes are numbered from the near edge, left to right.
/// <para>A block of @ is a spawner walled in by the block of # beside it. Its waves are the people whom the drawing lacks
/// for its hole-outs, 16 to each, and they never come: so a story told with a few people is still a level that has
/// enough.</para>
/// </summary>
public static class Board
{
    /// <param name="rows">The hole-outs: a word for each row, a letter for each hole-out, front first.</param>
    public static MapInfo Parse(string board, string rows, int boxes = 3)
    {
        var lines = board.ReplaceLineEndings("\n").Split('\n').Reverse().Select(line => line.ToCharArray()).ToArray();
        var map = new MapInfo
        {
            mapWidth = lines[0].Length,
            mapHeight = lines.Length,
            boxCount = boxes,
            holeOuts = [.. rows.Split(' ')
                .Select(row => row.Select(letter => new HoleOutInfo { color = ColorOf(letter) }).ToList())],
        };
        for (var y = 0; y < map.mapHeight; y++)
        {
            for (var x = 0; x < map.mapWidth; x++)
            {
                var (letter, cell) = (lines[y][x], new Cell(x, y));
                if (char.IsLower(letter))
                    map.people.Add(new PeopleInfo { position = cell.Point, color = ColorOf(letter) });
                else if (char.IsUpper(letter))
                    map.holes.Add(new HoleInfo { position = cell.Point, color = ColorOf(letter) });
                else if (letter == '#')
                    map.obstacles.Add(new EntityInfo { position = cell.Point });
                else if (letter == '@')
                    map.spawners.Add(new SpawnerInfo { position = cell.Point });
                foreach (var covered in cell.Square(char.IsUpper(letter) ? 4 : letter is '#' or '@' ? 2 : 0))
                    lines[covered.Y][covered.X] = '.';
            }
        }
        foreach (var stock in map.spawners)
            WallIn(map, stock);
        return map;
    }

    private static void WallIn(MapInfo map, SpawnerInfo stock)
    {
        var at = Utils.WorldToGrid(stock.position);
        stock.direction = Enum.GetValues<PeopleSpawner.Direction>().Single(side =>
            map.obstacles.Exists(wall => Utils.WorldToGrid(wall.position) == at + side switch
            {
                PeopleSpawner.Direction.Up => new Cell(0, 2),
                PeopleSpawner.Direction.Down => new Cell(0, -2),
                PeopleSpawner.Direction.Left => new Cell(-2, 0),
                _ => new Cell(2, 0),
            }));
        foreach (var color in Enum.GetValues<GameColor>())
        {
            var lacking = (16 * map.holeOuts.Sum(row => row.Count(holeOut => holeOut.color == color)))
                - map.people.Count(person => person.color == color);
            stock.spawnColors.AddRange(Enumerable.Repeat(color, Math.Max(0, lacking + 3) / 4));
        }
    }

    public static MapInfo Ice(this MapInfo map, int x, int y, int count) =>
        map.With(() => map.blockIces.Add(new BlockIceInfo { position = new Vec3(x, 0, y), frozenCount = count }));

    public static MapInfo Gate(this MapInfo map, int x, int y, bool raised, int flips) =>
        map.With(() =>
            map.barriers.Add(new BarrierInfor { position = new Vec3(x, 0, y), isActive = raised, countUsing = flips }));

    public static MapInfo Spawner(
        this MapInfo map, int x, int y, PeopleSpawner.Direction side, string waves, bool glass = false) =>
        map.With(() => map.spawners.Add(new SpawnerInfo
        {
            position = new Vec3(x, 0, y),
            direction = side,
            spawnColors = [.. waves.Select(ColorOf)],
            type = glass ? PeopleSpawner.SpawnerType.Transparent : PeopleSpawner.SpawnerType.Normal,
        }));

    public static MapInfo Hide(this MapInfo map, int x, int y) =>
        map.With(() => map.people.Single(person => Utils.WorldToGrid(person.position) == new Cell(x, y)).components.Add(
            new() { type = "HiddenPeople" }));

    public static MapInfo Counted(this MapInfo map, int hole, int count) => map.With(() => map.holes[hole].components.Add(
        new()
        {
            type = "CloseHole",
            dataType = "HoleCount",
            data = $$"""{"holeCount":{{count}},"color":{{(int)map.holes[hole].color}}}""",
        }));

    /// <summary>
    /// Widens the board by a hole of the colour on its right, past the walled-in spawner, that the story never taps: with
    /// it, a colour whose other holes are counted could still land all that its hole-outs take.
    /// </summary>
    public static MapInfo Spare(this MapInfo map, GameColor color) => map.With(() =>
    {
        map.holes.Add(new HoleInfo { position = new Vec3(map.mapWidth, 0, 0), color = color });
        map.mapWidth += 4;
    });

    public static MapInfo Key(this MapInfo map, int hole, int opens) => map.With(() =>
    {
        map.holes[hole].components.Add(
            new() { type = "KeyHole", dataType = "HoleInfor", data = $$"""{"colorKey":{{(int)map.holes[opens].color}}}""" });
        if (map.holes[opens].canEnter)
            map.holes[opens].components.Add(new() { type = "LockHole" });
        map.holes[opens].canEnter = false;
    });

    private static MapInfo With(this MapInfo map, Action change)
    {
        change();
        return map;
    }
}
