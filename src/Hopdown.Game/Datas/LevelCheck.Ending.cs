using static Hopdown.Game.Datas.ContentJson;

namespace Hopdown.Game.Datas;

// A level that could be built, and yet never ended by tapping holes, would keep the player on a board where nothing can
// finish.
internal static partial class LevelCheck
{
    private static void RequireAnEnd(MapInfo map)
    {
        Each(map.holes, nameof(map.holes), hole =>
        {
            var (x, y) = Utils.WorldToGrid(hole.position);
            var side = HoleInteractable.Side;
            Require(x > -side && y > -side && x < map.mapWidth && y < map.mapHeight, ".position", "is off the board");
            var first = map.holes.FindIndex(other => Overlap(other, hole));
            Require(map.holes[first] == hole, ".position", $"overlaps holes[{first}]");
        });
        Require(map.holeOuts.Any(row => row.Count > 0), nameof(map.holeOuts), "holds no hole-out");

        var open = Enterable(map);
        Each(map.people, nameof(map.people), person => RequireEnterable(person.color, ".color", open));
        Each(map.spawners, nameof(map.spawners), spawner =>
            Each(spawner.spawnColors, ".spawnColors", color => RequireEnterable(color, "", open)));
        Each(map.holeOuts, nameof(map.holeOuts), row => Each(row, "", holeOut => RequireEnterable(holeOut.color, ".color", open)));
    }

    /// <summary>The colours of the holes that are open from the start, or that a key can open.</summary>
    private static HashSet<GameColor> Enterable(MapInfo map)
    {
        var open = map.holes.Where(hole => hole.canEnter).Select(hole => hole.color).ToHashSet();
        var keys = (from hole in map.holes
                    from entry in hole.components
                    where DataUtils.ClassOf(entry) == typeof(KeyHole)
                    select (Turner: hole.color, Opens: ((HoleInfor)DataUtils.RecordOf(entry)!).colorKey)).ToList();

        // A landing of the key hole's colour in any hole turns the key, and one key may open the next key's hole.
        int before;
        do
        {
            before = open.Count;
            open.UnionWith([.. keys.Where(key => open.Contains(key.Turner)).Select(key => key.Opens)]);
        }
        while (open.Count > before);
        return open;
    }

    private static bool Overlap(HoleInfo a, HoleInfo b)
    {
        var (p, q) = (Utils.WorldToGrid(a.position), Utils.WorldToGrid(b.position));
        return Math.Abs(p.X - q.X) < HoleInteractable.Side && Math.Abs(p.Y - q.Y) < HoleInteractable.Side;
    }

    private static void RequireEnterable(GameColor color, string field, HashSet<GameColor> open) =>
        Require(open.Contains(color), field, $"is {color}, and no hole of that colour can be entered");
}
