/*
 * Grows an object from startScale to endScale at each showing, setting the start at once so that
 * it holds through the delay.
 */
namespace Hopdown.Game.Base;

public sealed class UIAppearScale : ShowingAnimation
{
    public float delayTime;
    public Vector3 startScale = Vector3.Zero;
    public Vector3 endScale = Vector3.One;
    public Ease ease = Ease.OutBack;
    public float duration = 0.4f;

    protected override Tween Play()
    {
        Transform.LocalScale = startScale;
        return Transform.ScaleTo(endScale, duration).Eased(ease).Delayed(delayTime + Breath);
    }
}
