/*
 * Holds the screens of a level so that they can reach one another through Instance, and applies
 * the rules that span several of them. On start it hides five of them and hooks the heart popup's
 * opening to ShowHeartAndCoinUI.
 */
namespace Hopdown.Game.UI;

/// <summary>The screens of a level.</summary>
public sealed class GamePlaySceneUI : SingletonBehaviour<GamePlaySceneUI>
{
    public required GamePlayUI gamePlayUI;
    public required LevelCompletedUI levelCompletedUI;
    public required LosePopup losePopup;
    public required RetryPopup retryPopup;
    public required BuyBoosterPopup buyBoosterPopup;
    public required SettingPopup settingPopup;
    public required RefillYourLifePopup refillYourLifePopup;
    public required ListItemUI listItemUI;
    public required UnlockBoosterUI unlockBoosterUI;
    public required UnlockFeatureUI unlockFeatureUI;
    public required LeavePopup leavePopup;
    public required HeartAndCoinUI heartAndCoinUI;

    private bool IsSelling => buyBoosterPopup.IsShown || losePopup.IsShown || refillYourLifePopup.IsShown;

    protected override void OnStart()
    {
        foreach (var screen in (Component[])[losePopup, buyBoosterPopup, settingPopup, refillYourLifePopup, levelCompletedUI])
            screen.Object.Active = false;
        refillYourLifePopup.onOpen = ShowHeartAndCoinUI;
    }

    /// <summary>Takes away the popups that belong to a level in play, which would otherwise wait under the loss popup.</summary>
    public void DismissPlayPopups()
    {
        // The loop below hides the popups without calling Close, so the time scale is put back
        // here, while IsShown still tells whether settings was open.
        if (settingPopup.IsShown)
            Clock.Scale = 1;
        foreach (var popup in (Component[])[settingPopup, leavePopup, retryPopup, buyBoosterPopup])
            popup.Object.Active = false;
    }

    public void ShowHeartAndCoinUI()
    {
        if (IsSelling)
            heartAndCoinUI.Open();
    }

    public void HideHeartAndCoinUI()
    {
        // The win screen uses the bar too but is not part of IsSelling, so it needs its own check.
        if (!IsSelling && !levelCompletedUI.Object.Active)
            heartAndCoinUI.Close();
    }
}
