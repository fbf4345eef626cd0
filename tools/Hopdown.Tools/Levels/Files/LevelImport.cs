/*
 * Rebuilds a level from game records, the reverse of LevelExport. It checks nothing itself:
 * positions and sizes are simply brought down to blocks, so LevelRules must have passed the file's
 * layout first, or odd sizes and half-filled blocks would be rounded away unseen.
 */
using System.Text.Json.Nodes;
using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>From the game's records to the model's blocks, for files that keep to <see cref="LevelRules"/>.</summary>
public static class LevelImport
{
    public static Level From(MapInfo map)
    {
        var layout = new Layout(map.mapWidth / 2, map.mapHeight / 2)
        {
            People = [.. Enum.GetValues<GameColor>().Select(color => Under(map.people.Where(person => person.color == color)))],
            Hidden = Under(map.people.Where(person => person.components.Exists(entry => entry.type == "HiddenPeople"))),
            Obstacles = Under(map.obstacles),
            Holes = [.. map.holes.Select(ToHole)],
            Ice = [.. map.blockIces.Select(ice => new Ice(Block.At(ice.position), ice.frozenCount))],
            Gates = [.. map.barriers.Select(gate => new Gate(Block.At(gate.position), gate.isActive, gate.countUsing))],
            Spawners = [.. map.spawners.Select(s => new Spawner(Block.At(s.position), s.direction, s.type, [.. s.spawnColors]))],
        };
        return new Level(layout, [.. map.holeOuts.Select(row => row.Select(holeOut => holeOut.color).ToArray())], map.boxCount);
    }

    /// <summary>
    /// People who share a block collapse into one entry of the set.
    /// </summary>
    private static Blocks Under(IEnumerable<EntityInfo> entities) =>
        Blocks.Of(entities.Select(entity => Block.At(entity.position)));

    /// <summary>
    /// The limit goes from people back to blocks, 12 to 3, and stays null when the hole has none.
    /// </summary>
    private static Hole ToHole(HoleInfo hole) => new(Block.At(hole.position), hole.color)
    {
        Limit = Setting(hole, "CloseHole", "holeCount") / Blocks.PeoplePerBlock,
        Key = (GameColor?)Setting(hole, "KeyHole", "colorKey"),
        IsLocked = !hole.canEnter,
    };

    /// <summary>
    /// Null means that the component or its data is absent, which leaves the hole plain. Data
    /// without the key gives 0 instead, so the hole still counts as having the setting.
    /// </summary>
    private static int? Setting(HoleInfo hole, string type, string key) =>
        hole.components.Find(entry => entry.type == type)?.data is { } data ? (int?)JsonNode.Parse(data)?[key] ?? 0 : null;
}
