/*
 * Starts a level, holds its state and ends it as won or lost. OnStart picks the level and sets up
 * the boxes and the map; play begins only in OnLoadMapFinish, which also takes a heart. WinGame
 * and LoseGame share isEndGame, so whichever comes first shuts out the other until a continue. A
 * win stores the next level and an owed reward, which OnDestroy pays if it is still owed by then.
 */
namespace Hopdown.Game.Manager;

/// <summary>Runs one level from its loading to its end. Taps, routing and the continue have files of their own.</summary>
public sealed partial class GameManager : SingletonBehaviour<GameManager>
{
    private const int LastLevelInAnalytics = 100;
    private const int LastLevelInAttribution = 200;

    /// <summary>From this level on, a win leads to the menu and not straight to the next level.</summary>
    private const int FirstLevelWithMenu = 15;

    public required MapManager map;

    private bool isEndGame;
    /// <summary>
    /// From a win on, this is the number of the next level, while mapInfo is still the one that was
    /// won.
    /// </summary>
    private int currentLevel;
    private MapInfo mapInfo = new();

    public event Action? onEndGame;

    public required BoxHolder BoxHolder { get; init; }

    public GameState GameState { get; set; }

    /// <summary>True from a win or a loss until a continue.</summary>
    public bool IsEndGame => isEndGame;

    public bool IsWon { get; private set; }

    public MapInfo LevelData => mapInfo;

    /// <summary>
    /// OnCreate and OnDestroy both read this table, so a handler added here is also removed. Each
    /// read makes new delegates, but those of the same method and object are equal.
    /// </summary>
    private (ObserverKey Key, Action<object?> Handler)[] Subscriptions =>
    [
        (ObserverKey.ON_CLICK_HOLE, OnHoleClick),
        (ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_FINISH, OnPeopleMoveToHoleFinish),
        (ObserverKey.ON_REMOVE_HOLE_OUT, OnRemoveHoleOut),
        (ObserverKey.ON_PEOPLE_MOVE_TO_HOLE_OUT_FINISH, OnPeopleMoveToHoleOutFinish),
        (ObserverKey.ON_LOAD_REMOTE_CONFIG_DONE, OnLoadRemoteConfigDone),
        (ObserverKey.ON_REMOVE_ENTITY_FROM_GRID, OnRemoveEntityFromGrid),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (key, handler) in Subscriptions)
            Observer.Instance.AddObserver(key, handler);
    }

    protected override void OnStart()
    {
        GameState = GameState.LoadLevel;
        if (!ChooseLevel())
            return;
        mapInfo = DataManager.Instance.GetLevel(currentLevel);
        BoxHolder.Init(mapInfo);
        map.Init(mapInfo);
        Log.Info("start game");
        if (currentLevel <= LastLevelInAnalytics)
            AnalyticsManager.Instance.LogStartLevel(currentLevel);
    }

    protected override void OnDestroy()
    {
        foreach (var (key, handler) in Subscriptions)
            Observer.Instance.RemoveObserver(key, handler);
        AdsManager.InstanceOrNone?.HideBannerAd();

        // A level that is won behind the retry or the leave popup can be left without passing the win screen.
        DataManager.InstanceOrNone?.PayOwedCoins();
    }

    public void OnLoadMapFinish() => GlobalCanvas.Instance.HideLoadingUI(() =>
    {
        // The overlay's wait outlasts scenes.
        if (!IsAlive)
            return;
        GameState = GameState.Playing;
        TutorialManager.Instance.LoadTutorialOnGameStart();
        DataManager.Instance.UseHeart();
        ShowBanner();
    });

    public void OnLoadRemoteConfigDone(object? data)
    {
        // While the level loads, the banner is left to OnLoadMapFinish.
        if (GameState != GameState.LoadLevel)
            ShowBanner();
    }

    public void ShowBanner() => AdsManager.Instance.ShowBannerAd();

    public void PauseGame() => GameState = GameState.Pause;

    public void ResumeGame()
    {
        Clock.Scale = 1;
        if (!isEndGame)
            GameState = GameState.Playing;
    }

    public void WinGame()
    {
        if (isEndGame)
            return;
        isEndGame = IsWon = true;
        onEndGame?.Invoke();
        GameState = GameState.Pause;
        Clock.Scale = 1;
        SoundManager.Instance.PlaySfx(SoundManager.Instance.win, 1);
        Observer.Instance.Notify(ObserverKey.ON_END_GAME);

        var data = DataManager.Instance;
        Preferences.StoreTogether(() =>
        {
            // Gives back the heart taken at the start of play. The setter clamps it, so a heart
            // regained by the clock meanwhile cannot push it over the maximum.
            data.Heart++;
            if (currentLevel >= FirstLevelWithMenu)
                Preferences.Store("FirstPlay", 1);
            // Has to come before currentLevel moves on, as the report and its key use the number.
            ReportFirstWin();
            // With 30 as the last level, 29 leads to 30, and 30 leads to itself.
            currentLevel = Math.Min(currentLevel, data.LastLevel - 1) + 1;
            data.StoreWin(currentLevel, mapInfo.reward);
        });
        After(0.2f, GamePlaySceneUI.Instance.levelCompletedUI.Open);
    }

    public void LoseGame()
    {
        if (isEndGame)
            return;
        Log.Info("-------------------- LOSE GAME ------------------------------");
        onEndGame?.Invoke();
        GameState = GameState.Pause;
        isEndGame = true;
        Observer.Instance.Notify(ObserverKey.ON_END_GAME);
        // The end is marked before this wait, so people who overflow during it open no second
        // popup.
        After(2.5f, () =>
        {
            SoundManager.Instance.PlaySfx(SoundManager.Instance.lose, 1);
            GamePlaySceneUI.Instance.losePopup.Open(null);
        });
    }

    private bool ChooseLevel()
    {
        var data = DataManager.Instance;
        var stored = data.GetCurrentLevel();
        currentLevel = data.LevelToPlay();
        if (currentLevel == 0)
        {
            Device.Current.Window.QuitWithError($"There is no level to play in {Content.PathOf("levels")}.");
            return false;
        }
        // If level 12 is missing and 13 exists, 13 is stored in its place. If 60 is stored and 50
        // is the last, 50 is played for this run and 60 stays stored.
        if (currentLevel != stored)
        {
            Log.Error($"There is no level {stored}; going on with level {currentLevel}.");
            data.GoOnWithLevel(currentLevel);
        }
        return true;
    }

    private void ReportFirstWin()
    {
        var key = $"WinLevel{currentLevel}";
        // The key is stored on the first win, so a replay reports nothing. Level 100 goes to both
        // services, 101 to 200 to attribution only, and higher ones to neither.
        if (Preferences.Has(key) || currentLevel > LastLevelInAttribution)
            return;
        if (currentLevel <= LastLevelInAnalytics)
            AnalyticsManager.Instance.LogEventCompletedLevel(currentLevel);
        Preferences.Store(key, currentLevel);
        AttributionManager.Instance.LogEventCompletedLevel(currentLevel);
    }
}
