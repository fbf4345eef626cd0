/*
 * Checks that CountinuePlay turns a lost level back into a playable one and catches up on what
 * happened during the loss. Each test drives a parsed board into a loss, by overflow or by calling
 * LoseGame, then continues and reads the boxes, free places or result.
 */
namespace Hopdown.Tests.Play;

public sealed class ContinueTests
{
    [Fact]
    public void A_continue_clears_the_pile_and_the_two_fullest_boxes_and_the_homeless_stay()
    {
        using var game = TestGame.Play(Board.Parse("""
            ....bb..gg..yyy.v...@@##
            r...b...g...yy..v...@@##
            RRRRBBBBGGGGYYYYVVVVOOOO
            RRRRBBBBGGGGYYYYVVVVOOOO
            RRRRBBBBGGGGYYYYVVVVOOOO
            RRRRBBBBGGGGYYYYVVVVOOOO
            """, rows: "orbyv", boxes: 4));
        game.TapHoles(0, 1, 2, 3, 4);
        game.Level.CountinuePlay();
        game.Host.RunUntilRest();
        // Yellow, with five, is the fullest box; blue and green tie at three, and the one further
        // left is emptied.
        Assert.Equal([(Red, 1), (null, 0), (Green, 3), (null, 0)], game.Boxes);
        // Cleared people count as delivered: 16 - 3 = 13, 16 - 5 = 11, and 16 - 2 = 14 for the
        // pile.
        Assert.Equal([[16, 16, 13, 11, 14]], game.FreePlaces);
        Assert.Equal("playing", game.Result);
    }

    [Fact]
    public void A_continue_makes_up_for_hole_outs_that_left_while_the_level_was_lost()
    {
        using var game = TestGame.Play(Board.Parse("""
            rrrrbbbbyyyygggg@@##
            rrrrbbbbyyyygggg@@##
            rrrrbbbbyyyygggg....
            rrrrbbbbyyyygggg....
            RRRRBBBBYYYYGGGGOOOO
            RRRRBBBBYYYYGGGGOOOO
            RRRRBBBBYYYYGGGGOOOO
            RRRRBBBBYYYYGGGGOOOO
            """, rows: "gy orb"));
        game.TapHoles(0, 1, 2);
        game.PressHole(3);
        game.Level.LoseGame();
        game.Host.RunUntilRest();
        Assert.Equal((Yellow, 16), game.Boxes[2]);

        // Three boxes tie at 16, so clearing takes the first two; the third empties because its
        // hole-out now leads.
        game.Level.CountinuePlay();
        Assert.Equal((null, 0), game.Boxes[2]);
    }

    [Fact]
    public void A_continue_wins_a_level_whose_last_hole_out_left_while_it_was_lost()
    {
        using var game = TestGame.Play(TestGame.EasyWin);
        game.PressHole(0);
        game.Level.LoseGame();
        game.Host.RunUntilRest();
        game.Level.CountinuePlay();
        Assert.Equal("won", game.Result);
    }
}
