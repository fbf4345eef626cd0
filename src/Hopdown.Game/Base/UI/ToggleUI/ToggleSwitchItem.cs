/*
 * Shows the toggle's value by the bar's picture and the knob's place. A press slides the knob
 * there, while Init also sets its place directly.
 */
namespace Hopdown.Game.Base;

/// <summary>A knob that slides along a bar.</summary>
public sealed class ToggleSwitchItem : ToggleItemBase
{
    public required Image barImage;
    public required Picture activeSprite;
    public required Picture inactiveSprite;
    public required Vector2 barPositionActive;
    public required Vector2 barPositionInactive;
    public required UiRect rectTransform;

    private readonly float switchDuration = 0.2f;

    private Vector2 KnobPlace => Value ? barPositionActive : barPositionInactive;

    public override void Init(bool value)
    {
        SetValue(value);
        // SetValue has just started a slide to this same place; the offset puts the knob there at
        // once.
        rectTransform.Offset = KnobPlace;
    }

    public override void SetValue(bool value)
    {
        // Must come first, since KnobPlace reads the stored Value.
        base.SetValue(value);
        barImage.Picture = value ? activeSprite : inactiveSprite;
        // Drops a slide still running from an earlier press, so that two do not pull the knob in
        // opposite directions.
        rectTransform.KillTweens();
        rectTransform.SlideTo(KnobPlace, switchDuration).InRealTime();
    }
}
