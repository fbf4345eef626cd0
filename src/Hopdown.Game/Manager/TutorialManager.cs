namespace Hopdown.Game.Manager;

/// <summary>Chooses the teaching prompts for the start of a level, and keeps presses off the board while they wait.</summary>
public sealed class TutorialManager : SingletonBehaviour<TutorialManager>
{
    public required Template tutlevel1Template;
    public required Template blockClick;

    /// <summary>Each prompt's own blocker: a level may bring a feature and a booster at once.</summary>
    private readonly Dictionary<Component, SceneObject> blockClickk = [];

    public bool IsShowTutorial { get; set; }

    public static string UnlockKey(string boosterName) => "Unlock " + boosterName;

    public void LoadTutorialOnGameStart()
    {
        var level = DataManager.Instance.GetCurrentLevel();
        if (level == 1)
            tutlevel1Template.Create();
        ShowFeatureUI();

        var name = GameManager.Instance.LevelData.boosterUnlock;
        Log.Info($"boosterUnlock: {name}");
        if (name.Length == 0 || Preferences.Has(UnlockKey(name)))
            return;

        // A prompt for a booster whose button is missing or padlocked could never be ended.
        if (!DataManager.Instance.Boosters.TryGetValue(name, out var booster) || booster.itemName != name
            || booster.levelUnlock > level)
        {
            Log.Error($"{DataManager.LevelName(level)}.json: boosterUnlock is \"{name}\", which this level cannot use.");
            return;
        }
        var prompt = GamePlaySceneUI.Instance.unlockBoosterUI;
        prompt.SetInfo(booster);
        IsShowTutorial = true;
        prompt.Object.Active = true;
        if (level is 5 or 10 or 15)
            blockClickk[prompt] = blockClick.Create();
    }

    public bool LoadTutorialOnGameFinish() => true;

    public void ShowFeatureUI()
    {
        if (FeatureManager.Instance.GetNextFeature(out _) is not { } feature
            || feature.levelUnlock != DataManager.Instance.GetCurrentLevel())
            return;
        Log.Info($"[FeatureUI] ===> SHOW UI for feature: {feature.itemName}");
        var prompt = GamePlaySceneUI.Instance.unlockFeatureUI;
        prompt.Object.Active = true;
        blockClickk[prompt] = blockClick.Create();
    }

    public void OnDestroyBlockClick(Component prompt)
    {
        blockClickk.Remove(prompt, out var blocker);
        blocker?.Destroy();
    }
}
