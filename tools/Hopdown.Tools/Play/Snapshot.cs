/*
 * Reads the running game's singletons and turns them into one line of JSON. Result reduces the
 * game's flags to a word, which Line prints beside the people, holes, boxes and rows. Both read
 * live state, so a level must be loaded before Line is called.
 */
using System.Text.Json;
using Hopdown.Game.GamePlay;
using Hopdown.Game.Manager;
using Hopdown.Game.Others;

namespace Hopdown.Tools.Play;

/// <summary>The state of the running level, read from the game's own objects.</summary>
public static class Snapshot
{
    public const string Playing = "playing";

    /// <summary>
    /// A win is tested first, so it stands even when the game also counts as ended.
    /// </summary>
    public static string Result => GameManager.Instance switch
    {
        { IsWon: true } => "won",
        { IsEndGame: true } => "lost",
        _ => Playing,
    };

    /// <param name="holes">The level's holes in the order of its file, those that have gone included.</param>
    public static string Line(IReadOnlyList<HoleInteractable> holes)
    {
        var map = MapManager.Instance;
        // People are listed column by column. A hole that is gone or shut is left out of "open",
        // but the others keep their indexes. A box without a colour shows -1.
        return JsonSerializer.Serialize(new
        {
            result = Result,
            people =
                from x in Enumerable.Range(0, map.MapInfo.mapWidth)
                from y in Enumerable.Range(0, map.MapInfo.mapHeight)
                let person = map[new Cell(x, y)] as People
                where person is not null
                select new object[] { x, y, (int)person.Color, person.Obstacles.Count > 0 },
            open = Enumerable.Range(0, holes.Count).Where(i => holes[i].canEnter && map.holeList.Contains(holes[i])),
            boxes = GameManager.Instance.BoxHolder.BoxList.Select(box => new[] { (int?)box.Color ?? -1, box.PeopleList.Count }),
            rows = map.HoleOutHolder.holeOutList.Select(
                row => row.list.Select(holeOut => new[] { (int)holeOut.Color, holeOut.Slot })),
        });
    }
}
