using Hopdown.Desktop;
using Hopdown.Game;
using Hopdown.Game.Datas;
using Hopdown.Game.GamePlay;
using Hopdown.Game.Manager;
using Hopdown.Game.Others;
using Hopdown.Game.UI;

namespace Hopdown.Tools.Play;

/// <summary>The real game without a window, played through the pointer.</summary>
public class HeadlessGame : IDisposable
{
    /// <summary>A level number at which no tutorial or prompt appears.</summary>
    public const int QuietLevel = 2;

    /// <summary>Another such number, at which every booster is unlocked.</summary>
    public const int BoosterLevel = 16;

    public HeadlessGame(int seed = 0, string? dataFolder = null, string? contentFolder = null, HeadlessDevice? device = null) =>
        Host = new(new HostOptions
        {
            ContentFolder = contentFolder ?? LaunchOptions.BundledContent,
            DataFolder = dataFolder,
            Seed = seed,
        }, device);

    public HeadlessHost Host { get; }

    public static bool IsInLevel =>
        World.Scene.Name == SceneUtils.GamePlay && GameManager.Instance.GameState != GameState.LoadLevel
            && !GlobalCanvas.Instance.loadingUI.Active;

    /// <summary>
    /// Where on the stage the middle of a hole is, or was; of one that hangs over the edge, the part on the board.
    /// </summary>
    public static Vector2 PointOfHole(int index)
    {
        var level = GameManager.Instance.LevelData;
        var centre = level.holes[index].position + new Vector3(1.5f, 0, 1.5f);
        var onBoard = Vector3.Max(
            Vector3.Zero, Vector3.Min(centre, new Vector3(level.mapWidth - 1, centre.Y, level.mapHeight - 1)));
        return Camera.Main!.ToStage(Vector3.Clamp(onBoard, centre - new Vector3(1.5f), centre + new Vector3(1.5f)));
    }

    /// <summary>Boots straight into one level, with no prompt in the way, and runs until its board is at rest.</summary>
    /// <exception cref="InvalidDataException">The game would refuse the level.</exception>
    public void PlayLevel(string json, int number = QuietLevel, GameSetup? setup = null)
    {
        var level = ContentJson.Read<MapInfo>(json);
        Preferences.Store("Consent", 1);
        Preferences.Store("CurrentLevel", number);
        Preferences.Store(TutorialManager.UnlockKey(level.boosterUnlock), 1);
        HopdownGame.Start(setup ?? GameSetup.Local(dataFolder: null));
        Content.DefineGroup(DataManager.MapGroup, [new TextFile(DataManager.LevelName(number), "the level", () => json)]);
        WaitForLevel();
    }

    public void WaitForLevel()
    {
        Host.RunUntil(() => IsInLevel && MapManager.Instance.IsComplete);
        Host.RunUntilRest();
    }

    /// <summary>Presses the hole with an index in the level file, and runs until everything is at rest.</summary>
    public void TapHole(int index)
    {
        Host.Tap(PointOfHole(index));
        Host.RunUntilRest();
    }

    /// <summary>Takes a step and runs until everything is at rest. A booster is put in stock for it.</summary>
    public void Take(Step step)
    {
        var bar = GamePlaySceneUI.Instance.listItemUI;
        switch (step)
        {
            case Step.Tap(var hole):
                TapHole(hole);
                break;
            case Step.Rainbow(var hole):
                Use(bar.rainbowHoleBooster, PointOfHole(hole));
                break;
            case Step.Carrier(var cell) when MapManager.Instance[cell] is People person:
                Use(bar.ufoBooster, Camera.Main!.ToStage(person.ModelHolder.Position + Figure.HeadCentre));
                break;
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Use(BoosterUI booster, Vector2 target)
    {
        var button = booster.Button.Transform.Position.AsVector2();
        DataManager.Instance.GrantBoosters(booster.Data.itemName, 1);
        Host.Tap(button);
        Host.Tap(target);
        Host.RunUntilRest();

        // A press on a shut hole leaves the booster armed, and it would take the next step for its own.
        if (BoosterController.Instance.IsUseBooster)
            Host.Tap(button);
    }
}
