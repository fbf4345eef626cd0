/*
 * Sells hearts one at a time and counts down to the next free one. A purchase only changes the
 * stored coins and hearts; the number and the buttons are refreshed by OnChangeHeart, which
 * listens for ON_CHANGE_HEART. Both the menu and the level use this popup.
 */
namespace Hopdown.Game.UI;

/// <summary>Sells one heart, for coins or for an ad.</summary>
public sealed class RefillYourLifePopup : PopupBase
{
    public required Button adsBtn;
    public required Button buyBtn;
    public required Label currentHeart;
    public required Label timeFillText;
    public Action? onOpen;

    private static DataManager Data => DataManager.Instance;

    protected override void OnEnable() => Init();

    protected override void OnStart()
    {
        base.OnStart();
        buyBtn.Clicked.Add(HandleBuyBtnClick);
        adsBtn.Clicked.Add(HandleAdsBtnClick);
        Observer.Instance.AddObserver(ObserverKey.ON_CHANGE_HEART, OnChangeHeart);
    }

    protected override void OnFrame()
    {
        // With all hearts there is nothing to count down to, and the text that OnChangeHeart set
        // is left alone.
        if (!Data.HasAllHearts)
            timeFillText.Text = Utils.ConvertSecondsToMinutesString(Data.SecondsToNextHeart);
    }

    protected override void OnDestroy() => Observer.Instance.RemoveObserver(ObserverKey.ON_CHANGE_HEART, OnChangeHeart);

    public override void Open()
    {
        base.Open();
        // Runs after the base call because the level's handler, ShowHeartAndCoinUI, checks that a
        // selling popup is already shown.
        onOpen?.Invoke();
    }

    public void Init()
    {
        SetButton();
        currentHeart.Show(Data.Heart);
    }

    public void SetButton() => adsBtn.Interactable = buyBtn.Interactable = !Data.HasAllHearts;

    public void OnChangeHeart(object? data)
    {
        Init();
        // The empty text only lasts until OnFrame writes the countdown.
        timeFillText.Text = Data.HasAllHearts ? "Full" : "";
    }

    public void HandleBuyBtnClick()
    {
        if (Data.HasAllHearts || Data.Coin < GlobalVar.HEART_PRICE)
            return;
        // Saves the price and the heart together, so that the player cannot be left with only one
        // of the two changes.
        Preferences.StoreTogether(() =>
        {
            Data.Coin -= GlobalVar.HEART_PRICE;
            Data.Heart++;
        });
    }

    public void HandleAdsBtnClick()
    {
        if (!Data.HasAllHearts)
            AdOffers.OfferReward(() => Data.Heart++);
    }

    public override void HandleCloseButtonClick()
    {
        base.HandleCloseButtonClick();
        // The menu has no level screens, hence the null check; in a level the popup must be closed
        // first, or it would keep the bar up.
        GamePlaySceneUI.InstanceOrNone?.HideHeartAndCoinUI();
        Clock.Scale = 1;
    }
}
