/*
 * Base of the screens that present a booster: SetInfo shows it and keeps it in info for
 * subclasses, and the button runs OnActionButtonClick, which invokes action unless overridden.
 */
namespace Hopdown.Game.UI;

/// <summary>A screen that presents a booster.</summary>
public abstract class UnlockUIBase : Component
{
    public required Image itemImage;
    public required Label itemName;
    public required Button actionBtn;
    public Action? action;

    protected BoosterSO info = new();

    protected override void OnCreate() => actionBtn.Clicked.Add(OnActionButtonClick);

    public void SetInfo(BoosterSO info)
    {
        this.info = info;
        itemImage.Picture = info.sprite;
        // Follows the change of picture, whose size it takes.
        itemImage.FitNativeSize();
        itemName.Text = info.itemName;
    }

    public virtual void OnActionButtonClick() => action?.Invoke();
}
