/*
 * Pulses its object between its starting scale and 1.2 times that, without end.
 */
namespace Hopdown.Game.Others;

public sealed class AnimHand : Component
{
    protected override void OnStart() => AnimateHand();

    public void AnimateHand() =>
        Transform.ScaleTo(Transform.LocalScale * 1.2f, 0.5f).Eased(Ease.InOutSine).ThereAndBack(Tween.Forever);
}
