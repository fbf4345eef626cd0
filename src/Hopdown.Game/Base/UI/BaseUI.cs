namespace Hopdown.Game.Base;

/// <summary>A screen that is shown and hidden by switching its object.</summary>
public abstract class BaseUI : Component
{
    public bool IsShown => Object.Active;

    public virtual void Open() => Object.Active = true;

    public virtual void Close() => Object.Active = false;
}
