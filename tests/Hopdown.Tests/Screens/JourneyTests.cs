/*
 * Plays whole stretches of the game, from consent and tutorial through losses, refills and
 * boosters to settings, rating and the developer's panel, and checks what the player sees and owns
 * at the stops between. A test starts a TestGame, mostly with stored values such as Coin or
 * CurrentLevel, and then alternates input with runs of the host's frames. The order of the clicks
 * matters, since one popup leads to the next. Sums start from the default 100 coins, to which a
 * win adds 40, or 80 once doubled.
 */
namespace Hopdown.Tests.Screens;

/// <summary>A player's ways through the screens, by the pointer alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void The_first_run_leads_through_consent_and_the_tutorial_to_coins_and_level_two()
    {
        using var data = new TempFolder();
        using var game = new TestGame(dataFolder: data.Path);
        game.Boot(GameSetup.Local(data.Path));
        // A minute without an answer must neither leave the start-up scene nor let time run.
        game.Host.RunFor(60);
        Assert.Equal((SceneUtils.StartUp, 0), (World.Scene.Name, Clock.Scale));
        game.Click("Allow");
        game.WaitForLevel();

        for (var hole = 0; hole < 2; hole++)
        {
            // The tap goes where the hand points, not to the hole's own position, so the lesson
            // alone must be enough to find holes 0 and 1 in turn.
            var hand = Assert.Single(World.All<TutorialController>()).hand.Transform.Position;
            Assert.True(Vector3.Distance(hand, game.Map.holeList[hole].Model.Position) < 0.5f);
            game.Host.Tap(Camera.Main!.ToStage(hand));
            game.Host.RunUntilRest();
        }
        Assert.Empty(World.All<TutorialController>());
        Assert.True(game.Shows("29%") && game.Shows("Hidden People") && !game.Shows("Get x2"));

        game.Click("Continue");
        game.Host.RunUntil(() => game.Shows("140"));
        game.WaitForNextLevel();
        Assert.True(game.Shows("Level 2"));
        // The hearts are read with level 2 already begun, so they include what that start costs.
        Assert.Equal((140, 4), (game.Data.Coin, game.Data.Heart));
        // The event logs are read from the folder that was handed to GameSetup.Local.
        Assert.Equal(["start_level_1", "win_level_1", "start_level_2"], Events.NamesIn(data["analytics.jsonl"]));
        Assert.Contains("completed_level_1", Events.NamesIn(data["attribution.jsonl"]));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Brackets the price: 900 coins drop to 0 and the tap on hole 2 wins, while 899 stay
    /// untouched, heartAndCoinUI comes up and the same tap leaves the level lost.
    /// </summary>
    [Theory]
    [InlineData(899, false)]
    [InlineData(900, true)]
    public void A_loss_is_continued_for_900_coins(int coins, bool continues)
    {
        using var game = TestGame.Play(TestGame.Trap, stored: ("Coin", coins));
        game.TapHoles(0, 1);
        game.Click("Play on");
        Assert.Equal((continues ? 0 : coins, !continues), (Preferences.Number("Coin"), game.Ui.heartAndCoinUI.IsShown));
        game.TapHole(2);
        Assert.Equal(continues ? "won" : "lost", game.Result);
    }

    [Fact]
    public void A_loss_is_continued_for_an_ad_only_if_it_is_watched_to_the_end()
    {
        using var game = TestGame.Play(TestGame.Trap);
        game.TapHoles(0, 1);
        game.Click("Play on free");
        // Leaving the ad after two seconds earns nothing, so the level is still lost and the offer
        // can be taken again.
        game.WatchAd(seconds: 2);
        Assert.Equal("lost", game.Result);
        game.Click("Play on free");
        game.WatchAd();
        // The coins still stand at 100, as the ad is the whole price.
        Assert.Equal(("playing", 100), (game.Result, game.Data.Coin));
    }

    [Fact]
    public void The_board_of_a_lost_level_can_be_looked_at_and_giving_up_leads_to_the_menu()
    {
        using var game = TestGame.Play(TestGame.Trap);
        game.TapHoles(0, 1);
        var hold = Assert.Single(World.All<HoldToSeeTheBoard>());
        game.Host.Press(hold.Transform.Position.AsVector2());
        game.Host.RunFor(0.5f);
        Assert.Equal(0, hold.canvasGroup.Alpha);
        // The pointer is released at a corner of the stage, away from where it pressed, and the
        // popup must still come back.
        game.Host.Release(Vector2.Zero);
        game.Host.RunFor(0.5f);
        Assert.Equal(1, hold.canvasGroup.Alpha);

        game.Click(game.Ui.losePopup.closeBtn!);
        Assert.True(game.Shows("Failed!"));
        game.Click(game.Ui.retryPopup.closeBtn!);
        Assert.Equal(4, game.WaitForMenu().Data.Heart);
    }

    [Fact]
    public void Without_a_heart_the_player_must_refill_by_coins_or_by_an_ad()
    {
        using var game = new TestGame().AsReturningPlayer(("Heart", 0), ("Coin", 1000)).Boot().WaitForMenu();
        game.Click("Level 1");
        game.Click("+1 heart");
        // The first click costs 900 of the 1000 coins; the second finds just 100 left and must buy
        // nothing, which leaves one heart and 100 coins.
        game.Click("+1 heart");
        Assert.Equal((1, 100), (game.Data.Heart, game.Data.Coin));
        game.Click(MenuSceneUI.Instance.refillYourLifePopup.closeBtn!);
        game.StartFromMenu();

        // The start has used up the bought heart, so Retry asks for another one before the level
        // can be replayed.
        game.Click(game.Ui.gamePlayUI.replayBtn);
        game.Click("Retry");
        game.Click("+1 heart free");
        game.WatchAd();
        game.Click(game.Ui.refillYourLifePopup.closeBtn!);
        game.Press(game.Ui.retryPopup.retryBtn);
        game.WaitForNextLevel();
        // The heart from the ad went into this replay, hence zero while playing.
        Assert.Equal((0, GameState.Playing), (game.Data.Heart, game.Level.GameState));
    }

    /// <summary>
    /// A row gives the level that introduces a booster, its name and the key of its stored count.
    /// That count is 2 after the claim, 1 after a use, 0 after the deduction further down and 3
    /// after the purchase.
    /// </summary>
    [Theory]
    [InlineData(5, "Extra Slot", "ExtraSlotCount")]
    [InlineData(10, "Rainbow Hole", "RainbowHoleCount")]
    [InlineData(15, "Ufo", "UfoCount")]
    public void A_booster_is_unlocked_once_used_and_bought(int level, string name, string countKey)
    {
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", level), ("Coin", 500)).Boot();
        game.StartFromMenu();
        var booster = World.All<BoosterUI>().Single(button => button.Data.itemName == name);
        game.Click("Claim");
        // Counted before the tap, to show that a hole tapped during the lesson takes nobody off
        // the grid.
        var people = World.All<People>().Count();
        game.TapHole(0);
        Assert.Equal((2, people), (Preferences.Number(countKey), game.Map.GridData.OfType<People>().Count()));

        game.Press(booster.Button);
        // The extra slot acts on the press of its button; the rainbow hole still needs a hole, and
        // the ufo a person.
        if (level == 10)
            game.PressHole(0);
        if (level == 15)
            game.PressBoard(World.All<People>().First().Transform.Position);
        game.Host.RunUntilRest();
        Assert.Equal(1, Preferences.Number(countKey));
        // No collider tagged as the ufo's blocker may stay enabled once the booster has finished.
        Assert.DoesNotContain(Collider.Enabled, collider => collider.Tag == UfoBooster.BlockerTag);

        // Takes the last one away, so that the pack of three shows as exactly 3 and not 4.
        game.Data.GrantBoosters(name, -1);
        game.Click(booster.AddBtn);
        Assert.Equal(GameState.Pause, game.Level.GameState);
        game.Click("Buy");
        game.Host.RunUntilRest();
        Assert.Equal((3, 500 - booster.Data.price), (Preferences.Number(countKey), game.Data.Coin));
        Assert.Equal((GameState.Playing, "3"), (game.Level.GameState, booster.QuantityText.Text));

        // Replays the level from its start, where the gift could be offered again but must not be.
        game.Click(game.Ui.gamePlayUI.replayBtn);
        game.Press(game.Ui.retryPopup.retryBtn);
        game.WaitForNextLevel();
        Assert.False(game.Shows("Claim"));
    }

    [Fact]
    public void The_extra_box_of_the_lesson_stays_spent_through_the_taps_that_follow()
    {
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", 5)).Boot();
        game.StartFromMenu();
        game.Click("Claim");
        var extraBox = game.Bar.extraSlotBooster;
        game.Press(extraBox.Button);
        game.Host.RunUntilRest();
        Assert.Equal((4, 1), (game.Boxes.Length, game.Data.ExtraSlotCount));

        for (var hole = 0; hole < 2; hole++)
        {
            game.TapHole(hole);
            // One is left in stock, so an empty count cannot be what keeps the button locked.
            Assert.False(extraBox.Button.Interactable);
        }
    }

    [Fact]
    public void An_extra_box_used_before_the_carriers_tutorial_stays_spent_after_it()
    {
        // Columns count from the left and rows from the bottom, both from 0, so the person at (5,
        // 3) further down is the first g of the top line.
        var level = Board.Parse("""
            RRRR.gg.GGGG##
            RRRR.gg.GGGG##
            RRRRr...GGGG@@
            RRRRr...GGGG@@
            """, rows: "r g");
        using var game = TestGame.Play(level, 15, stored: [("ExtraSlotCount", 2), ("UfoCount", 2)]);
        var extraBox = game.Bar.extraSlotBooster;
        game.Press(extraBox.Button);
        game.Host.RunUntilRest();
        Assert.Equal((4, "1", false), (game.Boxes.Length, extraBox.QuantityText.Text, extraBox.Button.Interactable));

        // The lesson locks the other boosters while it lasts. Its end must free the rainbow hole
        // and yet leave the used extra box locked.
        game.Click(game.Bar.ufoBooster.Button);
        Assert.True(game.Shows("Tap a person to lift the whole group!"));
        game.PressBoard(game.At(5, 3)!.Transform.Position);
        game.Host.RunUntilRest();
        Assert.False(game.Shows("Tap a person to lift the whole group!"));
        Assert.Equal((false, true), (extraBox.Button.Interactable, game.Bar.rainbowHoleBooster.Button.Interactable));
    }

    [Fact]
    public void A_level_with_a_new_feature_and_a_new_booster_is_playable_once_both_prompts_are_done()
    {
        var level = TestGame.EasyWin;
        level.boosterUnlock = BoosterSO.ExtraSlot;
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", 5)).Boot(levels: _ => level);
        // The feature's levelUnlock equals the stored level 5, which makes its prompt due when the
        // level starts.
        Content.DefineGroup(
            DataManager.FeatureGroup, [new TextFile("Mud", "Mud.json", () => """{"itemName": "Mud", "levelUnlock": 5}""")]);
        game.StartFromMenu();
        Assert.True(game.Shows("Mud"));
        // The feature's prompt comes first and the booster's gift second; the lesson can be played
        // after both.
        game.Click("Continue");
        game.Click("Claim");
        game.Press(game.Bar.extraSlotBooster.Button);
        game.PressHole(0);

        // A locked button is still out of reach after the lesson.
        game.Press(game.Bar.ufoBooster.Button);
        Assert.False(game.Ui.buyBoosterPopup.IsShown);
        game.Host.RunUntilRest();
        Assert.Equal("won", game.Result);
    }

    [Fact]
    public void The_carriers_tutorial_does_not_open_without_a_carrier_to_use()
    {
        using var game = TestGame.Play(TestGame.EasyWin, 15);
        game.Click(game.Bar.ufoBooster.Button);
        // With no carrier in stock the button leads to an offer. The three from the ad do not open
        // the lesson by themselves: "Tut 2" is stored on the next click.
        game.Click("x3 free");
        game.WatchAd();
        Assert.Equal((3, false), (game.Data.UfoCount, Preferences.Has("Tut 2")));
        game.Click(game.Bar.ufoBooster.Button);
        Assert.Equal((true, false), (Preferences.Has("Tut 2"), game.Bar.rainbowHoleBooster.Button.Interactable));

        // Nor does it outlast a loss, which disarms the carrier.
        game.Level.LoseGame();
        Assert.True(game.Bar.ufoBooster.Button.Interactable);
    }

    [Fact]
    public void A_double_click_confirms_nothing_and_a_loss_clears_the_popups_of_play_away()
    {
        using var game = TestGame.Play(TestGame.Trap);
        game.Click(game.Ui.gamePlayUI.settingBtn);
        game.Press(game.Ui.settingPopup.homeBtn);
        // A quarter of a second is the gap of a quick second click, so the leave button must
        // ignore a press that comes this soon.
        game.Host.RunFor(0.25f);
        game.Press(game.Ui.leavePopup.leaveBtn);
        Assert.Equal(SceneUtils.GamePlay, World.Scene.Name);

        // The loss comes while the settings are open, so it has to bring the clock back to 1 as
        // well as hide both popups.
        game.Level.LoseGame();
        game.Host.RunUntilRest();
        Assert.Equal((false, false, 1), (game.Ui.settingPopup.IsShown, game.Ui.leavePopup.IsShown, Clock.Scale));
    }

    [Fact]
    public void A_reward_is_paid_once_even_if_a_press_races_the_ads_callback()
    {
        using var game = TestGame.Play(TestGame.EasyWin, 16);
        game.TapHole(0);
        game.Click("Get x2");
        // Six seconds are enough for the ad to have its close button. The two presses then follow
        // with no frames asked for between them, so closing and continuing compete for one reward:
        // 100 + 40 = 140.
        game.Host.RunFor(6);
        game.Press(World.All<HouseAd>().Single().CloseButton!);
        game.Press(game.Ui.levelCompletedUI.continueBtn);
        Assert.Equal(140, game.WaitForMenu().Data.Coin);
    }

    [Fact]
    public void A_watched_ad_doubles_the_reward_and_past_the_last_feature_the_card_says_so()
    {
        using var game = TestGame.Play(TestGame.EasyWin, 60);
        game.TapHole(0);
        Assert.True(game.Shows("All features unlocked!") && !game.Shows("Coming up"));
        game.Click("Get x2");
        game.WatchAd();
        Assert.Equal(180, game.WaitForMenu().Data.Coin);
    }

    [Fact]
    public void Settings_stop_the_level_and_are_kept_over_a_restart()
    {
        using var data = new TempFolder();
        using (var game = new TestGame(dataFolder: data.Path))
        {
            game.PlayLevel(ContentJson.Write(TestGame.EasyWin));
            // This hole would win the level if time ran on, so a result of "playing" ten seconds
            // later shows that the open settings hold it still.
            game.PressHole(0);
            game.Click(game.Ui.gamePlayUI.settingBtn);
            // The three switches start on, so one click each turns them off.
            foreach (var name in new[] { "Music", "Sounds", "Vibration" })
                game.Click(name);
            game.Host.RunFor(10);
            Assert.Equal(("playing", 0), (game.Result, game.Host.Device.MusicVolume));
            game.Click("Home");
            game.Click("Leave");
            game.WaitForMenu();
            Assert.Equal(1, Clock.Scale);
        }

        // A second game on the same folder has just what the first one saved to go by.
        using var again = new TestGame(dataFolder: data.Path).Boot().WaitForMenu();
        Assert.Equal(("music", 0), (again.Host.Device.Music?.Name, again.Host.Device.MusicVolume));
        again.Click("Settings");
        Assert.Equal([false, false, false], World.All<ToggleSwitchItem>().Select(item => item.Value));
        again.Click("Music");
        again.Click("Privacy policy");
        Assert.Equal(1, again.Host.Device.MusicVolume);
        Assert.EndsWith("privacy.html", Assert.Single(again.Host.Device.OpenedLinks).AbsoluteUri);
        // Sounds are still off, so none of the clicks above may have played one.
        Assert.Empty(again.Host.Device.Played);
    }

    /// <summary>
    /// A null in the last column means that no message is due. A page of the game's own is told as
    /// a path under content, a web address as it stands.
    /// </summary>
    [Theory]
    [InlineData("pages/privacy.html", true, null)]
    [InlineData("pages/privacy.html", false, "Open content/pages/privacy.html in the game's folder.")]
    [InlineData("https://example.org/privacy", false, "Open https://example.org/privacy in a browser.")]
    public void The_privacy_button_opens_the_page_or_says_where_it_is(string link, bool opens, string? told)
    {
        using var game = new TestGame().AsReturningPlayer();
        // In the last two rows the device refuses the link, which is what brings up the message.
        game.Host.Device.CanOpen = _ => opens;
        game.Boot().WaitForMenu();
        RemoteConfigManager.Instance.privacy_link = link;
        game.Click("Settings");
        game.Click("Privacy policy");
        var toast = NotifyManager.Instance.notify;
        Assert.Equal(told, toast.Object.IsActiveInTree ? toast.messageText.Text : null);
    }

    [Fact]
    public void Rating_is_asked_after_play_put_off_for_ten_minutes_and_then_never_again()
    {
        using var game = new TestGame().AsReturningPlayer();
        var setup = GameSetup.Local(null);
        (setup.Settings.storeAppPrefix, setup.Settings.storeWebPrefix) = ("store://app/", "https://example.org/app/");
        game.Boot(setup).Host.RunUntil(() => RemoteConfigManager.InstanceOrNone?.isLoaded == true);
        RemoteConfigManager.Instance.rating_popup = true;
        game.Host.Device.CanOpen = link => link.Scheme == "https";
        Assert.False(game.WaitForMenu().Shows("Rate"));

        Assert.True(AsksAfter(0));
        game.Click("Later");
        // The wait counts from the click on Later: 590 seconds fall short of 600, and 11 more make
        // 601.
        Assert.False(AsksAfter(590));
        Assert.True(AsksAfter(11));
        game.Click("Rate");
        Assert.Equal("https://example.org/app/hopdown", Assert.Single(game.Host.Device.OpenedLinks).AbsoluteUri);
        // Both sides must be false: no more asking after Rate, and no resume ad allowed.
        Assert.False(AsksAfter(700) || AdsManager.Instance.CanShowResumeAd);

        // Passes the time in a single frame and then enters the menu afresh, which is where the
        // question comes up.
        bool AsksAfter(int seconds)
        {
            game.Host.Frame(seconds);
            SceneUtils.GoToMenuScene();
            return game.WaitForMenu().Shows("Rate");
        }
    }

    [Fact]
    public void The_developers_panel_sets_coins_and_jumps_to_a_level_but_only_with_its_switch()
    {
        using (new TestGame().AsReturningPlayer().Boot().WaitForMenu())
            Assert.Empty(World.All<Cheat>());

        // Taken from the shipped levels, so the test keeps up when their number changes. Starting
        // two before the last leaves three tiles on the road.
        var last = Shipped.Levels.Count;
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", last - 2));
        game.Boot(GameSetup.Local(null) with { IsDeveloper = true }).WaitForMenu();
        Assert.Equal([$"{last - 2}", $"{last - 1}", $"{last}"], World.All<LevelItem>().Select(tile => tile.levelText.Text));
        var cheat = Cheat.Instance;
        game.Click(cheat.cheatButton);
        Assert.True(game.Shows($"1 -> {last}"));
        // Both entries are out of range and must change nothing: the coins stay at 100 and the
        // level at last - 2.
        Enter(cheat.coinInput, "-5", "Set");
        Enter(cheat.levelInput, $"{last + 1}", "Play");
        Assert.Equal((100, last - 2), (game.Data.Coin, game.Data.GetCurrentLevel()));

        game.Click("Off");
        // Typing adds to what the field already holds, so two backspaces first remove "-5". The
        // three in the next entry remove a level number of up to three digits.
        Enter(cheat.coinInput, "\b\b1234", "Set");
        Enter(cheat.levelInput, "\b\b\b8", "Play");
        game.WaitForLevel();
        Assert.Equal((1234, 1, true), (game.Data.Coin, Preferences.Number("Cheat_Ads"), game.Shows("Level 8")));

        // The click on the field comes first, because it decides where the typed keys go.
        void Enter(TextField field, string keys, string button)
        {
            game.Click(field);
            game.Host.Type(keys);
            game.Click(button);
        }
    }
}
