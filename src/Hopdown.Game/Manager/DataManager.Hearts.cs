using System.Globalization;

namespace Hopdown.Game.Manager;

// Hearts come back by the wall clock, also while the game is closed.
public sealed partial class DataManager
{
    private const string StampKey = "LastChangeHeartTime";

    /// <summary>The local time with its offset, which names one instant in every zone and region.</summary>
    private const string StampFormat = "yyyy-MM-dd'T'HH:mm:sszzz";

    private static readonly TimeSpan HeartWait = TimeSpan.FromMinutes(GlobalVar.HEART_BONUS_TIME);

    private DateTimeOffset lastChangeHeartTime;

    /// <summary>The instant from which the wait for the next heart counts.</summary>
    public DateTimeOffset LastChangeHeartTime
    {
        get => lastChangeHeartTime;
        set
        {
            lastChangeHeartTime = value;
            Preferences.Store(StampKey, value.ToString(StampFormat, CultureInfo.InvariantCulture));
        }
    }

    public bool HasAllHearts => heart == GlobalVar.MAX_HEART;

    public float SecondsToNextHeart => (float)(HeartWait - (Now - lastChangeHeartTime)).TotalSeconds;

    /// <summary>Instants are compared, so that a change of zone or the end of summer time moves no heart.</summary>
    private static DateTimeOffset Now => Clock.Wall.GetLocalNow();

    protected override void OnFrame()
    {
        if (HasAllHearts)
            return;

        // A clock set back while the game runs would make the wait longer than a heart's.
        if (lastChangeHeartTime > Now)
            LastChangeHeartTime = Now;
        else if (SecondsToNextHeart <= 0)
            AddHeartBonus();
    }

    public void AddHeartBonus() => Preferences.StoreTogether(() =>
    {
        Heart = heart + 1;
        LastChangeHeartTime = Now;
    });

    public void UseHeart() => Preferences.StoreTogether(() =>
    {
        if (HasAllHearts)
            LastChangeHeartTime = Now;
        Heart = heart - 1;
    });

    private void CreditHeartsRegainedWhileClosed()
    {
        var now = Now;
        var stored = Preferences.Text(StampKey);
        var isLasting = DateTimeOffset.TryParseExact(
            stored, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var lasting);
        if ((isLasting ? lasting : ReadLocalTime(stored)) is { } stamp && stamp <= now)
        {
            lastChangeHeartTime = stamp;

            // An earlier version stored the local time in the region's own form; it is stored again in the form that lasts.
            if (!isLasting)
                LastChangeHeartTime = stamp;
        }
        else
        {
            // Unreadable, or ahead of a clock that ran fast and was set right. Stored if a heart is due, or every start
            // would begin the wait anew.
            lastChangeHeartTime = now;
            if (!HasAllHearts)
                LastChangeHeartTime = now;
        }

        var elapsed = (float)(now - lastChangeHeartTime).TotalSeconds;
        var gained = (int)MathF.Floor(elapsed / 60 / GlobalVar.HEART_BONUS_TIME);
        if (HasAllHearts || gained < 1)
            return;

        Preferences.StoreTogether(() =>
        {
            heart = Math.Min(heart + gained, GlobalVar.MAX_HEART);
            Preferences.Store("Heart", heart);
            if (!HasAllHearts)
                LastChangeHeartTime = now.AddSeconds(-(elapsed % (float)HeartWait.TotalSeconds));
        });
    }

    /// <summary>A local time in the current region's form, in the zone of now. None if it names no instant there.</summary>
    private static DateTimeOffset? ReadLocalTime(string? stored)
    {
        if (!DateTime.TryParseExact(stored, "G", CultureInfo.CurrentCulture, DateTimeStyles.None, out var local)
            && !DateTime.TryParse(stored, CultureInfo.CurrentCulture, out local))
            return null;
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);

        // Near the ends of the calendar, the time in the zone can fall before the first instant or after the last.
        var offset = Clock.Wall.LocalTimeZone.GetUtcOffset(local);
        var utcTicks = local.Ticks - offset.Ticks;
        return utcTicks >= DateTime.MinValue.Ticks && utcTicks <= DateTime.MaxValue.Ticks ? new DateTimeOffset(local, offset) : null;
    }
}
