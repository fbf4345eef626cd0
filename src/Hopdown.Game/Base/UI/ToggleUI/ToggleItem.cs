namespace Hopdown.Game.Base;

/// <summary>An icon that dims and is struck through when off.</summary>
public sealed class ToggleItem : ToggleItemBase
{
    public required Image icon;
    public required Image offIcon;

    public override void SetValue(bool value)
    {
        base.SetValue(value);
        offIcon.Object.Active = !value;
        icon.Color = icon.Color with { A = value ? 1 : 0.75f };
    }
}
