namespace Hopdown.Game.Templates;

/// <summary>The dust under a jump: it spreads and thins each time it leaves its pool.</summary>
internal sealed class Puff : Component
{
    public required MeshView cloud;

    private Tween? spreading;

    protected override void OnEnable()
    {
        Spread(0);
        spreading = Tween.Number(this, 0, 1, 0.33f, Spread);
    }

    protected override void OnDisable() => spreading?.Kill();

    private void Spread(float progress)
    {
        cloud.Transform.LocalScale = new Vector3(0.5f + (1.2f * progress));
        cloud.Color = Rgba.White.Faded(1 - (progress * progress));
    }
}
