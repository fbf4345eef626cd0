namespace Hopdown.Game.Base;

/// <summary>Slides its object in each time it is shown.</summary>
public sealed class UITransition : Widget
{
    public Vector2 startPos;
    public Vector2 endPos;
    public float duration = 0.3f;

    protected override void OnEnable()
    {
        Rect.Offset = startPos;
        Rect.SlideTo(endPos, duration).Delayed(0.05f).InRealTime();
    }

    protected override void OnDisable() => Rect.Offset = startPos;
}
