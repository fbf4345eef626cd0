namespace Hopdown.Game.UI;

/// <summary>Offers to go on with a lost level. Closing it gives the level up.</summary>
public sealed class LosePopup : PopupBase
{
    public required Button adsBtn;
    public required Button continueBtn;

    protected override void OnCreate()
    {
        continueBtn.Clicked.Add(ContinueWithCoin);
        adsBtn.Clicked.Add(HandleAdsButtonClick);
        adsBtn.Object.Parent!.Active = RemoteConfigManager.Instance.enable_reward_when_lose;
    }

    public override void Open(Action? onClose)
    {
        base.Open(onClose);
        GamePlaySceneUI.Instance.DismissPlayPopups();
        GamePlaySceneUI.Instance.heartAndCoinUI.Open();
    }

    public void ContinueWithCoin()
    {
        if (DataManager.Instance.Coin < GlobalVar.REVIVE_PRICE)
            return;
        // The continue may win the level at once, and then the win is saved with its price.
        Preferences.StoreTogether(() =>
        {
            DataManager.Instance.Coin -= GlobalVar.REVIVE_PRICE;
            ContinueGame();
        });
    }

    public void HandleAdsButtonClick() => AdOffers.OfferReward(() => After(0.05f, () =>
    {
        // A quick press after the ad may already have paid for the continue, or given the level up.
        if (IsShown)
            ContinueGame();
    }));

    public void ContinueGame()
    {
        GameManager.Instance.CountinuePlay();
        Close();
        GamePlaySceneUI.Instance.heartAndCoinUI.Close();
    }

    public override void HandleCloseButtonClick()
    {
        base.HandleCloseButtonClick();
        var retry = GamePlaySceneUI.Instance.retryPopup;
        retry.SetInfo("Failed!");
        retry.Open(OnRetryPopupClose);
    }

    public void OnRetryPopupClose() => this.AfterInterstitial(SceneUtils.GoToMenuScene);
}
