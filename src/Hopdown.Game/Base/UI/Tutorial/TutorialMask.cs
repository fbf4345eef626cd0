namespace Hopdown.Game.Base;

/// <summary>Darkens everything but one button, and lays a press area over it that stands in for it.</summary>
public sealed class TutorialMask : Component
{
    public required UiRect mask;
    public required Button actionBtn;
    public required Label tutText;

    public void SetTarget(Button target)
    {
        mask.Size = target.Rect.Size * 1.4f;
        actionBtn.Rect.Size = target.Rect.Size;
        actionBtn.Face = target.Face;
        actionBtn.Rect.Position = mask.Position = target.Rect.Position;
        actionBtn.Clicked = target.Clicked;
    }
}
