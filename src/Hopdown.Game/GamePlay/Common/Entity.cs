namespace Hopdown.Game.GamePlay;

/// <summary>Something that can occupy cells of the entity grid.</summary>
public abstract class Entity : Component
{
    /// <summary>The cell of the footprint with the smallest x and y.</summary>
    public Cell Anchor => Utils.WorldToGrid(Transform.LocalPosition);

    public virtual void Init() { }
}
