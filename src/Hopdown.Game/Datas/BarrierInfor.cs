namespace Hopdown.Game.Datas;

public sealed class BarrierInfor : EntityInfo
{
    /// <summary>Whether the barrier starts raised.</summary>
    public bool isActive;

    /// <summary>How many more times it flips.</summary>
    public int countUsing;
}
