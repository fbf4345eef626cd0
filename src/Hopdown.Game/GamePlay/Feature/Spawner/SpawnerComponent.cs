namespace Hopdown.Game.GamePlay;

/// <summary>The base for a behaviour attached to a spawner.</summary>
public abstract class SpawnerComponent : BaseComponent
{
    public PeopleSpawner PeopleSpawner => field ??= Object.Get<PeopleSpawner>();
}

public abstract class SpawnerComponent<T> : SpawnerComponent, ISetInfo
{
    public T Info { get; set; } = default!;

    public void SetInfo(object? info) => Info = (T)info!;

    public object? GetInfo() => Info;
}
