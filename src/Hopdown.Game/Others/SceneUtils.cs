namespace Hopdown.Game.Others;

/// <summary>Changes scene behind the loading overlay. The scene that arrives takes the overlay down.</summary>
public static class SceneUtils
{
    public const string StartUp = "StartUp";
    public const string Menu = "Menu";
    public const string GamePlay = "GamePlay";

    public static void GoToMenuScene()
    {
        Cover();
        World.ChangeScene(Menu);
    }

    public static void GoToGamePlayScene()
    {
        Cover();
        World.ChangeSceneSoon(GamePlay);
    }

    private static void Cover()
    {
        GlobalCanvas.Instance.loadingUI.Active = true;
        Clock.Scale = 1;
    }
}
