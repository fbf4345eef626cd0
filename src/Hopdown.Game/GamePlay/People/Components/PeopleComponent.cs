namespace Hopdown.Game.GamePlay;

/// <summary>The base for a behaviour attached to a person.</summary>
public abstract class PeopleComponent : BaseComponent
{
    public People People => field ??= Object.Get<People>();
}

public abstract class PeopleComponent<T> : PeopleComponent, ISetInfo
{
    public T Info { get; set; } = default!;

    public void SetInfo(object? info) => Info = (T)info!;

    public object? GetInfo() => Info;
}
