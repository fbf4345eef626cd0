namespace Hopdown.Game.Manager;

/// <summary>The player's lasting state. Every change is stored at once, and changes of counts are published.</summary>
public sealed partial class DataManager : SingletonBehaviour<DataManager>
{
    private const string OwedCoinKey = "OwedCoin";

    private int coin;
    private int heart;
    private int extraSlotCount;
    private int rainbowHoleCount;
    private int ufoCount;
    private int isOpenMusic;
    private int isOpenSFX;
    private int isOnVibrate;

    /// <summary>The level played in place of a higher stored one that the content does not have.</summary>
    private int? standInLevel;

    public int Coin
    {
        get => coin;
        set => Change("Coin", coin = value, ObserverKey.ON_CHANGE_COIN);
    }

    public int Heart
    {
        get => heart;
        set => Change("Heart", heart = Math.Clamp(value, 0, GlobalVar.MAX_HEART), ObserverKey.ON_CHANGE_HEART);
    }

    public int ExtraSlotCount
    {
        get => extraSlotCount;
        set => Change("ExtraSlotCount", extraSlotCount = value, ObserverKey.ON_CHANGE_EXTRA_SLOT);
    }

    public int RainbowHoleCount
    {
        get => rainbowHoleCount;
        set => Change("RainbowHoleCount", rainbowHoleCount = value, ObserverKey.ON_CHANGE_RAINBOW_HOLE);
    }

    public int UfoCount
    {
        get => ufoCount;
        set => Change("UfoCount", ufoCount = value, ObserverKey.ON_CHANGE_UFO);
    }

    public int IsOpenMusic
    {
        get => isOpenMusic;
        set => Preferences.Store("IsOpenMusic", isOpenMusic = value);
    }

    public int IsOpenSFX
    {
        get => isOpenSFX;
        set => Preferences.Store("IsOpenSFX", isOpenSFX = value);
    }

    public int IsOnVibrate
    {
        get => isOnVibrate;
        set => Preferences.Store("IsOnVibrate", isOnVibrate = value);
    }

    /// <summary>The real time at which the rating prompt was last put off. It is not stored.</summary>
    public float LastTimeShowRateUs { get; set; }

    protected override void OnCreate()
    {
        LastTimeShowRateUs = (float)Clock.RealTime - PopupRateUs.Gap;
        coin = Preferences.Number("Coin", 100);
        heart = Math.Clamp(Preferences.Number("Heart", GlobalVar.MAX_HEART), 0, GlobalVar.MAX_HEART);
        extraSlotCount = Preferences.Number("ExtraSlotCount");
        rainbowHoleCount = Preferences.Number("RainbowHoleCount");
        ufoCount = Preferences.Number("UfoCount");
        isOpenMusic = Preferences.Number("IsOpenMusic", 1);
        isOpenSFX = Preferences.Number("IsOpenSFX", 1);
        isOnVibrate = Preferences.Number("IsOnVibrate", 1);
        CreditHeartsRegainedWhileClosed();
        PayOwedCoins();
        CreateInstance(false);
    }

    public int GetCurrentLevel() => standInLevel ?? Preferences.Number("CurrentLevel", 1);

    public void SetCurrentLevel(int level)
    {
        standInLevel = null;
        Preferences.Store("CurrentLevel", Math.Max(1, level));
    }

    /// <summary>Makes a level the current one. A level below the stored one is current for this run only.</summary>
    public void GoOnWithLevel(int level)
    {
        if (level < Preferences.Number("CurrentLevel", 1))
            standInLevel = level;
        else
            SetCurrentLevel(level);
    }

    /// <summary>Stores a win in one write: the level that follows it, and the reward that is yet to be paid.</summary>
    public void StoreWin(int nextLevel, int reward) => Preferences.StoreTogether(() =>
    {
        GoOnWithLevel(nextLevel);
        Preferences.Store(OwedCoinKey, reward);
    });

    /// <summary>Pays the reward of the last win, which is then no longer owed.</summary>
    public void PayReward(int reward) => Preferences.StoreTogether(() =>
    {
        Coin = int.CreateSaturating((long)coin + reward);
        Preferences.Store(OwedCoinKey, 0);
    });

    /// <summary>Pays a reward that was not collected on the win screen.</summary>
    public void PayOwedCoins()
    {
        if (Preferences.Number(OwedCoinKey) is > 0 and var owed)
            PayReward(owed);
    }

    /// <summary>Adds to the stock of the booster with an item name.</summary>
    public void GrantBoosters(string itemName, int count)
    {
        if (itemName == BoosterSO.ExtraSlot)
            ExtraSlotCount += count;
        else if (itemName == BoosterSO.RainbowHole)
            RainbowHoleCount += count;
        else if (itemName == BoosterSO.Ufo)
            UfoCount += count;
    }

    private static void Change(string storedKey, int value, ObserverKey eventKey)
    {
        Preferences.Store(storedKey, value);
        Observer.Instance.Notify(eventKey, value);
    }
}
