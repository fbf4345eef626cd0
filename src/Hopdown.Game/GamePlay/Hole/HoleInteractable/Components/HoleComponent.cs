namespace Hopdown.Game.GamePlay;

/// <summary>The base for a behaviour attached to a hole.</summary>
public abstract class HoleComponent : BaseComponent
{
    public HoleInteractable HoleInteractable => field ??= Object.Get<HoleInteractable>();
}

public abstract class HoleComponent<T> : HoleComponent, ISetInfo
{
    public T Info { get; set; } = default!;

    public void SetInfo(object? info) => Info = (T)info!;

    public object? GetInfo() => Info;
}
