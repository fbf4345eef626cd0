namespace Hopdown.Game.GamePlay;

/// <summary>A block of 2 x 2 cells that never moves.</summary>
public sealed class Obstacle : Entity, IObstacle
{
    public EntityInfo GetInfo() => new() { position = Transform.LocalPosition };
}
