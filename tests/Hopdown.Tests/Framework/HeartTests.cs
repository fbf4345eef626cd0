using System.Globalization;

namespace Hopdown.Tests.Framework;

public sealed class HeartTests : IDisposable
{
    private readonly CultureInfo region = CultureInfo.CurrentCulture;

    public void Dispose() => CultureInfo.CurrentCulture = region;

    [Theory]
    [InlineData(2, 65, 4, 5)]
    [InlineData(4, 65, 5, 65)]
    [InlineData(3, 29, 3, 29)]
    [InlineData(3, -61, 3, 0)] // The clock ran fast and was set right: the wait counts from now.
    [InlineData(0, -1, 0, 0)]
    [InlineData(2, 65, 4, 5, "G")] // The local time in the region's form, as stored before,
    [InlineData(2, 65, 4, 5, "G", "en-GB")] // with the day first,
    [InlineData(3, 29, 3, 29, "G", "fr-FR")] // and stored again in the form that lasts, though no heart is due.
    public void Hearts_regained_while_closed_are_credited_and_the_rest_of_the_wait_carries_over(
        int stored, int minutesAgo, int hearts, int stampMinutesAgo, string form = "yyyy-MM-dd'T'HH:mm:sszzz",
        string? region = null)
    {
        if (region is not null)
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(region);
        using var game = new TestGame().Storing(("Heart", stored));
        var now = game.Host.Device.Now;
        Preferences.Store("LastChangeHeartTime", now.AddMinutes(-minutesAgo).ToString(form, CultureInfo.CurrentCulture));
        game.Boot().Host.RunFor(0.05f);

        Assert.Equal((hearts, hearts), (game.Data.Heart, Preferences.Number("Heart")));
        Assert.Equal(now.AddMinutes(-stampMinutesAgo), StoredStamp());
    }

    [Theory]
    [InlineData("the day before", "Etc/UTC")]
    [InlineData("0001-01-01", "Asia/Tokyo")] // Old local forms that name no instant in the zone.
    [InlineData("12/31/9999 23:59:59", "America/New_York")]
    public void An_unreadable_stamp_counts_as_now(string stored, string zone)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        using var game = new TestGame(device: new HeadlessDevice { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone) })
            .Storing(("Heart", 1));
        Preferences.Store("LastChangeHeartTime", stored);
        game.Boot().Host.Step();
        Assert.Equal((1, 1800), (game.Data.Heart, game.Data.SecondsToNextHeart));
        Assert.Equal(game.Host.Device.Now, StoredStamp(), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_wait_starts_with_the_first_heart_spent_and_a_long_absence_gives_one()
    {
        using var game = new TestGame().AsReturningPlayer().Boot().WaitForMenu();
        game.Data.UseHeart();
        game.Host.Device.Now += TimeSpan.FromMinutes(10);
        game.Data.UseHeart();
        game.Host.Step();
        Assert.True(game.Shows("20:00"));

        game.Host.Device.Now += TimeSpan.FromHours(2);
        game.Host.RunFor(0.5f);
        Assert.Equal(4, game.Data.Heart);
        Assert.True(game.Shows("30:00"));
    }

    /// <summary>A heart is spent, one comes back while the game runs, and one while it is closed.</summary>
    [Theory]
    [InlineData("Asia/Tokyo", "en-US", "America/Los_Angeles", "en-US", "2026-12-30T00:00:00Z", "+09:00")]
    [InlineData("Etc/UTC", "en-US", "Etc/UTC", "de-DE", "2026-12-30T00:00:00Z", "+00:00")]
    [InlineData("Europe/Berlin", "de-DE", "Europe/Berlin", "de-DE", "2026-10-25T00:50:00Z", "+01:00")] // Summer time ends,
    [InlineData("Europe/Berlin", "de-DE", "Europe/Berlin", "de-DE", "2026-10-25T00:20:00Z", "+02:00")] // or while closed.
    [InlineData("Asia/Bangkok", "th-TH", "Asia/Bangkok", "th-TH", "2026-12-30T00:00:00Z", "+07:00")] // Years of the Buddhist era,
    [InlineData("Europe/Copenhagen", "da-DK", "Europe/Helsinki", "fi-FI", "2026-12-30T00:00:00Z", "+01:00")] // and a dot after the hour.
    public void The_wait_for_a_heart_is_30_minutes_whatever_the_zone_and_region(
        string zone, string region, string laterZone, string laterRegion, string start, string offset)
    {
        using var folder = new TempFolder();
        var now = DateTimeOffset.Parse(start, CultureInfo.InvariantCulture);
        string? stamp;
        using (var game = InZone(folder, zone, region, now))
        {
            game.Data.UseHeart();
            game.Data.UseHeart();
            game.Host.Device.Now += TimeSpan.FromMinutes(30);
            game.Host.Step();
            Assert.Equal(4, game.Data.Heart);
            (stamp, now) = (Preferences.Text("LastChangeHeartTime"), game.Host.Device.Now);
        }

        // A stamp read as some other instant would give every heart back, or none, on the way.
        using (var game = InZone(folder, laterZone, laterRegion, now + TimeSpan.FromMinutes(29)))
        {
            Assert.Equal(4, game.Data.Heart);
            Assert.InRange(game.Data.SecondsToNextHeart, 59, 60);
        }
        using (var game = InZone(folder, laterZone, laterRegion, now + TimeSpan.FromMinutes(30)))
            Assert.Equal(5, game.Data.Heart);
        Assert.EndsWith(offset, stamp);
    }

    private static TestGame InZone(TempFolder folder, string zone, string region, DateTimeOffset now)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(region);
        var device = new HeadlessDevice { Now = now, Zone = TimeZoneInfo.FindSystemTimeZoneById(zone) };
        var game = new TestGame(dataFolder: folder.Path, device: device).AsReturningPlayer().Boot();
        game.Host.Step();
        return game;
    }

    private static DateTimeOffset StoredStamp() =>
        DateTimeOffset.ParseExact(Preferences.Text("LastChangeHeartTime")!, "yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture);
}
