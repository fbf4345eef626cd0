/*
 * Sells a pack of one booster inside a level. Init has to come before Open, as it loads the
 * booster on sale and aims the flying icons at its button. Paying with coins or watching an ad
 * both lead to HandleAddItem, which grants the pack and starts the icons, and then to Close. Open
 * pauses the game and Close resumes it.
 */
namespace Hopdown.Game.UI;

/// <summary>Sells a pack of one booster, for coins or for an ad. The level is paused meanwhile.</summary>
public sealed class BuyBoosterPopup : PopupBase
{
    public const int PackSize = 3;

    public required Button adsBtn;
    public required Image itemImageInAdsBtn;
    public required Button buyBtn;
    public required Image itemImage;
    public required Label itemName;
    public required Label itemDesc;
    public required Label itemPrice;

    /// <summary>Stands outside the popup, which closes as the icons start to fly.</summary>
    public required CollectingAnimation collectItemAnimation;

    private BoosterSO itemData = new();

    protected override void OnCreate()
    {
        adsBtn.Clicked.Add(HandleAdsButtonClick);
        buyBtn.Clicked.Add(HandleBuyBtnClick);
    }

    public void Init(BoosterUI itemUI)
    {
        itemData = itemUI.Data;
        itemImage.Picture = itemImageInAdsBtn.Picture = itemData.sprite;
        itemName.Text = itemData.itemName;
        itemDesc.Text = itemData.itemDesc;
        itemPrice.Show(itemData.price);
        collectItemAnimation.SetTarget(itemUI.ItemImage, itemUI.QuantityText);
    }

    public override void Open(Action? onClose)
    {
        base.Open(onClose);
        GameManager.Instance.PauseGame();
        adsBtn.Object.Parent!.Active = RemoteConfigManager.Instance.enable_reward_booster;
        // Needs the popup to be open already, since the bar opens only while a selling popup is
        // shown.
        GamePlaySceneUI.Instance.ShowHeartAndCoinUI();
    }

    public override void Close()
    {
        base.Close();
        GameManager.Instance.ResumeGame();
        // Comes after the base call, because the bar stays up for as long as this popup counts as
        // shown.
        GamePlaySceneUI.Instance.HideHeartAndCoinUI();
    }

    public void HandleAdsButtonClick() => AdOffers.OfferReward(OnAdReceived);

    public void OnAdReceived()
    {
        HandleAddItem();
        Close();
    }

    public void HandleBuyBtnClick()
    {
        // A balance equal to the price is enough; with less, the press does nothing and the popup
        // stays open.
        if (DataManager.Instance.Coin < itemData.price)
            return;
        // Groups the pack and its price into one save, so that neither is stored without the
        // other.
        Preferences.StoreTogether(() =>
        {
            HandleAddItem();
            DataManager.Instance.Coin -= itemData.price;
        });
        Close();
    }

    public void HandleAddItem()
    {
        if (itemData.itemName == BoosterSO.Ufo)
            Log.Info($"add ufo: {DataManager.Instance.UfoCount}");
        DataManager.Instance.GrantBoosters(itemData.itemName, PackSize);
        collectItemAnimation.Play(null);
    }
}
