namespace Hopdown.Game.UI;

/// <summary>The screens of the menu scene.</summary>
public sealed class MenuSceneUI : SingletonBehaviour<MenuSceneUI>
{
    public required MainMenuUI mainMenuUI;
    public required SettingUI settingUI;
    public required HeartAndCoinUI heartAndCoinUI;
    public required MenuBottom menuBottom;
    public required RefillYourLifePopup refillYourLifePopup;
    public required PopupRateUs popupRateUs;

    protected override void OnEnable()
    {
        if (Preferences.Has(PopupRateUs.RatedKey) || !RemoteConfigManager.Instance.rating_popup)
            return;

        // Nobody is asked before playing. On the very first run, the first menu comes after a level.
        if (GlobalVar.openMenuSceneCount++ == 0 && !GlobalVar.firstOpenApp)
            return;
        if (Clock.RealTime - DataManager.Instance.LastTimeShowRateUs > PopupRateUs.Gap)
            popupRateUs.Open();
    }

    protected override void OnStart()
    {
        refillYourLifePopup.Object.Active = false;
        settingUI.Object.Active = false;
        GlobalCanvas.Instance.HideLoadingUI();
    }
}
