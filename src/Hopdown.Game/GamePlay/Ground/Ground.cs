namespace Hopdown.Game.GamePlay;

/// <summary>A floor tile that dips under a walker's step.</summary>
public sealed class Ground : Component
{
    public const float RestHeight = -0.075f;
    private const float Dip = 0.35f;

    private readonly float originalY = RestHeight;
    private Tween? sinkTween;

    public void SinkDown()
    {
        // A second walker restarts the dip instead of deepening it.
        sinkTween?.Kill();
        Transform.Position = Transform.Position with { Y = originalY };
        sinkTween = Transform.MoveY(originalY - Dip, 0.15f).OnComplete(Rise);
    }

    private void Rise() => sinkTween = Transform.MoveY(originalY, 0.5f).Delayed(0.15f).Eased(Ease.OutCubic);
}
