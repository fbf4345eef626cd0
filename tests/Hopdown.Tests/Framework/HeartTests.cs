using System.Globalization;

namespace Hopdown.Tests.Framework;

public sealed class HeartTests
{
    [Theory]
    [InlineData(2, 65, 4, 5)]
    [InlineData(4, 65, 5, 65)]
    [InlineData(3, 29, 3, 29)]
    [InlineData(3, -61, 3, -61)] // Summer time has ended.
    public void Hearts_regained_while_closed_are_credited_and_the_rest_of_the_wait_carries_over(
        int stored, int minutesAgo, int hearts, int stampMinutesAgo)
    {
        using var game = new TestGame().Storing(("Heart", stored));
        var now = Clock.LocalNow;
        Preferences.Store("LastChangeHeartTime", now.AddMinutes(-minutesAgo).ToString("G", CultureInfo.CurrentCulture));
        game.Boot().Host.RunFor(0.05f);

        Assert.Equal((hearts, hearts), (game.Data.Heart, Preferences.Number("Heart")));
        var stamp = DateTime.Parse(Preferences.Text("LastChangeHeartTime")!, CultureInfo.CurrentCulture);
        Assert.Equal(now.AddMinutes(-stampMinutesAgo), stamp);
    }

    [Fact]
    public void An_unreadable_stamp_counts_as_now()
    {
        using var game = new TestGame().Storing(("Heart", 1));
        Preferences.Store("LastChangeHeartTime", "the day before");
        game.Boot().Host.Step();
        Assert.Equal((1, 1800), (game.Data.Heart, game.Data.SecondsToNextHeart));
        Assert.Equal(Clock.LocalNow.ToString("G", CultureInfo.CurrentCulture), Preferences.Text("LastChangeHeartTime"));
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
}
