namespace Hopdown.Game.GamePlay;

/// <summary>Spins a hole's rainbow overlay.</summary>
public sealed class Rainbow : Component
{
    private readonly float rotationSpeed = 90;

    protected override void OnFrame() => Transform.Spin(rotationSpeed * Clock.Delta);
}
