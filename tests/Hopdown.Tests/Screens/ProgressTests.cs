/*
 * Checks stored progress by closing and reopening games, by reading the save while a game runs,
 * and by starting from odd or unwritable saves. The data folder links the steps: one game writes
 * preferences.json there and the next TestGame on that folder loads it. Several tests begin with
 * PlayEasyWin, which stops in level 16 with 100 coins, one tap short of a win. A win moves the
 * stored level on before the coins are paid, and what is due in the meantime is saved as OwedCoin.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Threading;
using Hopdown.Desktop;

namespace Hopdown.Tests.Screens;

/// <summary>What a player has earned is kept, however the game is left and whatever it is started with.</summary>
public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the games of one case share this folder and no
    /// other case sees it.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// With null the game is closed on an untouched win screen. 140 is 100 plus the win's 40; 180
    /// has the 40 doubled.
    /// </summary>
    [Theory]
    [InlineData(null, 140)]
    [InlineData("Continue", 140)]
    [InlineData("Get x2", 180)]
    public void A_reward_is_paid_once_when_the_game_is_closed_on_the_win_screen(string? button, int coins)
    {
        using (var game = PlayEasyWin())
        {
            game.TapHole(0);
            Assert.Equal(100, game.Data.Coin);
            if (button is not null)
                game.Click(button);
            if (button == "Get x2")
                game.WatchAd();
            // The game has to be closed before the scene changes, or the case would not test an
            // interrupted way out.
            Assert.Equal(SceneUtils.GamePlay, World.Scene.Name);
        }

        // The second start shows that the first one settled the debt: were it paid again, the
        // coins would rise once more.
        for (var start = 0; start < 2; start++)
        {
            using var again = new TestGame(dataFolder: data.Path).Boot().WaitForMenu();
            Assert.True(again.Shows("Level 17") && again.Shows($"{coins}"));
        }
    }

    [Fact]
    public void No_save_on_the_way_from_a_win_to_its_payment_holds_the_reward_twice_or_not_at_all()
    {
        using var game = PlayEasyWin();
        // A set keeps each state once, so a sound run leaves two, before the win and after it. A
        // save with the new level but no reward would add (17, 100), one with the reward twice
        // (17, 180).
        var saves = new HashSet<(int Level, int Coins)>();

        // The total is published in the middle of the payment, which is where a kill would do harm.
        Observer.Instance.AddObserver(ObserverKey.ON_CHANGE_COIN, _ => Look());
        game.Host.Stepped += Look;
        game.TapHole(0);
        game.Click("Continue");
        game.WaitForMenu();
        Assert.Equal([(16, 100), (17, 140)], saves.Order());

        void Look()
        {
            var save = JsonNode.Parse(File.ReadAllText(data["preferences.json"]))!;
            // Paid and owed coins are added up, since moving them from one to the other must not
            // alter the sum. A missing Coin counts as the starting 100, a missing OwedCoin as 0.
            saves.Add(((int)save["CurrentLevel"]!, ((int?)save["Coin"] ?? 100) + ((int?)save["OwedCoin"] ?? 0)));
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)] // With the ad banner up, the line stays above it.
    public void The_player_is_told_once_that_progress_cannot_be_saved_and_on_each_win_screen_and_once_that_it_is_saved_again(
        bool fromTheStart, bool banner)
    {
        var remote = JsonNode.Parse(File.ReadAllText(Path.Combine(LaunchOptions.BundledContent, TestGame.Quiet)))!;
        remote["show_banner_max"] = banner;
        var remoteFile = data.Write("remote-config.json", remote.ToJsonString());
        data.Write("preferences.json", """{"FirstOpenApp": 1, "Consent": 1, "CurrentLevel": 16}""");
        // Saving is blocked either before the game exists or, further down, once it has reached
        // the menu.
        var blocked = fromTheStart ? BlockSaving() : null;
        using var game = new TestGame(dataFolder: data.Path);
        var told = game.WatchToasts();

        game.Boot(GameSetup.Local(null, remoteFile), levels: _ => TestGame.EasyWin).WaitForMenu();
        blocked ??= BlockSaving();
        for (var win = 0; win < 2; win++)
        {
            if (win > 0)
                game.Click("Continue");
            game.StartFromMenu();
            game.TapHole(0);
            game.Host.RunFor(3);
            // The list is not emptied between the wins, so the second round also proves that the
            // toast did not come again.
            Assert.Equal([SaveNotice.Failing], told);
            Assert.True(game.Shows(SaveNotice.Failing), $"Win {win + 1} did not say so.");
            var line = game.Ui.levelCompletedUI.Object.Tree().SelectMany(node => node.Components).OfType<Label>()
                .Single(label => label.Text == SaveNotice.Failing).Rect;
            // A banner is told from the other house ads by its missing close button.
            var banners = World.All<HouseAd>().Where(ad => ad.CloseButton is null && ad.Object.IsActiveInTree).ToList();
            Assert.Equal(banner, banners.Count == 1);
            Assert.All(banners, banner => Assert.True(Bottom(line) >= Top(banner.TipButton.Rect), "The banner hides the line."));
        }

        // Disposing the streams lets go of the drafts, so that a save can be written again.
        Array.ForEach(blocked, file => file.Dispose());
        // No frames are run during this wait, which takes up to 20 seconds of real time; the short
        // run after it lets the game tell the news.
        Assert.True(SpinWait.SpinUntil(() => !Preferences.IsUnsaved, 20_000), "Nothing was saved.");
        game.Host.RunFor(0.1f);
        Assert.Equal([SaveNotice.Failing, SaveNotice.Working], told);
        game.Host.RunFor(3);
        Assert.False(game.Shows(SaveNotice.Failing));
        // Level 16 and two wins make 18, so the progress made while saving was blocked has reached
        // the file.
        Assert.Equal(18, (int)JsonNode.Parse(File.ReadAllText(data["preferences.json"]))!["CurrentLevel"]!);
    }

    private static float Bottom(UiRect rect) => rect.Position.Y + rect.Bounds.Y;

    private static float Top(UiRect rect) => Bottom(rect) + rect.Bounds.Height;

    [Theory]
    [InlineData("Retry", false)]
    [InlineData("Leave", false)]
    [InlineData("Retry", true)]
    public void A_level_won_behind_the_ad_of_a_popup_is_paid_in_the_next_scene(string button, bool racesForDouble)
    {
        using var game = PlayEasyWin();
        RemoteConfigManager.Instance.level_show_inter = 1;
        RemoteConfigManager.Instance.show_inter_endlevel_only = false;
        game.Host.RunFor(120);
        // The win needs some time after this press, and the popup is gone through meanwhile, so
        // the level is won while the ad covers it.
        game.PressHole(0);
        game.Click(button == "Retry" ? game.Ui.gamePlayUI.replayBtn : game.Ui.gamePlayUI.settingBtn);
        if (button == "Leave")
            game.Click("Home");
        game.Click(button);
        game.Host.RunUntilRest();
        // Kept because World.Scene will move on to the next scene; IsAlive then tells that this
        // one was left.
        var won = World.Scene;
        Assert.Equal(("won", 100), (game.Result, game.Data.Coin));

        game.Press(World.All<HouseAd>().Single(ad => ad.CloseButton is not null).CloseButton!);
        if (racesForDouble)
        {
            // Asks for the double once the ad is closed but before the next scene has come, which
            // must pay 100 + 80.
            game.Press(game.Ui.levelCompletedUI.x2CoinBtn);
            game.WatchAd();
        }
        game.Host.RunFor(3);
        Assert.Equal((false, racesForDouble ? 180 : 140), (won.IsAlive, game.Data.Coin));
    }

    [Fact]
    public void A_coin_count_that_is_no_whole_number_costs_the_coins_alone()
    {
        using var data = new TempFolder();
        // The same text goes into the last-good copy, so falling back on it cannot bring better
        // coins. Coin returns to 100 while level 37 and the three extra slots survive.
        const string Saved = """{"FirstOpenApp":1,"Consent":1,"Heart":5,"CurrentLevel":37,"Coin":1.5,"ExtraSlotCount":3}""";
        data.Write("preferences.json", Saved);
        data.Write("preferences.last-good.json", Saved);
        using var game = new TestGame(dataFolder: data.Path).Boot().WaitForMenu();
        Assert.Equal((37, 3, 100), (game.Data.GetCurrentLevel(), game.Data.ExtraSlotCount, game.Data.Coin));
    }

    /// <summary>
    /// With atStart the stored stamp itself lies ahead; otherwise it is written as now and the
    /// clock is put back under the running game. Either way the stamp must move to now, or the next
    /// heart would be hours away, and in the last row 600 years.
    /// </summary>
    [Theory]
    [InlineData(true, 20)] // A clock that ran fast was set right while the game was closed,
    [InlineData(false, 23)] // or while it ran.
    [InlineData(true, 25)]
    [InlineData(false, 25)]
    [InlineData(true, 24 * 365 * 600)]
    public void A_heart_stamp_ahead_of_now_starts_the_wait_anew(bool atStart, int hoursAhead)
    {
        using var game = new TestGame().AsReturningPlayer(("Heart", 0));
        var stored = Clock.LocalNow.AddHours(atStart ? hoursAhead : 0);
        Preferences.Store("LastChangeHeartTime", stored.ToString("G", CultureInfo.CurrentCulture));
        game.Boot().WaitForMenu();
        if (!atStart)
            game.Host.Device.Now -= TimeSpan.FromHours(hoursAhead);
        game.Host.Step();

        var stamp = DateTimeOffset.Parse(Preferences.Text("LastChangeHeartTime")!, CultureInfo.InvariantCulture);
        // Rounding to whole minutes lets the stamp differ from now by up to half a minute.
        Assert.Equal(0, Math.Round((stamp - game.Host.Device.Now).TotalMinutes));
        // Half an hour from the new stamp is a full wait, so the hearts go from 0 to 1.
        game.Host.Device.Now += TimeSpan.FromMinutes(30);
        game.Host.Step();
        Assert.Equal(1, game.Data.Heart);
    }

    [Fact]
    public void Playing_and_winning_the_last_level_of_a_smaller_set_leaves_the_stored_level_alone()
    {
        // Stored level 87 is past the end of a set of two, so level 2 is played and, after the
        // win, played again.
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", 87)).Boot();
        game.SetLevels((1, ContentJson.Write(TestGame.EasyWin)), (2, ContentJson.Write(TestGame.EasyWin)));
        game.StartFromMenu();
        Assert.Equal((true, 87), (game.Shows("Level 2"), Preferences.Number("CurrentLevel")));
        game.TapHole(0);
        game.Click("Continue");
        game.WaitForNextLevel();
        Assert.Equal((true, 87), (game.Shows("Level 2"), Preferences.Number("CurrentLevel")));
    }

    /// <summary>
    /// Levels 1, 2 and 4 exist. Numbers below 1 become 1 and the gap at 3 leads to 4, and both
    /// results are stored; 99999 plays level 4 but stays stored as it is.
    /// </summary>
    [Theory]
    [InlineData(0, "1 2 4", 1)]
    [InlineData(-3, "1 2 4", 1)]
    [InlineData(3, "4", 4)] // Level 3 was refused.
    [InlineData(99999, "4", 99999)]
    public void The_menu_shows_the_level_that_its_start_button_plays(int stored, string road, int storedAfterwards)
    {
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", stored)).Boot();
        game.SetLevels([.. new[] { 1, 2, 4 }.Select(number => (number, ContentJson.Write(TestGame.EasyWin)))]);
        // The first tile of the road is the level that the start button plays.
        var played = int.Parse(road.Split(' ')[0], CultureInfo.InvariantCulture);
        game.WaitForMenu();
        Assert.True(game.Shows($"Level {played}"));
        Assert.Equal(road, string.Join(' ', World.All<LevelItem>().Where(tile => tile.Object.IsActiveInTree)
            .Select(tile => tile.levelText.Text)));

        game.StartFromMenu();
        Assert.Same(game.Data.GetLevel(played), game.Level.LevelData);
        Assert.Equal((true, storedAfterwards), (game.Shows($"Level {played}"), Preferences.Number("CurrentLevel")));
    }

    /// <summary>Holds the drafts of both files, so that no save can be written.</summary>
    private FileStream[] BlockSaving() => [.. new[] { "preferences.json.tmp", "preferences.last-good.json.tmp" }.Select(draft =>
        new FileStream(data[draft], FileMode.Create, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose))];

    /// <summary>
    /// The caller must dispose the game before it starts another, as a process runs one game at a
    /// time.
    /// </summary>
    private TestGame PlayEasyWin()
    {
        var game = new TestGame(dataFolder: data.Path).AsReturningPlayer(("CurrentLevel", 16));
        game.Boot(levels: _ => TestGame.EasyWin).StartFromMenu();
        return game;
    }
}
