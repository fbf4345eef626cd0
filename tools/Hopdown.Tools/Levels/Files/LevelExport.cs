/*
 * Writes a level out as the records that the game reads. A block covers 2 x 2 cells, so sizes
 * double, each block of the crowd becomes several people, and counts kept in blocks become counts
 * of people. LevelImport reads the same component names and keys back, so a change to either side
 * needs the other.
 */
using System.Text.Json.Nodes;
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>From the model's blocks to the game's records.</summary>
public static class LevelExport
{
    /// <summary>
    /// Holes keep their order, because a solution names them by index. People follow the order of
    /// Each, which LevelRules later demands of the file.
    /// </summary>
    public static LevelFile ToFile(Level level)
    {
        var layout = level.Layout;
        return new LevelFile
        {
            mapWidth = 2 * layout.Width,
            mapHeight = 2 * layout.Height,
            boxCount = level.Boxes,
            people = [.. layout.Crowd.Each().SelectMany(block => People(layout, block))],
            holes = [.. layout.Holes.Select(Record)],
            holeOuts = [.. level.Rows.Select(row => row.Select(color => new HoleOutInfo { color = color }).ToList())],
            obstacles = [.. layout.Obstacles.Each().Select(block => new EntityInfo { position = block.Corner })],
            spawners = [.. layout.Spawners.Select(Record)],
            blockIces = [.. layout.Ice.Select(ice => new BlockIceInfo { position = ice.Block.Corner, frozenCount = ice.Count })],
            barriers = [.. layout.Gates.Select(Record)],
        };
    }

    /// <summary>
    /// The colour is the index of the first set in People that holds the block, so everyone in a
    /// block gets the same colour and the same hidden mark.
    /// </summary>
    private static IEnumerable<PeopleInfo> People(Layout layout, Block block) => block.Cells.Select(cell => new PeopleInfo
    {
        position = new Vec3(cell.X, 0, cell.Y),
        color = (GameColor)Array.FindIndex(layout.People, people => people.Overlaps(block)),
        components = layout.Hidden.Overlaps(block) ? [new SubDataInfo { type = "HiddenPeople" }] : [],
    });

    /// <summary>
    /// A lock is written twice, as canEnter here and as a LockHole component; the import looks only
    /// at canEnter.
    /// </summary>
    private static HoleInfo Record(Hole hole) => new()
    {
        position = hole.Anchor.Corner,
        color = hole.Color,
        canEnter = !hole.IsLocked,
        components = [.. Components(hole)],
    };

    private static SpawnerInfo Record(Spawner spawner) => new()
    {
        position = spawner.Block.Corner,
        direction = spawner.Direction,
        spawnColors = [.. spawner.Waves],
        type = spawner.Type,
    };

    private static BarrierInfor Record(Gate gate) =>
        new() { position = gate.Block.Corner, isActive = gate.StartsRaised, countUsing = gate.Flips };

    /// <summary>
    /// Without a limit the product is null and no CloseHole is written. A limit of 3 blocks, at 4
    /// people each, is written as 12.
    /// </summary>
    private static IEnumerable<SubDataInfo> Components(Hole hole)
    {
        if (hole.Limit * Blocks.PeoplePerBlock is { } people)
            yield return Component("CloseHole", "HoleCount", new() { ["holeCount"] = people, ["color"] = (int)hole.Color });
        if (hole.Key is { } key)
            yield return Component("KeyHole", "HoleInfor", new() { ["colorKey"] = (int)key });
        if (hole.IsLocked)
            yield return new SubDataInfo { type = "LockHole" };
    }

    /// <summary>
    /// The data is stored as a string of JSON inside the JSON file, so it has to be parsed a second
    /// time on reading.
    /// </summary>
    private static SubDataInfo Component(string type, string dataType, JsonObject data) =>
        new() { type = type, dataType = dataType, data = data.ToJsonString() };
}
