using Hopdown.Game.Datas;
using Hopdown.Game.Others;

namespace Hopdown.Tools.Bench;

internal static class BenchBoards
{
    private const int Width = 20;
    private const int Height = 24;

    /// <summary>
    /// The largest board, with a hole in each corner and, by default, a red person on each of the other 416 cells.
    /// </summary>
    public static string Crowd(int people = int.MaxValue)
    {
        Cell[] corners = [new(0, 0), new(Width - 4, 0), new(0, Height - 4), new(Width - 4, Height - 4)];
        var cells = default(Cell).Square(Height).Where(cell => cell.X < Width)
            .Except(corners.SelectMany(corner => corner.Square(4)));
        return ContentJson.Write(new MapInfo
        {
            mapWidth = Width,
            mapHeight = Height,
            holes = [.. corners.Select(corner => new HoleInfo { position = corner.Point, color = GameColor.Red })],
            people = [.. cells.Take(people).Select(cell => new PeopleInfo { position = cell.Point, color = GameColor.Red })],
            holeOuts = [.. Enumerable.Range(0, 4)
                .Select(_ => Enumerable.Range(0, 7).Select(_ => new HoleOutInfo { color = GameColor.Red }).ToList())],
        });
    }
}
