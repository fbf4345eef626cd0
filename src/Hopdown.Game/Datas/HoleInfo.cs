/*
 * Describes one hole as the level starts.
 */
namespace Hopdown.Game.Datas;

public sealed class HoleInfo : EntityInfo
{
    /// <summary>
    /// When false, LevelCheck demands a key that opens this colour.
    /// </summary>
    public bool canEnter = true;
    public GameColor color;
    public List<SubDataInfo> components = [];
}
