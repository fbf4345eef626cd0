namespace Hopdown.Engine.UI;

/// <summary>Clicks when the pointer goes down on it and comes up on it.</summary>
public sealed class Button : Widget
{
    private Image? held;

    /// <summary>The listeners. Two buttons may share one list.</summary>
    public Listeners Clicked { get; set; } = new();

    /// <summary>The image that sinks under a press.</summary>
    public Image? Face { get; set; }

    /// <summary>A button that is off still takes presses, and ignores them.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysOut { get; init; } = true;

    private bool IsArmed { get; set; }

    protected override void OnCreate() => Rect.TakesPresses = true;

    protected override void OnDisable() => LetGo();

    protected override void OnPress()
    {
        IsArmed = Interactable;
        held = IsArmed ? Face : null;
        held?.IsSunk = true;
    }

    protected override void OnRelease(bool over)
    {
        var clicked = IsArmed && over && Interactable;
        LetGo();
        if (clicked)
            Clicked.Raise();
    }

    private void LetGo()
    {
        IsArmed = false;
        held?.IsSunk = false;
    }
}
