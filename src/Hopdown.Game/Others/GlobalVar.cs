namespace Hopdown.Game.Others;

public static class GlobalVar
{
    public const int HEART_PRICE = 900;
    public const int REVIVE_PRICE = 900;
    public const int MAX_HEART = 5;

    /// <summary>Minutes on the wall clock for each heart that comes back.</summary>
    public const int HEART_BONUS_TIME = 30;

    public static bool firstOpenApp;
    public static bool isLoadGameDone;
    public static int openMenuSceneCount;

    static GlobalVar() => ProcessState.OnReset(() => (firstOpenApp, isLoadGameDone, openMenuSceneCount) = (false, false, 0));
}
