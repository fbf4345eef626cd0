namespace Hopdown.Game.Base;

/// <summary>A component entry of a level file, resolved.</summary>
public sealed class SubData
{
    public Type? type;
    public object? data;
}
