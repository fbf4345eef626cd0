/*
 * Boots the whole game against local clients and checks when ads load, show, pay and are recorded.
 * The constructor wraps the mediation and app-open clients in ones that fail on demand, and each
 * test sets those switches, the stored player values or the setup before it boots, since Boot
 * hands them to the game. BootToMenu then carries the game past the start-up ad, after which tests
 * change remote values on the live manager and drive the interface by clicks. Ads on screen are
 * read from the HouseAd objects in the world, and recorded events from the files in the temporary
 * folder.
 */
using System.Text.Json.Nodes;

namespace Hopdown.Tests.Services;

public sealed class AdTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TestGame game = new TestGame().AsReturningPlayer(("CurrentLevel", 2));
    private readonly FailingMediation mediation;
    private readonly FailingAppOpen appOpen;
    /// <summary>
    /// Not readonly, because a test may replace it with a changed copy. That works only before
    /// Boot, which passes on the value it finds.
    /// </summary>
    private GameSetup setup;

    public AdTests()
    {
        setup = GameSetup.Local(data.Path, Content.PathOf(TestGame.AllOn));
        // The failing clients wrap those of the local setup, so everything they are not told to
        // fail still behaves as a local ad would.
        setup = setup with { Mediation = mediation = new(setup.Mediation), AppOpen = appOpen = new(setup.AppOpen) };
    }

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// A close button tells a full-screen card from a banner, which has none.
    /// </summary>
    private static bool IsCardUp => World.All<HouseAd>().Any(ad => ad.CloseButton is not null);

    private static bool IsBannerUp => World.All<HouseAd>().Any(ad => ad.CloseButton is null);

    public void Dispose()
    {
        // The game goes before the folder, because its event files lie in there.
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_later_and_a_success_starts_the_count_afresh()
    {
        mediation.FailsToLoad = appOpen.FailsToLoad = () => true;
        // The seven waits add up to 190 seconds, so 195 leaves room for the eighth load but not
        // for a ninth, which is another 64 seconds away.
        Boot().Host.RunFor(195);
        int[] delays = [2, 4, 8, 16, 32, 64, 64];
        Assert.Equal(delays, Gaps(appOpen.Loads));
        Assert.Equal(delays, Gaps(LoadsOf(AdFormat.Rewarded)));
        Assert.Equal(delays, Gaps(LoadsOf(AdFormat.Interstitial)));
        Assert.Equal(SceneUtils.Menu, World.Scene.Name);

        // Eight failures have brought the wait to 64 seconds. Only if Loaded resets the count does
        // the next failure lead to a load after 2 seconds, within the 2.1 run here. That load
        // fails too, but its successor is due 4 seconds later and so stays out of the count.
        mediation.Loads.Clear();
        mediation.Raise(AdFormat.Rewarded, AdEventKind.Loaded);
        mediation.Raise(AdFormat.Rewarded, AdEventKind.LoadFailed);
        game.Host.RunFor(2.1f);
        Assert.Single(LoadsOf(AdFormat.Rewarded));

        IEnumerable<double> LoadsOf(AdFormat format) =>
            mediation.Loads.Where(load => load.Format == format).Select(load => load.GameTime);
        // Pairs each time with the next one: loads at 1, 3 and 7 give 2 and 4. Rounding absorbs
        // the fraction of a frame by which a load comes late.
        static IEnumerable<int> Gaps(IEnumerable<double> times) => times.Zip(times.Skip(1), (a, b) => (int)Math.Round(b - a));
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("fails to show")]
    [InlineData("not loaded")]
    public void A_close_action_runs_exactly_once_however_the_showing_ends(string ending)
    {
        // Set before the boot, because the app-open client decides at load time whether the ad it
        // hands out can be shown.
        mediation.FailsToShow = appOpen.FailsToShow = () => ending == "fails to show";
        mediation.FailsToLoad = appOpen.FailsToLoad = () => ending == "not loaded";
        BootToMenu();
        foreach (var show in new Action<Action>[] { Ads.ShowInterAds, Ads.ShowAOA })
        {
            var closes = 0;
            show(() => closes++);
            if (ending == "closed")
                game.WatchAd(2);
            // One more Hidden event, a duplicate after a closed ad and a stray one after a
            // failure, must not run the close action again. It is posted, so the second of running
            // below delivers it.
            mediation.Raise(AdFormat.Interstitial, AdEventKind.Hidden);
            game.Host.RunFor(1);
            Assert.Equal((1, false, true), (closes, Ads.isShowAd, float.IsFinite(Ads.InterTime)));
        }
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(1, false)]
    public void A_rewarded_ad_pays_and_restarts_the_interval_only_if_watched(int seconds, bool pays)
    {
        BootToMenu();
        game.Host.RunFor(5);
        var rewards = 0;
        Ads.ShowRewardAd(() => rewards++);
        Assert.False(Ads.CanShowInterAds());
        game.WatchAd(seconds);
        // After 5 seconds the reward is paid and the interval starts again, giving (1, false).
        // After 1 second nothing is paid and an interstitial may follow at once, giving (0, true).
        Assert.Equal((pays ? 1 : 0, !pays), (rewards, Ads.CanShowInterAds()));
        game.Host.RunFor(5);
        Assert.True(Ads.CanShowInterAds());
    }

    [Fact]
    public void A_rewarded_button_without_an_ad_says_so_for_a_moment()
    {
        // Only mediation fails here. App-open ads still load, so BootToMenu may have a card to
        // close first.
        mediation.FailsToLoad = () => true;
        game.Storing(("Heart", 0));
        BootToMenu();
        game.Click("Level 2");
        game.Click("+1 heart free");
        Assert.True(game.Shows("No ads available!"));
        game.Host.RunFor(2.2f);
        Assert.False(game.Shows("No ads available!"));
    }

    /// <summary>
    /// The player stands at level 2: a first level of 2 lets the ad through, 3 comes too late, and
    /// the end-of-level rule bars it because leaving is no win.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(2, true, false)]
    public void Leaving_a_level_passes_the_interstitial_rule_and_the_banner_stays_behind(
        int firstLevel, bool onlyAtEnd, bool showsAd)
    {
        BootToMenu();
        (RemoteConfigManager.Instance.level_show_inter, RemoteConfigManager.Instance.show_inter_endlevel_only) = (firstLevel,
            onlyAtEnd);
        game.StartFromMenu();
        game.Host.RunFor(5);
        Assert.True(IsBannerUp);
        // The equality checks both directions: each banner button begins below 120, and no other
        // button reaches into that strip.
        Assert.All(World.All<Button>(), button => Assert.Equal(
            button.Object.Parent!.Name == "Banner", button.Transform.Position.Y + button.Rect.Bounds.Y < 120));

        game.Click(game.Ui.gamePlayUI.settingBtn);
        game.Click("Home");
        game.Click("Leave");
        Assert.Equal(showsAd, IsCardUp);
        if (showsAd)
            game.WatchAd(2);
        game.WaitForMenu();
        Assert.False(IsBannerUp);
    }

    [Theory]
    [InlineData(14, false, SceneUtils.GamePlay)]
    [InlineData(15, true, SceneUtils.Menu)]
    public void Wins_bring_an_interstitial_from_the_set_level_on_and_lead_to_the_menu_from_level_15(
        int level, bool showsAd, string nextScene)
    {
        // Replaces the level 2 that the game field stores for the other tests.
        game.Storing(("CurrentLevel", level));
        BootToMenu();
        RemoteConfigManager.Instance.level_show_inter = 15;
        game.StartFromMenu();
        game.Host.RunFor(5);
        game.TapHole(0);
        // The scene object is kept, not its name, because after level 14 the next scene is
        // GamePlay again and the name alone would not show the change.
        var won = World.Scene;
        game.Click("Continue");
        Assert.Equal(showsAd, IsCardUp);
        if (showsAd)
            game.WatchAd(2);
        game.Host.RunUntil(() => World.Scene != won);
        Assert.Equal(nextScene, World.Scene.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_shows_an_ad_but_not_once_after_a_click_on_the_banner(bool appOpenOnResume)
    {
        BootToMenu();
        RemoteConfigManager.Instance.show_open_ads_resume = appOpenOnResume;
        game.StartFromMenu();
        game.Click(World.All<HouseAd>().Single().TipButton);
        // The first return follows the click on the banner and is excused. The second has no such
        // click behind it and must bring an ad, whichever kind the remote value selects.
        foreach (var expected in new[] { false, true })
        {
            game.Host.ReturnToForeground();
            game.Host.RunFor(1);
            Assert.Equal(expected, IsCardUp);
        }
        game.WatchAd(2);
        Assert.Equal((false, true), (GlobalCanvas.Instance.loadingUI.Active, IsBannerUp));
    }

    [Fact]
    public void Each_kind_of_ad_leaves_its_events_and_the_developer_key_appears_nowhere()
    {
        const string key = "abcdefghij0123456789KL";
        setup.Settings.devKey = key;
        // With 20 stored, the first interstitial below brings the 20_times event and the second
        // does not.
        game.Storing(("af_inters_displayed_", 20));
        BootToMenu();
        game.StartFromMenu();
        // A null close or reward action has to be accepted by both methods.
        foreach (var show in new Action<Action?>[] { Ads.ShowInterAds, Ads.ShowInterAds, Ads.ShowRewardAd })
        {
            show(null);
            game.WatchAd();
        }

        var impressions = Events.In(data["analytics.jsonl"]).Where(line => (string?)line["name"] == "ad_impression")
            .Select(line => (JsonObject)line["parameters"]!).ToList();
        // The app-open impression comes from the start-up card that BootToMenu watches, and the
        // banner's from entering the level. These five also account for the five ad_revenue events
        // below.
        Assert.Equal(
            [("OpenApp", 13), ("Banner", 6), ("Interstitial", 6), ("Interstitial", 6), ("Rewarded", 6)],
            impressions.Select(values => ((string?)values["ad_format"], values.Count)));
        var attributed = Events.NamesIn(data["attribution.jsonl"]);
        Assert.Equal(5, attributed.Count(name => name == "ad_revenue"));
        Assert.Equal(
            ["af_inters_displayed", "af_inters_displayed_20_times", "af_inters_displayed", "af_rewarded_ad_displayed"],
            attributed.Where(name => name.Contains("displayed")));
        // Searches the log together with the whole content of each file in the data folder.
        Assert.DoesNotContain(key, string.Concat([.. game.Logged, .. Directory.GetFiles(data.Path).Select(File.ReadAllText)]));
    }

    /// <summary>
    /// The consent client says throughout that ads are not allowed. So an error in either step
    /// starts the ads regardless, while a run without errors obeys that answer and leaves them off.
    /// Only the failed update takes about ten seconds to reach the menu.
    /// </summary>
    [Theory]
    [InlineData("offline", null, true, 10.4)]
    [InlineData(null, "broken", true, 1)]
    [InlineData(null, null, false, 1)]
    public void Start_up_ends_however_consent_does_and_a_failure_still_starts_the_ads(
        string? update, string? form, bool adsStart, double seconds)
    {
        setup = setup with
        {
            Consent = new FailingConsent(update, form),
            RemoteConfig = new JsonRemoteConfigClient(Content.PathOf(TestGame.Quiet)),
        };
        Boot().Host.RunUntil(() => World.Scene.Name == SceneUtils.Menu);
        Assert.Equal(seconds, Clock.RealTime, 0.3);
        Assert.Equal(adsStart, Ads.CanShowRewardAd());
    }

    [Fact]
    public void After_a_refusal_nothing_is_recorded_no_ad_shows_and_the_form_does_not_return()
    {
        game.Storing(("Consent", 0));
        Boot().StartFromMenu();
        Assert.False(IsBannerUp || Ads.CanShowRewardAd());
        // An empty folder means that not even the start-up events were written.
        Assert.Empty(Directory.GetFiles(data.Path));
    }

    [Fact]
    public void An_event_file_stays_bounded()
    {
        var file = new EventFile(data["events.jsonl"], maxBytes: 1000);
        for (var i = 0; i < 500; i++)
            file.Append("tick", [new("i", i)]);
        // Each event takes well over 20 bytes, so 500 of them would pass 10,000 if nothing were
        // dropped. The sum covers all files in the folder and may exceed maxBytes, but stays near
        // twice that.
        Assert.InRange(Directory.GetFiles(data.Path).Sum(path => new FileInfo(path).Length), 1000, 2200);
        // The newest event must be the last line of the file at the given path, so what is dropped
        // is older.
        Assert.Equal(499, (int)Events.In(data["events.jsonl"])[^1]["parameters"]!["i"]!);
    }

    /// <summary>
    /// Whatever level is asked for, the game gets EasyWin, so stored level numbers affect the rules
    /// but not the board.
    /// </summary>
    private TestGame Boot() => game.Boot(setup, _ => TestGame.EasyWin);

    private void BootToMenu()
    {
        // Start-up may stop at an app-open card before the menu, or reach the menu without one
        // when ads fail, so either ends the wait.
        Boot().Host.RunUntil(() => IsCardUp || World.Scene.Name == SceneUtils.Menu);
        if (IsCardUp)
            game.WatchAd(2);
        game.Storing(("RateUs", 1)).WaitForMenu();
    }
}
