namespace Hopdown.Game.GamePlay;

/// <summary>A spawner whose front wave stands, frozen and in view, on the spawner's own cells.</summary>
public sealed class TransparentSpawner : PeopleSpawner
{
    private readonly List<Cell> internalPositions = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
    private readonly List<People> peopleInSpawner = [];

    protected override void OnStart()
    {
        SetColor();
        SpawnPeopleAtInternalPositions();
    }

    public void SpawnPeopleAtInternalPositions()
    {
        if (SpawnColors.Count == 0)
            return;
        foreach (var offset in internalPositions)
        {
            var cell = gridPos + offset;
            var person = map.AddPeople(SpawnColors[0], cell.Point, cell);
            peopleInSpawner.Add(person);
            person.Obstacles.Add(this);
        }
    }

    /// <summary>Takes a person out of the waiting wave; the cell is the spawner's again.</summary>
    public void LetGo(People person)
    {
        peopleInSpawner.Remove(person);
        person.Obstacles.Remove(this);
        map[person.Position] = this;
    }

    public override SpawnerInfo GetInfo()
    {
        var info = base.GetInfo();
        info.type = SpawnerType.Transparent;
        return info;
    }

    protected override void ReleaseFrontWave(List<Cell> cells)
    {
        // The carrier may have lifted the whole wave out, and nothing need ask again while the cells stand free.
        if (peopleInSpawner.Count == 0 && SpawnColors.Count > 1)
            BringNextWave();

        foreach (var (person, cell) in peopleInSpawner.ToArray().Zip(cells))
        {
            LetGo(person);
            map[cell] = person;
            person.SlideOnto(cell);
        }
        BringNextWave();
    }

    private void BringNextWave()
    {
        SpawnColors.RemoveAt(0);
        SpawnPeopleAtInternalPositions();
    }
}
