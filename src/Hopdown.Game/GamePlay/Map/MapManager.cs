namespace Hopdown.Game.GamePlay;

/// <summary>The board of the running level: who stands where.</summary>
public sealed partial class MapManager : SingletonBehaviour<MapManager>
{
    /// <summary>The holes still on the board, in the order of the level file.</summary>
    public readonly List<HoleInteractable> holeList = [];
    public readonly List<PeopleSpawner> spawnerList = [];
    public readonly List<Barrier> barrierList = [];

    /// <summary>The tiles that sink under a step. Those under holes are not listed.</summary>
    public Ground?[,] ground = new Ground?[0, 0];

    private readonly Dictionary<GameColor, List<People>> peopleDict = [];
    private MapInfo mapInfo = new();
    private Entity?[,] gridData = new Entity?[0, 0];

    public required HoleOutHolder HoleOutHolder { get; init; }

    public required Transform PeopleHolder { get; init; }

    public required Template<People> PeopleTemplate { get; init; }

    public MapInfo MapInfo => mapInfo;

    public Entity?[,] GridData => gridData;

    /// <summary>The occupant of a cell. Outside the board there is none, and nothing is written.</summary>
    public Entity? this[Cell cell]
    {
        get => Contains(cell) ? gridData[cell.X, cell.Y] : null;
        set
        {
            if (Contains(cell))
                gridData[cell.X, cell.Y] = value;
        }
    }

    /// <summary>The live list of the people of a colour who stand on the board.</summary>
    public List<People> GetPeople(GameColor color) => peopleDict.TryGetValue(color, out var list) ? list : peopleDict[color] = [];

    public void RemovePeople(People people)
    {
        GetPeople(people.Color).Remove(people);
        RemoveEntity(people.Position.X, people.Position.Y);
    }

    public void RemoveEntity(int x, int y)
    {
        if (IsValidRowCol(x, y))
            gridData[x, y] = null;
        else
            Log.Warning($"RemoveEntity: Invalid grid position ({x},{y})");
    }

    /// <summary>A row index runs along x.</summary>
    public bool IsValidRow(int row) => row >= 0 && row < mapInfo.mapWidth;

    public bool IsValidCol(int col) => col >= 0 && col < mapInfo.mapHeight;

    public bool IsValidRowCol(int row, int col) => IsValidRow(row) && IsValidCol(col);

    public bool Contains(Cell cell) => IsValidRowCol(cell.X, cell.Y);

    /// <summary>On the board, and empty.</summary>
    public bool IsFree(Cell cell) => Contains(cell) && gridData[cell.X, cell.Y] is null;
}
