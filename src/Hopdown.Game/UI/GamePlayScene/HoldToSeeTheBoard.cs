namespace Hopdown.Game.UI;

/// <summary>Fades the screens out for as long as it is held.</summary>
public sealed class HoldToSeeTheBoard : Component
{
    public required AlphaGroup canvasGroup;

    protected override void OnPress() => canvasGroup.FadeTo(0, 0.4f);

    protected override void OnRelease(bool over) => canvasGroup.FadeTo(1, 0.4f);
}
