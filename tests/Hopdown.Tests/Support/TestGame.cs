namespace Hopdown.Tests.Support;

/// <summary>The real game, with the words that a test needs to tell a player's story.</summary>
public sealed class TestGame(int seed = 0, string? dataFolder = null, HeadlessDevice? device = null)
    : HeadlessGame(seed, dataFolder, device: device)
{
    public const string Quiet = "remote-config.json";
    public const string AllOn = "remote-config.all-on.json";

    /// <summary>Sixteen red people and their hole: won by one tap.</summary>
    public static MapInfo EasyWin => Board.Parse("""
        RRRRrrrr
        RRRRrrrr
        RRRRrrrr
        RRRRrrrr
        """, rows: "r");

    /// <summary>Lost by tapping red (0) and then blue (1): there is one box, and green leads the only row.</summary>
    public static MapInfo Trap => Board.Parse("""
        rrrrbbbbgggg
        rrrrbbbbgggg
        rrrrbbbbgggg
        rrrrbbbbgggg
        RRRRBBBBGGGG
        RRRRBBBBGGGG
        RRRRBBBBGGGG
        RRRRBBBBGGGG
        """, rows: "grb", boxes: 1);

    public DataManager Data => DataManager.Instance;

    public GameManager Level => GameManager.Instance;

    public MapManager Map => MapManager.Instance;

    public GamePlaySceneUI Ui => GamePlaySceneUI.Instance;

    public ListItemUI Bar => Ui.listItemUI;

    public string Result => Snapshot.Result;

    public (GameColor?, int)[] Boxes => [.. Level.BoxHolder.BoxList.Select(box => (box.Color, box.PeopleList.Count))];

    public int[][] FreePlaces =>
        [.. Map.HoleOutHolder.holeOutList.Select(row => row.list.Select(holeOut => holeOut.Slot).ToArray())];

    public IEnumerable<string> Logged => Host.Device.Logged.Select(entry => entry.Text);

    public IEnumerable<string> Errors =>
        Host.Device.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>Goes straight into a level, with some preferences stored beforehand.</summary>
    public static TestGame Play(
        MapInfo level, int number = QuietLevel, string remote = Quiet, params (string Key, int Value)[] stored)
    {
        var game = new TestGame().Storing(stored);
        try
        {
            game.PlayLevel(ContentJson.Write(level), number, GameSetup.Local(null, Content.PathOf(remote)));
        }
        catch
        {
            // Else the next test would find this game's host still running.
            game.Dispose();
            throw;
        }
        return game;
    }

    /// <summary>A level at which every booster is unlocked and no prompt appears, with two of each in stock.</summary>
    public static TestGame PlayWithBoosters(MapInfo level) =>
        Play(level, BoosterLevel, Quiet, ("ExtraSlotCount", 2), ("RainbowHoleCount", 2), ("UfoCount", 2));

    public TestGame Storing(params (string Key, int Value)[] stored)
    {
        foreach (var (key, value) in stored)
            Preferences.Store(key, value);
        return this;
    }

    public TestGame AsReturningPlayer(params (string Key, int Value)[] stored) =>
        Storing([("FirstOpenApp", 1), ("Consent", 1), .. stored]);

    /// <summary>Starts the game. With a level given, levels 1 to 20 are all that one.</summary>
    public TestGame Boot(GameSetup? setup = null, Func<int, MapInfo>? levels = null)
    {
        HopdownGame.Start(setup ?? GameSetup.Local(null));
        if (levels is not null)
            SetLevels([.. Enumerable.Range(1, 20).Select(number => (number, ContentJson.Write(levels(number))))]);
        return this;
    }

    public void SetLevels(params (int Number, string Json)[] levels) => Content.DefineGroup(
        DataManager.MapGroup,
        levels.Select(level => new TextFile($"Map{level.Number}", $"Map{level.Number}.json", () => level.Json)));

    public TestGame WaitForMenu()
    {
        Host.RunUntil(() => World.Scene.Name == SceneUtils.Menu && World.IsAtRest && !GlobalCanvas.Instance.loadingUI.Active);
        return this;
    }

    public void WaitForNextLevel()
    {
        var before = World.Scene;
        Host.RunUntil(() => World.Scene != before);
        WaitForLevel();
    }

    public void StartFromMenu()
    {
        WaitForMenu().Press(MenuSceneUI.Instance.mainMenuUI.startBtn);
        WaitForNextLevel();
    }

    public void TapHoles(params int[] holes) => Array.ForEach(holes, TapHole);

    /// <summary>Presses a hole and runs only the frame that hears of it.</summary>
    public void PressHole(int hole) => Host.Tap(PointOfHole(hole));

    public void PressBoard(Vector3 point) => Host.Tap(Camera.Main!.ToStage(point));

    public void Press(Component widget) => Host.Tap(widget.Transform.Position.AsVector2());

    /// <summary>Presses a widget, which nothing may cover, and gives what it opens time to grow in.</summary>
    public void Click(Component widget)
    {
        Host.RunUntil(() => UiLayer.ReceiverAt(widget.Transform.Position.AsVector2()) == widget.Object, patience: 0.5f);
        Press(widget);
        Host.RunFor(0.5f);
    }

    /// <summary>Clicks the button that shows a text.</summary>
    public void Click(string text) => Click(World.All<Button>().Last(button => TextsOf(button.Object).Contains(text)));

    public bool Shows(string text) => TextsOf(World.Root).Contains(text);

    public void WatchAd(float seconds = HouseAds.RewardDelay)
    {
        Host.RunFor(seconds + 0.1f);
        Click(World.All<HouseAd>().Single(ad => ad.CloseButton is not null).CloseButton!);
    }

    /// <summary>From now on, writes down the text of each toast as it opens.</summary>
    public List<string> WatchToasts()
    {
        var told = new List<string>();
        string? shown = null;
        Host.Stepped += () =>
        {
            var now = NotifyManager.InstanceOrNone?.notify is { Object.IsActiveInTree: true } toast ? toast.messageText.Text : null;
            if (now is not null && now != shown)
                told.Add(now);
            shown = now;
        };
        return told;
    }

    public People? At(int x, int y) => Map[new Cell(x, y)] as People;

    public int OnBoard(GameColor color) => Map.GetPeople(color).Count;

    private static IEnumerable<string> TextsOf(SceneObject top) =>
        top.Tree().Where(node => node.IsActiveInTree).SelectMany(node => node.Components).OfType<Label>()
            .Select(label => label.Text);
}
