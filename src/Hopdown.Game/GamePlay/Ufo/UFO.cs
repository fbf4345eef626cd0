/*
 * Looks up the wing among the descendants once at the start and turns it every frame, while Appear
 * grows the carrier from a fifth of its size to full.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>A carrier: it spins its wing.</summary>
public sealed class UFO : Component
{
    public const string WingName = "UfoWing";

    private readonly Vector3 startSize = new(0.2f);
    private readonly float rotationSpeed = 90;
    private Transform? wing;

    protected override void OnStart() => wing = FindDeepChild(Transform, WingName);

    /// <summary>
    /// Scaled by the frame's time, so the speed does not depend on the frame rate.
    /// </summary>
    protected override void OnFrame() => wing?.Spin(rotationSpeed * Clock.Delta);

    public Transform? FindDeepChild(Transform parent, string name) =>
        parent.Object.Tree().Skip(1).FirstOrDefault(child => child.Name == name)?.Transform;

    public void Appear()
    {
        Transform.LocalScale = startSize;
        Transform.ScaleTo(1, 0.5f);
    }
}
