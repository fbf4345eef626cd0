namespace Hopdown.Game.Base;

/// <summary>A component that carries a data record.</summary>
public interface ISetInfo
{
    void SetInfo(object? info);

    object? GetInfo();
}
