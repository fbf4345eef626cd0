namespace Hopdown.Game.Datas;

/// <summary>A component of a person or a hole: its class name, its record's class name, and that record as JSON.</summary>
public sealed class SubDataInfo
{
    public string? type;
    public string? dataType;
    public string? data;
}
