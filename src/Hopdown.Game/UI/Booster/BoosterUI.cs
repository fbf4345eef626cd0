/*
 * Shows one booster's lock or stock, and opens the popup that sells more. SetUpItem chooses
 * between locked and usable, and SetQuantity switches between the count and the add button. What a
 * click on Button does is decided by listeners that others add.
 */
namespace Hopdown.Game.UI;

/// <summary>One button of the booster bar: locked, or with a count, or with a button to get more.</summary>
public sealed class BoosterUI : Component
{
    public required SceneObject lockHolder;
    public required Label levelUnlockText;
    public required Image[] images;

    public required Button Button { get; init; }

    public required Transform QuantityHolder { get; init; }

    /// <summary>
    /// ListItemUI compares this text with "0" to see whether the booster is used up, so zero must
    /// be shown as just that.
    /// </summary>
    public required Label QuantityText { get; init; }

    public required Button AddBtn { get; init; }

    public required BoosterSO Data { get; init; }

    public required Image ItemImage { get; init; }

    protected override void OnCreate()
    {
        AddBtn.Clicked.Add(HandleAddBtnClick);
        Button.Interactable = true;
    }

    public void SetUpItem(int currentLevel, int quantity)
    {
        // With levelUnlock 15, level 14 shows the lock and level 15 the stock. This branch leaves
        // the lock alone, so it relies on lockHolder being hidden already.
        if (currentLevel >= Data.levelUnlock)
        {
            SetQuantity(quantity);
            return;
        }
        Button.Interactable = false;
        AddBtn.Object.Active = QuantityHolder.Object.Active = false;
        lockHolder.Active = true;
        levelUnlockText.Text = $"Lv.{Data.levelUnlock}";
    }

    /// <summary>
    /// Zero or less shows the add button and more shows the count, so the two never appear
    /// together.
    /// </summary>
    public void SetQuantity(int quantity)
    {
        AddBtn.Object.Active = quantity <= 0;
        QuantityHolder.Object.Active = quantity > 0;
        QuantityText.Show(quantity);
    }

    public void HandleAddBtnClick()
    {
        var popup = GamePlaySceneUI.Instance.buyBoosterPopup;
        // Init tells the popup which booster it is selling, so it comes before Open.
        popup.Init(this);
        popup.Open(null);
    }

    public void DisAddWQuantity() => AddBtn.Interactable = false;

    public void EnAddWQuantity() => AddBtn.Interactable = true;

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    public void SetOpacity(float opacity) => Array.ForEach(images, image => image.Color = image.Color with { A = opacity });
}
