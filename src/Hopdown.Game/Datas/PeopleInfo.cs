/*
 * Adds a colour and component records to the data that every EntityInfo carries.
 */
namespace Hopdown.Game.Datas;

public sealed class PeopleInfo : EntityInfo
{
    public GameColor color;
    public List<SubDataInfo> components = [];
}
