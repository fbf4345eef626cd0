namespace Hopdown.Game.Datas;

/// <summary>Something that stands on the board.</summary>
public class EntityInfo
{
    /// <summary>The corner of the footprint with the smallest x and z.</summary>
    public Vec3 position;
}
