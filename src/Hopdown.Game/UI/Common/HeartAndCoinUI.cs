/*
 * Keeps the labels for hearts and coins in step with DataManager. Messages from Observer announce
 * changes, and OnStart fills in the first values, which no change announces. The status text is
 * refreshed each frame, as the time to the next heart runs on between messages.
 */
namespace Hopdown.Game.UI;

/// <summary>The bar with the hearts, the time to the next one, and the coins.</summary>
public sealed class HeartAndCoinUI : BaseUI
{
    public required Label heartText;
    public required Label heartStatusText;
    public required Label coinText;

    /// <summary>Its first child is the add mark.</summary>
    public required Button addHeartBtn;
    public required RefillYourLifePopup refillYourLifePopup;
    public required SceneObject heartHolder;

    protected override void OnCreate()
    {
        Observer.Instance.AddObserver(ObserverKey.ON_CHANGE_HEART, OnChangeHeart);
        Observer.Instance.AddObserver(ObserverKey.ON_CHANGE_COIN, OnChangeCoin);
    }

    protected override void OnStart()
    {
        addHeartBtn.Clicked.Add(HandleAddHeart);
        OnChangeCoin(DataManager.Instance.Coin);
        OnChangeHeart(DataManager.Instance.Heart);
    }

    protected override void OnFrame()
    {
        var data = DataManager.Instance;
        if (heartHolder.Active)
            heartStatusText.Text = data.HasAllHearts ? "Full" : Utils.ConvertSecondsToMinutesString(data.SecondsToNextHeart);
    }

    protected override void OnDestroy()
    {
        Observer.Instance.RemoveObserver(ObserverKey.ON_CHANGE_HEART, OnChangeHeart);
        Observer.Instance.RemoveObserver(ObserverKey.ON_CHANGE_COIN, OnChangeCoin);
    }

    public void OnChangeCoin(object? data) => coinText.Text = Utils.FormatNumberSpace((int)data!);

    /// <summary>
    /// The argument is ignored: the count and the full state come from DataManager. Below full, the
    /// status is only emptied here, and OnFrame writes the time.
    /// </summary>
    public void OnChangeHeart(object? data)
    {
        var isFull = DataManager.Instance.HasAllHearts;
        heartText.Show(DataManager.Instance.Heart);
        addHeartBtn.Object.Children[0].Active = !isFull;
        heartStatusText.Text = isFull ? "Full" : "";
    }

    public void HandleAddHeart()
    {
        // At full hearts only the add mark disappears and the button stays clickable, so the check
        // is needed here.
        if (!DataManager.Instance.HasAllHearts)
            refillYourLifePopup.Open();
    }
}
