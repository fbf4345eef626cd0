/*
 * Shows its colour by choosing the hole material at that index, first in OnStart. Setting Color
 * later changes nothing on screen until SetColor runs again.
 */
namespace Hopdown.Game.GamePlay;

public abstract class EntityColor : Entity
{
    public required MeshView Render { get; init; }

    public GameColor Color { get; set; }

    protected override void OnStart() => SetColor();

    public virtual void SetColor() => Render.Material = GameAsset.Instance.holeMaterials[(int)Color];
}
