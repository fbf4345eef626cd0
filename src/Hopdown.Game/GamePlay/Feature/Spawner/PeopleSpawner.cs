/*
 * Listens from OnCreate for entities leaving the grid, and tries to release its front wave each
 * time. Init supplies the map and the base cell, so it must run before TrySpawn finds a wave to
 * place. TrySpawn releases at most one wave a call, through ReleaseFrontWave, which subclasses can
 * replace. The spawner stops listening when its last wave is out, or when it is destroyed.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>Releases a wave of four people whenever the four cells on its spawn side are free.</summary>
public class PeopleSpawner : EntityColor, IObstacle
{
    public Transform? visual;
    public Label? spawnText;

    protected Cell gridPos;
    protected MapManager map = null!;

    private readonly List<Cell> result = [];
    private Transform? spawnPoint;

    public enum Direction
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    public enum SpawnerType
    {
        Normal = 0,
        Transparent = 1,
    }

    public Direction SpawnDirection { get; set; } = Direction.Right;

    /// <summary>The waves not yet released, front first.</summary>
    public List<GameColor> SpawnColors { get; } = [];

    protected override void OnCreate()
    {
        spawnPoint = Object.Children.FirstOrDefault(child => child.Name == "SpawnPoint")?.Transform;
        Observer.Instance.AddObserver(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID, OnRemoveEntityFromGrid);
    }

    protected override void OnDestroy() => StopListening();

    public virtual void Init(MapManager board)
    {
        map = board;
        gridPos = Utils.RoundToInt(Transform.LocalPosition);
        UpdateText();
        RotateVisual();
    }

    public void OnRemoveEntityFromGrid(object? data) => TrySpawn();

    public void TrySpawn()
    {
        if (SpawnColors.Count == 0)
            return;
        var cells = GetSpawnPositions(gridPos, SpawnDirection);
        foreach (var cell in cells)
        {
            // One occupied cell holds back the whole wave, which then waits for the next event.
            if (!map.IsFree(cell))
                return;
        }

        ReleaseFrontWave(cells);
        // ReleaseFrontWave has shortened the list by now, so zero means that the last wave has
        // just left.
        if (SpawnColors.Count == 0)
            StopListening();
        UpdateText();
    }

    /// <summary>The cells that a wave fills, in order. The list is reused by the next call.</summary>
    public List<Cell> GetSpawnPositions(Cell basePos, Direction spawnDir)
    {
        // Offsets count from the smallest corner of a 2 x 2 footprint, so the first cell outside
        // is at 2 for Up and Right, and at -1 for Down and Left. From base (5, 5), Up gives (5,
        // 7), (6, 7), (5, 8) and (6, 8).
        ReadOnlySpan<Cell> offsets = spawnDir switch
        {
            Direction.Up => [new(0, 2), new(1, 2), new(0, 3), new(1, 3)],
            Direction.Down => [new(0, -1), new(1, -1), new(0, -2), new(1, -2)],
            Direction.Left => [new(-1, 0), new(-2, 0), new(-1, 1), new(-2, 1)],
            Direction.Right => [new(2, 0), new(3, 0), new(2, 1), new(3, 1)],
            _ => [],
        };
        result.Clear();
        foreach (var offset in offsets)
            result.Add(basePos + offset);
        return result;
    }

    public void UpdateText() => spawnText?.Show(SpawnColors.Count);

    public void RotateVisual()
    {
        var degrees = SpawnDirection switch
        {
            Direction.Down => 180,
            Direction.Left => 270,
            Direction.Right => 90,
            _ => 0,
        };
        visual?.Rotation = Turn.FromAngles(0, degrees, 0);
    }

    /// <summary>
    /// Copies the colours, so that later releases do not alter the record. The type is left at its
    /// default, Normal.
    /// </summary>
    public virtual SpawnerInfo GetInfo() =>
        new() { position = Transform.LocalPosition, direction = SpawnDirection, spawnColors = [.. SpawnColors] };

    protected virtual void ReleaseFrontWave(List<Cell> cells)
    {
        // Each person is entered under the target cell but starts at the spawn point, or at the
        // spawner itself if it has no such child, and slides from there.
        foreach (var cell in cells)
            map.AddPeople(SpawnColors[0], (spawnPoint ?? Transform).Position, cell).SlideOnto(cell);
        // The colour goes only after the loop, which reads it for each of the four people.
        SpawnColors.RemoveAt(0);
    }

    /// <summary>
    /// Removing a callback that is no longer listed does nothing, so OnDestroy can repeat this
    /// after the last wave.
    /// </summary>
    private void StopListening() =>
        Observer.Instance.RemoveObserver(ObserverKey.ON_REMOVE_ENTITY_FROM_GRID, OnRemoveEntityFromGrid);
}
