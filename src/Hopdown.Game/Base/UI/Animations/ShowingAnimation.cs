namespace Hopdown.Game.Base;

/// <summary>A motion that starts over each time its object is shown, on real time, and stops when it is hidden.</summary>
public abstract class ShowingAnimation : Component
{
    /// <summary>Added to an entrance's delay, so that the first frame shows the start value.</summary>
    protected const float Breath = 0.02f;

    protected sealed override void OnEnable() => Play().InRealTime();

    protected sealed override void OnDisable() => Transform.KillTweens();

    protected abstract Tween Play();
}
