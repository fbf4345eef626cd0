/*
 * Turns the padlock to an x angle of 80, killing a running turn first so two never compete.
 */
namespace Hopdown.Game.GamePlay;

/// <summary>The padlock on a locked hole.</summary>
public sealed class Lock : Component
{
    private Tween? rotateTween;

    public void Rotate(float duration)
    {
        rotateTween?.Kill();
        rotateTween = Transform.TurnTo(Transform.Angles with { X = 80 }, duration).Eased(Ease.OutQuad);
    }
}
