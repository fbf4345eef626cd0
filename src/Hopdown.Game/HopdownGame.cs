namespace Hopdown.Game;

/// <summary>Boots the game on the running host. The window, the tools and the tests all come through here.</summary>
public static class HopdownGame
{
    public static void Start(GameSetup setup)
    {
        Content.DefineGroup(DataManager.MapGroup, "levels");
        Content.DefineGroup(DataManager.BoosterGroup, "boosters");
        Content.DefineGroup(DataManager.FeatureGroup, "features");
        ResourceFolder.Put(nameof(GameAsset), Palette.Catalogue);
        World.DefineScene(SceneUtils.StartUp, () => StartUpScene.Build(setup));
        World.DefineScene(SceneUtils.Menu, () => MenuScene.Build(setup));
        World.DefineScene(SceneUtils.GamePlay, () => GamePlayScene.Build(setup));
        World.ChangeScene(SceneUtils.StartUp);
    }
}
