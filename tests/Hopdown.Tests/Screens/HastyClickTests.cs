/*
 * Sends clicks in quick succession through a running game to check that a press acts on just the
 * screen it was meant for. Each test starts its own TestGame, drives it by taps and presses, and
 * then reads buttons, popups or the result. Two of them share DoubleClick, which reports whether
 * the second click fell through to the board.
 */
namespace Hopdown.Tests.Screens;

/// <summary>Clicks that arrive just as a screen comes or goes.</summary>
public sealed class HastyClickTests
{
    [Fact]
    public void A_booster_claimed_in_the_first_frame_of_its_screen_still_frees_the_bar()
    {
        using var game = new TestGame().AsReturningPlayer(("CurrentLevel", 10)).Boot();
        game.WaitForMenu().Press(MenuSceneUI.Instance.mainMenuUI.startBtn);
        // RunUntil stops as soon as the prompt shows, so the claim is pressed with no further
        // frames run.
        game.Host.RunUntil(() => game.Shows("Claim"));
        game.Press(game.Ui.unlockBoosterUI.actionBtn);
        game.Host.RunUntilRest();
        game.Press(game.Bar.rainbowHoleBooster.Button);
        Assert.False(game.Bar.extraSlotBooster.Button.Interactable);
        game.TapHole(0);
        Assert.True(game.Bar.extraSlotBooster.Button.Interactable);
        Assert.False(game.Shows("Now tap a hole with a crowd around it!"));
    }

    [Fact]
    public void A_double_click_that_closes_the_refill_popup_or_plays_on_does_nothing_more()
    {
        using var game = TestGame.Play(TestGame.Trap, stored: ("Coin", 900));
        game.TapHoles(0, 1);
        game.Click(game.Ui.heartAndCoinUI.addHeartBtn);
        DoubleClick(game, game.Ui.refillYourLifePopup.closeBtn!);
        Assert.Equal((false, true), (game.Ui.refillYourLifePopup.IsShown, game.Ui.losePopup.IsShown));

        Assert.False(DoubleClick(game, game.Ui.losePopup.continueBtn));
        game.TapHole(2);
        Assert.Equal("won", game.Result);
    }

    [Fact]
    public void A_double_click_that_dismisses_a_new_feature_does_not_reach_the_board()
    {
        using var game = TestGame.Play(TestGame.EasyWin, 7);
        Assert.False(DoubleClick(game, game.Ui.unlockFeatureUI.ContinueBtn));
        game.TapHole(0);
        Assert.Equal("won", game.Result);
    }

    /// <summary>Returns whether the second click reached the board.</summary>
    private static bool DoubleClick(TestGame game, Button button)
    {
        // The place is read before the first tap, because that tap may hide the button.
        var point = button.Transform.Position.AsVector2();
        game.Host.Tap(point);
        game.Host.RunFor(0.25f);
        game.Host.Tap(point);
        // Read before the next run of frames, so that it tells of the second tap alone.
        var reachedBoard = Pointer.BoardPress is not null;
        game.Host.RunFor(0.15f);
        return reachedBoard;
    }
}
