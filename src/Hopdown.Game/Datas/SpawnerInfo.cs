namespace Hopdown.Game.Datas;

public sealed class SpawnerInfo : EntityInfo
{
    public PeopleSpawner.Direction direction;

    /// <summary>One colour for each wave of four, the first wave first.</summary>
    public List<GameColor> spawnColors = [];
    public PeopleSpawner.SpawnerType type;
}
