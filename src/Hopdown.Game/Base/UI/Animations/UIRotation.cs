/*
 * Spins an object for as long as it is shown.
 */
namespace Hopdown.Game.Base;

public sealed class UIRotation : ShowingAnimation
{
    /// <summary>Seconds for one full turn.</summary>
    public float rotationSpeed = 4;

    protected override Tween Play()
    {
        Transform.LocalAngles = Vector3.Zero;
        // A relative 360 degrees ends where it began, so the repeats join without a jump.
        return Transform.TurnLocallyBy(new Vector3(0, 0, 360), rotationSpeed).Eased(Ease.Linear).Repeated(Tween.Forever);
    }
}
