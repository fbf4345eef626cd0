using static Hopdown.Game.Datas.ContentJson;

namespace Hopdown.Game.Datas;

// A level that could be built, and yet never ended by tapping holes, would keep the player on a board where nothing can
// finish.
internal static partial class LevelCheck
{
    private const int Wave = 4;

    private static void RequireAnEnd(MapInfo map)
    {
        Each(map.holes, nameof(map.holes), hole =>
        {
            var (x, y) = Utils.WorldToGrid(hole.position);
            var side = HoleInteractable.Side;
            Require(Math.Max(x, 0) < Math.Min(x + side, map.mapWidth) && Math.Max(y, 0) < Math.Min(y + side, map.mapHeight),
                ".position", "is off the board");
            var first = map.holes.FindIndex(other => Overlap(other, hole));
            Require(map.holes[first] == hole, ".position", $"overlaps holes[{first}]");
        });
        Require(map.holeOuts.Any(row => row.Count > 0), nameof(map.holeOuts), "holds no hole-out");

        var (crowd, keys) = (Crowd(map), Keys(map));
        var open = Enterable(map, keys, crowd);
        Each(map.people, nameof(map.people), person => RequireEnterable(person.color, ".color", open));
        Each(map.spawners, nameof(map.spawners), spawner =>
            Each(spawner.spawnColors, ".spawnColors", color => RequireEnterable(color, "", open)));
        Each(map.holeOuts, nameof(map.holeOuts), row => Each(row, "", holeOut => RequireEnterable(holeOut.color, ".color", open)));
        Each(map.holes, nameof(map.holes), hole => RequireAKey(map, keys, hole, crowd));
        RequireEnoughPeople(map, crowd);
    }

    /// <summary>How many people of each colour the level has: on the board, hidden or not, and in the spawners' waves.</summary>
    private static Dictionary<GameColor, int> Crowd(MapInfo map)
    {
        var crowd = Enum.GetValues<GameColor>().ToDictionary(color => color, _ => 0);
        map.people.ForEach(person => crowd[person.color]++);
        map.spawners.ForEach(spawner => spawner.spawnColors.ForEach(color => crowd[color] += Wave));
        return crowd;
    }

    private static List<(HoleInfo Hole, GameColor Opens)> Keys(MapInfo map) =>
        [.. from hole in map.holes
            from entry in hole.components
            where DataUtils.ClassOf(entry) == typeof(KeyHole)
            select (hole, ((HoleInfor)DataUtils.RecordOf(entry)!).colorKey)];

    /// <summary>The colours of the holes that are open from the start, or that a key can open.</summary>
    private static HashSet<GameColor> Enterable(
        MapInfo map, List<(HoleInfo Hole, GameColor Opens)> keys, Dictionary<GameColor, int> crowd)
    {
        var open = map.holes.Where(hole => hole.canEnter).Select(hole => hole.color).ToHashSet();

        // A landing of the key hole's colour in any hole turns the key, so that colour needs people and an open hole. One
        // key may open the next key's hole.
        int before;
        do
        {
            before = open.Count;
            open.UnionWith([.. keys.Where(key => Turns(key.Hole.color, crowd, open)).Select(key => key.Opens)]);
        }
        while (open.Count > before);
        return open;
    }

    private static bool Turns(GameColor turner, Dictionary<GameColor, int> crowd, HashSet<GameColor> open) =>
        crowd[turner] > 0 && open.Contains(turner);

    /// <summary>
    /// A locked hole opens only when a key of its colour turns, whatever other holes of that colour do. By now every colour
    /// that has people has an open hole, so a key turns if the colour of its own hole has people.
    /// </summary>
    private static void RequireAKey(
        MapInfo map, List<(HoleInfo Hole, GameColor Opens)> allKeys, HoleInfo hole, Dictionary<GameColor, int> crowd)
    {
        if (hole.canEnter)
            return;
        var keys = allKeys.FindAll(key => key.Opens == hole.color);
        Require(keys.Count > 0, ".canEnter", $"is false, and no key opens a {hole.color} hole");
        var (turner, at) = (keys[0].Hole.color, map.holes.IndexOf(keys[0].Hole));
        Require(keys.Exists(key => crowd[key.Hole.color] > 0), ".canEnter",
            $"is false, and the key on holes[{at}] never turns, for the level has no {turner} people");
    }

    /// <summary>
    /// Every hole-out must be able to take its 16: more people than that are only left over. While every hole of a colour
    /// is counted, no more of that colour land than the counts add up to, for each hole closes once its count has landed.
    /// </summary>
    private static void RequireEnoughPeople(MapInfo map, Dictionary<GameColor, int> crowd)
    {
        var exits = map.holeOuts.SelectMany(row => row).CountBy(holeOut => holeOut.color).ToDictionary();
        Each(map.holeOuts, nameof(map.holeOuts), row => Each(row, "", holeOut =>
        {
            var (color, needed) = (holeOut.color, exits[holeOut.color] * HoleOut.Places);
            Require(crowd[color] >= needed, ".color",
                $"is {color}, and the level has {crowd[color]} {color} people, counting hidden ones and the spawners' waves, "
                + $"for {HoleOuts(exits[color], needed)}");
            var holes = map.holes.FindAll(hole => hole.color == color).ConvertAll(Landings);
            var landings = holes.Contains(null) ? long.MaxValue : holes.Sum(count => count!.Value);
            Require(landings >= needed, ".color",
                $"is {color}, and every {color} hole is counted, so that {landings} {color} people can land in all, "
                + $"for {HoleOuts(exits[color], needed)}");
        }));
    }

    private static string HoleOuts(int count, int needed) =>
        count == 1 ? $"1 hole-out that takes {needed}" : $"{count} hole-outs that take {needed}";

    /// <summary>
    /// How many people a counted hole lets in: as many as its first count sends, for those who are on their way when
    /// another count closes it still land. Null for a hole that is not counted.
    /// </summary>
    private static long? Landings(HoleInfo hole) =>
        hole.components.Where(entry => DataUtils.ClassOf(entry) == typeof(CloseHole))
            .Select(entry => (long?)((HoleCount)DataUtils.RecordOf(entry)!).holeCount).FirstOrDefault();

    private static bool Overlap(HoleInfo a, HoleInfo b)
    {
        var (p, q) = (Utils.WorldToGrid(a.position), Utils.WorldToGrid(b.position));
        return Math.Abs(p.X - q.X) < HoleInteractable.Side && Math.Abs(p.Y - q.Y) < HoleInteractable.Side;
    }

    private static void RequireEnterable(GameColor color, string field, HashSet<GameColor> open) =>
        Require(open.Contains(color), field, $"is {color}, and no hole of that colour can be entered");
}
