namespace Hopdown.Engine.UI;

/// <summary>A component of a UI object.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => (UiRect)Transform;
}
