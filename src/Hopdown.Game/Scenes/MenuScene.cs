/*
 * Builds the menu as a single layer, with the screens, the tabs and the purse inside the safe
 * area, and returns it with the scene's analytics object.
 */
namespace Hopdown.Game.Scenes;

internal static class MenuScene
{
    public static SceneObject[] Build(GameSetup setup)
    {
        // One popup serves the purse, MenuSceneUI and the layer, so that what the purse opens is
        // what is on screen.
        var refill = ShopPopups.Refill();
        var menu = new MenuSceneUI
        {
            mainMenuUI = MenuScreens.Home(),
            settingUI = SettingScreens.Tab(setup.Links),
            menuBottom = MenuScreens.Tabs(),
            heartAndCoinUI = Purse.Bar(refill, belowTop: 100, out _),
            refillYourLifePopup = refill,
            popupRateUs = MenuScreens.RateUs(setup),
        };
        var screens = Kit.Layer("Menu", Theme.ScreenOrder,
            Kit.Backdrop("menu-backdrop"),
            Kit.Safe(menu.mainMenuUI, menu.settingUI, menu.menuBottom, menu.popupRateUs, refill, menu.heartAndCoinUI),
            CheatPanel.Build(setup.IsDeveloper),
            Kit.Toast(),
            Kit.Cover().Also(new ClosingShield()));
        return [StartUpScene.Analytics(setup), screens.With(menu)];
    }
}
