/*
 * Init stores the level's record, sizes the grid and starts eight steps: five finish inside it,
 * while ground, people and hole-outs run as routines. The ninth, ice, follows the last person.
 * Each step ends in OnLoadObjectFinish, whose count tells GameManager when the map is loaded and
 * feeds IsComplete. For most entities Place creates them at their recorded position, and Occupy
 * then writes them into the cells they cover.
 */
namespace Hopdown.Game.GamePlay;

// Builds the board from a level's record in nine steps, three of them spread over frames.
public sealed partial class MapManager
{
    private const int StepsBeforePlay = 7;
    private const int Steps = 9;

    public required Template<Ground> groundTemplate;
    public required Template<HoleInteractable> holeTemplate;
    public required Template<Obstacle> obstacleTemplate;
    public required Template<PeopleSpawner> spawnerTemplate;
    public required Template<PeopleSpawner> transparentSpawner;
    public required Template<BlockIce> blockIceTemplate;
    public required Template<Barrier> barrierTemplate;
    public required Transform groundHolder;
    public required Transform holeHolder;
    public required Transform obstacleHolder;
    public required Transform spawnerHolder;
    public required Transform blockIceHolder;
    public required Transform barrierHolder;

    private int loadingCount;
    /// <summary>
    /// The frame of the latest report. If the ninth comes in frame 100, IsComplete first holds in
    /// frame 102.
    /// </summary>
    private long lastReportFrame;

    /// <summary>
    /// Play can begin while people and ice are still being placed; the board takes no press until they all are.
    /// </summary>
    /// <remarks>Those placed last start, and subscribe, only after the next frame's input.</remarks>
    public bool IsComplete => loadingCount >= Steps && Clock.Frame > lastReportFrame + 1;

    public void Init(MapInfo info)
    {
        // Must precede the steps: Contains takes the board's size from mapInfo, and the indexer
        // drops writes to cells outside it. The new gridData has to match that size, or a cell
        // that passes the check could miss the array.
        mapInfo = info;
        peopleDict.Clear();
        gridData = new Entity?[info.mapWidth, info.mapHeight];
        CameraManager.Instance.SetPositionFromMapSize(info.mapWidth, info.mapHeight, info.boxCount < 4 ? 16 : 20);
        AstarPathFinding.Instance.InitializeGrid(info);

        Run(SpawnGround());
        Run(SpawnPeople());
        Run(SpawnHoleOut());
        SpawnHole();
        SpawnObstacle();
        SpawnSpawner();
        SpawnTransparentSpawner();
        SpawnBarrier();
    }

    public void OnLoadObjectFinish()
    {
        lastReportFrame = Clock.Frame;
        // Equality makes this fire once, at the seventh report, whichever step sends it. Five
        // reports come from Init's own calls, so two more are enough, and a step that never
        // reports would keep IsComplete false.
        if (++loadingCount == StepsBeforePlay)
            GameManager.Instance.OnLoadMapFinish();
    }

    /// <summary>Makes a person and enters it in its colour's list and in the grid.</summary>
    public People AddPeople(GameColor color, Vector3 position, Cell cell, List<SubDataInfo>? components = null)
    {
        var person = PeopleTemplate.Create(PeopleHolder);
        person.Color = color;
        DataUtils.AddTypes(components, person.Components, person.Object);
        GetPeople(color).Add(person);
        person.Init();
        person.Transform.LocalPosition = position;
        // Replaces the cell's occupant unasked. That lets a transparent spawner's front wave stand
        // on the spawner's own cells until LetGo writes the spawner back.
        this[cell] = person;
        return person;
    }

    private static T Place<T>(Template<T> template, Transform holder, EntityInfo info) where T : Component
    {
        var placed = template.Create(holder);
        placed.Transform.LocalPosition = info.position;
        return placed;
    }

    /// <summary>
    /// Returns just the cells that lie on the board, so callers can index ground with them. A side
    /// of 4 gives 16 cells, or fewer where the square overhangs the edge.
    /// </summary>
    private List<Cell> Occupy(Entity entity, int side)
    {
        var cells = entity.Anchor.Square(side).Where(Contains).ToList();
        cells.ForEach(cell => this[cell] = entity);
        return cells;
    }

    private IEnumerator<Wait> SpawnGround()
    {
        ground = new Ground?[mapInfo.mapWidth, mapInfo.mapHeight];
        var tiles = 0;
        for (var x = 0; x < mapInfo.mapWidth; x++)
        {
            for (var y = 0; y < mapInfo.mapHeight; y++, tiles++)
            {
                var tile = ground[x, y] = groundTemplate.Create(groundHolder);
                // The grid's y runs along the world's z.
                tile.Transform.Position = new Vector3(x, Ground.RestHeight, y);
            }
            // Tested after a whole column, so the pause depends on the height: with 8 tiles to a
            // column, it comes after every fifth, at 40, 80 and so on.
            if (tiles % 20 == 0)
                yield return Wait.Frame;
        }
        OnLoadObjectFinish();
    }

    private IEnumerator<Wait> SpawnPeople()
    {
        foreach (var (index, info) in mapInfo.people.Index())
        {
            AddPeople(info.color, info.position, Utils.WorldToGrid(info.position), info.components);
            if ((index + 1) % 10 == 0)
                yield return Wait.Frame;
        }
        // Reported even when the level has no people. The ice waits until the last person is on
        // the grid.
        OnLoadObjectFinish();
        SpawnBlockIce();
    }

    private IEnumerator<Wait> SpawnHoleOut()
    {
        // Centres the rows over the board: a width of 10 has columns 0 to 9, whose middle is 4.5.
        HoleOutHolder.Transform.LocalPosition = new Vector3((mapInfo.mapWidth * 0.5f) - 0.5f, 0, mapInfo.mapHeight + 9);
        foreach (var (index, row) in mapInfo.holeOuts.Index())
        {
            // Appends one row for each entry, so index points at the new row only if the holder
            // was empty at the start.
            HoleOutHolder.CreateHolder();
            HoleOutHolder.CreateHoleOut(index, row);
            if ((index + 1) % 10 == 0)
                yield return Wait.Frame;
        }
        HoleOutHolder.ResetLayout();
        OnLoadObjectFinish();
    }

    private void SpawnHole()
    {
        foreach (var info in mapInfo.holes)
        {
            var hole = Place(holeTemplate, holeHolder, info);
            hole.Color = info.color;
            hole.canEnter = info.canEnter;
            DataUtils.AddTypes(info.components, hole.Components, hole.Object);
            holeList.Add(hole);
            // Colour and components must be in place by now: Init paints the hole and initialises
            // each component, and CloseHole copies the hole's colour there.
            hole.Init();
            GameManager.Instance.holeClicked.Add(hole, false);
            foreach (var (x, y) in Occupy(hole, HoleInteractable.Side))
                ground[x, y] = null;
        }
        OnLoadObjectFinish();
    }

    private void SpawnObstacle()
    {
        foreach (var info in mapInfo.obstacles)
            Occupy(Place(obstacleTemplate, obstacleHolder, info), 2);
        OnLoadObjectFinish();
    }

    private void SpawnSpawner() => SpawnSpawners(PeopleSpawner.SpawnerType.Normal, spawnerTemplate);

    private void SpawnTransparentSpawner() => SpawnSpawners(PeopleSpawner.SpawnerType.Transparent, transparentSpawner);

    private void SpawnSpawners(PeopleSpawner.SpawnerType type, Template<PeopleSpawner> template)
    {
        foreach (var info in mapInfo.spawners.Where(info => info.type == type))
        {
            var spawner = Place(template, spawnerHolder, info);
            spawner.SpawnDirection = info.direction;
            // The colours are copied because a spawner removes waves from its own list as it
            // releases them; the level's record must keep them.
            spawner.SpawnColors.Clear();
            spawner.SpawnColors.AddRange(info.spawnColors);
            spawnerList.Add(spawner);
            spawner.Init(this);
            foreach (var (x, y) in Occupy(spawner, 2))
                Log.Info($" spawner {spawner} ({x}, {y})");
        }
        // Both spawner types report a step of their own, even with nothing to place.
        OnLoadObjectFinish();
    }

    private void SpawnBarrier()
    {
        foreach (var info in mapInfo.barriers)
        {
            var barrier = Place(barrierTemplate, barrierHolder, info);
            barrier.isActive = info.isActive;
            barrier.countUsing = info.countUsing;
            barrierList.Add(barrier);
            barrier.Init();
            Occupy(barrier, 2);
        }
        OnLoadObjectFinish();
    }

    private void SpawnBlockIce()
    {
        foreach (var info in mapInfo.blockIces)
            Place(blockIceTemplate, blockIceHolder, info).SetInfo(info);
        OnLoadObjectFinish();
    }
}
