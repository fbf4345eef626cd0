namespace Hopdown.Game.Base;

/// <summary>A behaviour that a level file attaches to an entity by class name.</summary>
public abstract class BaseComponent : Component
{
    /// <summary>Called by the entity, after the component has been given its record.</summary>
    public virtual void Init() { }
}

public abstract class BaseComponent<T> : BaseComponent
{
    protected T info = default!;

    public virtual T Info
    {
        get => info;
        set => info = value;
    }
}
