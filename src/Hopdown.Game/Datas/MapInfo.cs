using System.Diagnostics.CodeAnalysis;

namespace Hopdown.Game.Datas;

/// <summary>One level, as its file holds it.</summary>
public class MapInfo : IChecked
{
    /// <summary>The number as authored. The file's name, not this, decides which level it is.</summary>
    public int id;
    public int mapWidth;
    public int mapHeight;
    public int boxCount = 4;
    public int reward = 40;

    /// <summary>The booster that the level introduces, if any.</summary>
    [AllowNull]
    public string boosterUnlock = "";
    public List<PeopleInfo> people = [];
    public List<HoleInfo> holes = [];

    /// <summary>The rows, each front first.</summary>
    public List<List<HoleOutInfo>> holeOuts = [];
    public List<EntityInfo> obstacles = [];
    public List<SpawnerInfo> spawners = [];
    public List<BlockIceInfo> blockIces = [];
    public List<BarrierInfor> barriers = [];

    void IChecked.Check()
    {
        boosterUnlock ??= "";
        LevelCheck.Run(this);
    }
}
