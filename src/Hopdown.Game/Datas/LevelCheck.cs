/*
 * Checks a parsed map in two stages and throws InvalidDataException at the first fault. Run first
 * checks sizes, list entries, enum values and component records, and then RequireAnEnd judges
 * whether the level can be finished. Each walks the lists and builds the path to the faulty entry
 * as the exception passes up through it.
 */
using static Hopdown.Game.Datas.ContentJson;

namespace Hopdown.Game.Datas;

/// <summary>
/// Refuses a level that the board could not be built from, or that could never be won. Footprints may hang over the edge.
/// </summary>
internal static partial class LevelCheck
{
    private const int LongestSide = 256;
    private const int MostBoxes = 64;
    private const int RichestReward = 1_000_000;
    private const float FarthestPosition = 10_000;

    public static void Run(MapInfo map)
    {
        RequireRange(map.mapWidth, 0, LongestSide, nameof(map.mapWidth));
        RequireRange(map.mapHeight, 0, LongestSide, nameof(map.mapHeight));
        RequireRange(map.boxCount, 0, MostBoxes, nameof(map.boxCount));
        RequireRange(map.reward, 0, RichestReward, nameof(map.reward));

        Each(map.people, nameof(map.people), person =>
        {
            var (x, y) = Utils.WorldToGrid(person.position);
            // A person must stand on a cell of the board: with a width of 10, x runs from 0 to 9.
            Require(x >= 0 && y >= 0 && x < map.mapWidth && y < map.mapHeight, ".position", "is outside the board");
            RequireMember(person.color, ".color");
            Each(person.components, ".components", CheckComponent<PeopleComponent>);
        });
        Each(map.holes, nameof(map.holes), hole =>
        {
            RequireMember(hole.color, ".color");
            Each(hole.components, ".components", CheckComponent<HoleComponent>);
        });
        // Rows are lists themselves, so the inner field is empty and a complaint reads like
        // holeOuts[1][0].color.
        Each(map.holeOuts, nameof(map.holeOuts), row => Each(row, "", holeOut => RequireMember(holeOut.color, ".color")));
        Each(map.spawners, nameof(map.spawners), spawner =>
        {
            RequireMember(spawner.direction, ".direction");
            RequireMember(spawner.type, ".type");
            Each(spawner.spawnColors, ".spawnColors", color => RequireMember(color, ""));
        });
        // Without a check of their own, entries are still refused when null or too far away.
        Each(map.obstacles, nameof(map.obstacles));
        Each(map.blockIces, nameof(map.blockIces), ice =>
            Require(ice.frozenCount >= 0, ".frozenCount", $"is {ice.frozenCount}, and must not be negative"));
        Each(map.barriers, nameof(map.barriers));
        // Must stay last: it looks colours up in a table of defined members and casts key and
        // count records without testing them, relying on the checks above.
        RequireAnEnd(map);
    }

    /// <summary>Checks a list's entries, and puts the entry's place in front of any complaint.</summary>
    private static void Each<T>(List<T> list, string field, Action<T>? check = null)
    {
        for (var i = 0; i < list.Count; i++)
        {
            try
            {
                Require(list[i] is not null, "", "is null");
                // Measures the distance from the origin, and refuses NaN too, since no comparison
                // with NaN holds. It comes before check, so the conversion to grid cells there
                // only meets positions within the limit.
                if (list[i] is EntityInfo entity)
                    Require(((Vector3)entity.position).Length() < FarthestPosition, ".position", "is nowhere near the board");
                check?.Invoke(list[i]);
            }
            catch (InvalidDataException e)
            {
                // Each nested call adds its own part in front: ".type is ..." becomes
                // ".components[0].type is ..." and then "people[2].components[0].type is ...".
                throw new InvalidDataException($"{field}[{i}]{e.Message}", e);
            }
        }
    }

    private static void CheckComponent<TBase>(SubDataInfo entry)
    {
        var type = DataUtils.ClassOf(entry);
        // ClassOf gives null for an unlisted name, and IsAssignableFrom(null) is false, so unknown
        // classes are refused here along with those of the wrong kind.
        Require(typeof(TBase).IsAssignableFrom(type), ".type", $"is \"{entry.type}\", which is no {typeof(TBase).Name}");

        object? record;
        try
        {
            record = DataUtils.RecordOf(entry);
        }
        catch (InvalidDataException e)
        {
            // The parser's message starts with its own JSON path, so .data is put before it to
            // show that the path lies inside the entry's data string.
            throw new InvalidDataException($".data: {e.Message}", e);
        }
        // These two components need their exact record, because RequireAnEnd reads holeCount and
        // colorKey from it. A missing or unknown dataType gives a null record and fails as well;
        // other components pass with or without one.
        Require(type != typeof(CloseHole) || record is HoleCount, ".dataType", $"must be \"{nameof(HoleCount)}\"");
        Require(type != typeof(KeyHole) || record is HoleInfor, ".dataType", $"must be \"{nameof(HoleInfor)}\"");
    }
}
