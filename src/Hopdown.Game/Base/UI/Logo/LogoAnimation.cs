namespace Hopdown.Game.Base;

/// <summary>Brings the logo in and keeps it bobbing, on game time.</summary>
public sealed class LogoAnimation : Widget
{
    public Vector2 position;

    protected override void OnEnable()
    {
        Rect.KillTweens();
        Rect.SlideTo(position, 0.5f).Then(Rect.SlideBy(new Vector2(0, 100), 2).Eased(Ease.InOutSine).ThereAndBack(Tween.Forever));
    }
}
