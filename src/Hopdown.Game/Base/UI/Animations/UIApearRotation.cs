/*
 * Turns an object from startAngle to endAngle at each showing, setting the start at once so that
 * it holds through the delay.
 */
namespace Hopdown.Game.Base;

public sealed class UIApearRotation : ShowingAnimation
{
    public Vector3 startAngle;
    public Vector3 endAngle;
    public float duration = 0.3f;
    public float delay;
    public Ease ease = Ease.Linear;

    protected override Tween Play()
    {
        Transform.LocalAngles = startAngle;
        return Transform.TurnLocallyTo(endAngle, duration).Eased(ease).Delayed(delay + Breath);
    }
}
