namespace Hopdown.Game.Datas;

public sealed class BlockIceInfo : EntityInfo
{
    /// <summary>How many people must leave the board before the ice melts.</summary>
    public int frozenCount;
}
