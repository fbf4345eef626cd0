namespace Hopdown.Engine.UI;

/// <summary>Fades its object and everything under it. What is faded out still takes presses.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; private set; } = 1;

    public Tween FadeTo(float alpha, float duration) => Tween.Number(this, Alpha, alpha, duration, value => Alpha = value);
}
