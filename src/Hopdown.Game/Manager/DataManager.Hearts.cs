using System.Globalization;

namespace Hopdown.Game.Manager;

// Hearts come back by the wall clock, also while the game is closed.
public sealed partial class DataManager
{
    private static readonly TimeSpan HeartWait = TimeSpan.FromMinutes(GlobalVar.HEART_BONUS_TIME);

    /// <summary>A stamp beyond this comes from a wrong clock or another region's date order, and counts as unreadable.</summary>
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(1);

    private DateTime lastChangeHeartTime;

    /// <summary>The local time from which the wait for the next heart counts.</summary>
    public DateTime LastChangeHeartTime
    {
        get => lastChangeHeartTime;
        set
        {
            lastChangeHeartTime = value;
            Preferences.Store("LastChangeHeartTime", value.ToString("G", CultureInfo.CurrentCulture));
        }
    }

    public bool HasAllHearts => heart == GlobalVar.MAX_HEART;

    public float SecondsToNextHeart => (float)(HeartWait - (Clock.LocalNow - lastChangeHeartTime)).TotalSeconds;

    protected override void OnFrame()
    {
        if (HasAllHearts)
            return;
        if (lastChangeHeartTime - Clock.LocalNow > FurthestAhead)
            LastChangeHeartTime = Clock.LocalNow;
        else if (SecondsToNextHeart <= 0)
            AddHeartBonus();
    }

    public void AddHeartBonus()
    {
        Heart = heart + 1;
        LastChangeHeartTime = Clock.LocalNow;
    }

    public void UseHeart()
    {
        if (HasAllHearts)
            LastChangeHeartTime = Clock.LocalNow;
        Heart = heart - 1;
    }

    private void CreditHeartsRegainedWhileClosed()
    {
        var now = Clock.LocalNow;
        var stored = Preferences.Text("LastChangeHeartTime");
        if (!DateTime.TryParseExact(stored, "G", CultureInfo.CurrentCulture, DateTimeStyles.None, out lastChangeHeartTime)
            && !DateTime.TryParse(stored, CultureInfo.CurrentCulture, out lastChangeHeartTime))
        {
            // Stored if a heart is due, or every start would begin the wait anew.
            lastChangeHeartTime = now;
            if (!HasAllHearts)
                LastChangeHeartTime = now;
        }

        // A clock that was set back gives a negative span, which must not take hearts away.
        var elapsed = (float)(now - lastChangeHeartTime).TotalSeconds;
        var gained = (int)MathF.Floor(elapsed / 60 / GlobalVar.HEART_BONUS_TIME);
        if (HasAllHearts || gained < 1)
            return;

        heart = Math.Min(heart + gained, GlobalVar.MAX_HEART);
        Preferences.Store("Heart", heart);
        if (!HasAllHearts)
            LastChangeHeartTime = now.AddSeconds(-(elapsed % (float)HeartWait.TotalSeconds));
    }
}
