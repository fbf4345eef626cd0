/*
 * Gives popups a close button, which may be absent, and a callback for the end of one opening.
 * Subclasses override HandleCloseButtonClick when the button must do more than Close.
 */
namespace Hopdown.Game.UI;

public abstract class PopupBase : BaseUI
{
    public Button? closeBtn;

    private Action? OnClose;

    protected override void OnStart() => closeBtn?.Clicked.Add(HandleCloseButtonClick);

    /// <param name="onClose">Runs once, when this opening is closed.</param>
    public virtual void Open(Action? onClose)
    {
        OnClose = onClose;
        Object.Active = true;
    }

    public override void Close()
    {
        OnClose?.Invoke();
        // Forgotten after use, so that a further Close does not run it again.
        OnClose = null;
        base.Close();
    }

    public virtual void HandleCloseButtonClick() => Close();
}
