/*
 * Pulses an object between minScale and maxScale while it is shown, going back and forth so that
 * the scale never jumps between rounds.
 */
namespace Hopdown.Game.Base;

public sealed class UIScale : ShowingAnimation
{
    public Vector3 minScale = new(0.8f);
    public Vector3 maxScale = new(1.2f);
    public float duration = 2;
    public Ease ease = Ease.OutBack;

    protected override Tween Play()
    {
        Transform.LocalScale = minScale;
        return Transform.ScaleTo(maxScale, duration).Eased(ease).ThereAndBack(Tween.Forever);
    }
}
