namespace Hopdown.Game.UI;

/// <summary>Asks for a rating: until the player gives one, and not twice in ten minutes.</summary>
public sealed class PopupRateUs : PopupBase
{
    public const string RatedKey = "RateUs";

    /// <summary>Seconds of real time between two prompts.</summary>
    public const float Gap = 600;

    public required Button rateUsBtn;
    public required Button laterBtn;
    public required string packageName;
    public required string storeAppPrefix;
    public required string storeWebPrefix;
    public required LinkOpener links;

    protected override void OnCreate()
    {
        rateUsBtn.Clicked.Add(HandleRateUsButtonClick);
        laterBtn.Clicked.Add(Close);
    }

    public override void Close()
    {
        base.Close();
        DataManager.Instance.LastTimeShowRateUs = (float)Clock.RealTime;
    }

    public void HandleRateUsButtonClick()
    {
        AdsManager.Instance.CanShowResumeAd = false;
        Preferences.Store(RatedKey, 1);
        if (!links.Open(storeAppPrefix + packageName))
            links.Open(storeWebPrefix + packageName);
        Object.Active = false;
    }
}
