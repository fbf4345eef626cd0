namespace Hopdown.Game.Base;

/// <summary>An on/off control. A press flips it, and then tells its owner.</summary>
public abstract class ToggleItemBase : Component
{
    public required Button button;
    public Action? OnClick;

    public bool Value { get; private set; } = true;

    protected override void OnCreate() => button.Clicked.Add(HandleButtonClick);

    /// <summary>Shows a value without a press.</summary>
    public virtual void Init(bool value) => SetValue(value);

    public virtual void SetValue(bool value) => Value = value;

    public virtual void HandleButtonClick()
    {
        SetValue(!Value);
        OnClick?.Invoke();
    }

    public virtual void SetActionOnClick(Action action) => OnClick = action;
}
