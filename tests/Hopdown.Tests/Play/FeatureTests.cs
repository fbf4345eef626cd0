/*
 * Plays small boards that each isolate one feature: gates, ice, hidden people, spawners, counted
 * holes, keys and locks. A board is drawn as text whose last line is row 0, and fluent calls then
 * place features by column and row. TapHole's outcome is asserted straight away, while PressHole
 * leaves walkers under way so that a test can act in the middle of a walk. Hole numbers are those
 * of the level, so they still fit after a hole has left holeList.
 */
using static Hopdown.Game.GamePlay.PeopleSpawner;

namespace Hopdown.Tests.Play;

public sealed class FeatureTests
{
    [Fact]
    public void A_gate_flips_with_each_tap_that_sends_people_until_its_flips_run_out()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRR##..bBBBB##
            RRRR##...BBBB##
            RRRR...r.BBBB@@
            RRRR.....BBBB@@
            """, rows: "r b").Gate(4, 0, raised: true, flips: 1));
        // The raised gate shuts in the red person, so this tap sends nobody and must not use up
        // the one flip.
        game.TapHole(0);
        Assert.Equal(1, game.OnBoard(Red));
        // The blue tap spends the flip and lowers the gate; the red tap then passes through and
        // has no flip left to raise it again.
        game.TapHoles(1, 0);
        Assert.Equal(0, game.OnBoard(Red));
        Assert.Equal([(false, 0.01f)], game.Map.barrierList.Select(gate => (gate.isActive, gate.model.Transform.LocalScale.Y)));
    }

    [Fact]
    public void Ice_counts_every_landing_and_a_person_under_two_blocks_waits_for_both()
    {
        // The blocks are two cells wide and overlap in column 6. The person at (5, 1) lies under
        // the first only, the two in column 6 under both.
        using var game = TestGame.Play(Board.Parse("""
            RRRRrr..##
            RRRRr...##
            RRRR.rr.@@
            RRRR..r.@@
            """, rows: "r").Ice(5, 0, count: 3).Ice(6, 0, count: 5));
        game.PressHole(0);

        // This tap comes before the ice melts and finds nobody, which must not be held against the next.
        game.TapHole(0);
        Assert.Equal(3, game.OnBoard(Red));
        // Three landings melt the first block and bring the second from 5 to 2. The person set
        // free lands and makes it 1, so the second tap finds the last two still frozen.
        game.TapHoles(0, 0);
        Assert.Equal(2, game.OnBoard(Red));
        Assert.Equal("1", Assert.Single(World.All<BlockIce>()).countText.Text);
    }

    [Fact]
    public void A_hidden_person_shows_beside_a_free_cell_or_behind_one_of_its_own_colour()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRRrbggBBBBGGGG##
            RRRRrgggBBBBGGGG##
            RRRRggbgBBBBGGGG@@
            RRRRrgggBBBBGGGG@@
            """, rows: "r").Hide(5, 3).Hide(6, 3).Hide(6, 2).Hide(7, 0));
        game.TapHole(0);
        // (5, 3) touches the freed (4, 3), and (6, 2) stands behind (5, 2), a green person next to
        // a free cell. (6, 3) has no such neighbour, and (7, 0) is two people away from the free
        // cell, so both stay hidden.
        Assert.Equal([0, 1, 0, 1],
            new[] { game.At(5, 3), game.At(6, 3), game.At(6, 2), game.At(7, 0) }.Select(person => person!.Obstacles.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spawner_releases_a_wave_whenever_its_four_cells_are_free_and_blocks_when_empty(bool glass)
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRR....BBBB##
            RRRR....BBBB##
            RRRR.r..BBBB@@
            RRRR....BBBB@@
            """, rows: "r").Spawner(6, 0, Direction.Left, "rb", glass));
        // The person at (5, 1) holds back the first wave. A glass spawner's front wave counts as
        // on the board already, hence 1 + 4.
        Assert.Equal(glass ? 5 : 1, game.OnBoard(Red));
        game.TapHole(0);
        // Index [^1] picks the spawner added last. Its text counts the waves still inside, so one
        // is left after the red wave steps out.
        Assert.Equal((Red, "1"), (game.At(4, 0)!.Color, game.Map.spawnerList[^1].spawnText!.Text));
        game.TapHole(0);
        Assert.Equal((0, 4), (game.OnBoard(Red), game.OnBoard(DarkBlue)));
        // With no waves left, the spawner still fills its own four cells and goes on blocking the
        // way.
        Assert.All(new Cell(6, 0).Square(2), cell => Assert.IsAssignableFrom<PeopleSpawner>(game.Map[cell]));
    }

    [Fact]
    public void Freed_cells_are_seen_by_hidden_people_first_and_then_by_the_last_spawner_made()
    {
        using var game = TestGame.Play(Board.Parse("""
            ................@@##
            ................@@##
            RRRRrr..GGGGYYYYBBBB
            RRRRrr..GGGGYYYYBBBB
            RRRRgg..GGGGYYYYBBBB
            RRRRgg..GGGGYYYYBBBB
            """, rows: "r").Hide(4, 1).Hide(4, 0).Spawner(4, 4, Direction.Down, "y").Spawner(6, 2, Direction.Left, "b"));
        // Both spawners face the four cells that the red people leave. The person at (4, 1) must
        // see (4, 2) free before a wave fills it, and the blue wave wins because its spawner was
        // added last.
        game.TapHole(0);
        Assert.Equal((0, DarkBlue), (game.At(4, 1)!.Obstacles.Count, game.At(4, 2)!.Color));
    }

    [Fact]
    public void A_wave_sent_while_it_is_still_sliding_out_leaves_no_ghost()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRR.....##
            RRRR.....##
            RRRR..r..@@
            RRRR.....@@
            """, rows: "r").Spawner(7, 0, Direction.Left, "r"));
        game.PressHole(0);
        // The first press frees the cells and brings out the wave; this tap sends those four off
        // at once, so 16 - 1 - 4 = 11 places remain.
        game.TapHole(0);
        Assert.Equal([[11]], game.FreePlaces);
        Assert.Empty(game.Map.GridData.OfType<People>());
        // The spawner must still own its four cells: a wave that leaves early may clear neither
        // those nor leave people behind in the grid.
        Assert.Equal(4, game.Map.GridData.OfType<PeopleSpawner>().Count(spawner => spawner == game.Map.spawnerList[^1]));
    }

    [Fact]
    public void A_counted_hole_takes_its_number_then_frees_its_cells()
    {
        using var game = TestGame.Play(Board.Parse("""
            BBBBRRRRrb##
            BBBBRRRRr.##
            BBBBRRRRr.@@
            BBBBRRRRr.@@
            """, rows: "r b").Counted(1, 3).Spare(Red));
        var counted = game.Map.holeList[1];
        game.PressHole(1);
        // The hole shuts as soon as its three are sent, before they land, so a quick second press
        // cannot send a fourth.
        Assert.False(counted.canEnter);
        game.Host.RunUntil(() => !game.Map.holeList.Contains(counted));
        // Hole 1 has gone, so its tap sends nobody and red stays at 16 - 3 = 13. The blue person
        // then reaches hole 0 across the cells that the red hole gave up.
        game.TapHoles(1, 0);
        Assert.Equal([[13], [15]], game.FreePlaces);
        Assert.DoesNotContain(counted, World.All<HoleInteractable>());
    }

    // The first count decides how many are sent; the second closes the hole while the rest are on their way.
    [Fact]
    public void A_hole_with_two_counts_lets_in_all_that_its_first_sends()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRRrrrr
            RRRRrrrr
            RRRRrrrr
            RRRRrrrr
            """, rows: "r").Counted(0, 16).Counted(0, 8));
        // All 16 must land to fill the only hole-out, so losing any after the eighth would leave
        // the level unwon.
        game.TapHole(0);
        Assert.Equal("won", game.Result);
    }

    [Fact]
    public void A_walker_whose_hole_has_closed_lands_where_it_stood()
    {
        var corridor = new string('.', 30);
        // The long corridor keeps the walker on its way while the UFO brings the other red person,
        // whose landing uses up the hole's count of one.
        using var game = TestGame.PlayWithBoosters(
            Board.Parse($"RRRR{corridor}r##\nRRRR{corridor}.##\nRRRR{corridor}.@@\nRRRR{corridor}r@@", rows: "r").Counted(0, 1).Spare(Red));
        var (walker, counted) = (game.At(34, 0)!, game.Map.holeList[0]);
        var stood = counted.Model.Position;
        game.PressHole(0);
        game.Click(game.Bar.ufoBooster.Button);
        game.PressBoard(new Vector3(34, 0, 3));
        game.Host.RunUntil(() => !World.All<HoleInteractable>().Contains(counted));
        // Proves that the walker still has cells to cross when the hole goes; without this the
        // test could pass on an ordinary landing.
        Assert.NotEmpty(walker.MovePaths);

        game.Host.RunUntil(() => game.FreePlaces is [[14]]);
        Assert.InRange(Vector3.Distance(walker.Transform.Position with { Y = 0 }, stood), 0, 0.5f);
        game.Host.RunUntilRest();
        Assert.True(game.Shows("14"));
    }

    [Fact]
    public void A_key_does_not_reopen_a_counted_hole_that_has_been_sent_all_it_takes()
    {
        var corridor = new string('.', 30);
        var level = Board.Parse(
            $"RRRRrBBBB{corridor}b##\nRRRR.BBBB{corridor}.##\nRRRR.BBBB{corridor}.@@\nRRRR.BBBB{corridor}.@@", "r b");
        // Setting canEnter lets the locked hole be pressed before its key turns. Its single walker
        // is then still in the corridor when the key opens the lock.
        level.Counted(1, 1).Key(0, opens: 1).Spare(DarkBlue).holes[1].canEnter = true;
        using var game = TestGame.Play(level);
        game.PressHole(1);
        game.PressHole(0);
        game.Host.RunFor(2);
        // The lock must come off, but canEnter must stay false because the count has already been
        // used up.
        Assert.Equal((false, false), (game.Map.holeList[1].LockHole.Object.Active, game.Map.holeList[1].canEnter));
    }

    [Fact]
    public void A_lock_with_two_keys_opens_by_the_one_whose_colour_lands()
    {
        // Nobody yellow lands to turn the first key; the red one turns the second.
        using var game = TestGame.Play(Board.Parse("""
            YYYYRRRRrBBBBb##
            YYYYRRRR.BBBB.##
            YYYYRRRR.BBBB.@@
            YYYYRRRR.BBBB.@@
            """, rows: "r b").Key(0, opens: 2).Key(1, opens: 2));
        game.TapHoles(2, 1);
        // Hole 2 is still locked at its tap, so the blue person stays; the red one leaves and
        // lands to turn the key.
        Assert.Equal((1, 0), (game.OnBoard(DarkBlue), game.OnBoard(Red)));
        game.Host.RunFor(1);
        game.TapHole(2);
        Assert.Equal(0, game.OnBoard(DarkBlue));
    }

    [Fact]
    public void A_key_opens_its_lock_a_second_after_a_landing_of_its_holes_colour_even_if_that_hole_has_gone()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRRrbBBBBgGGGG##
            RRRR..BBBB.GGGG##
            RRRR..BBBB.GGGG@@
            RRRR..BBBB.GGGG@@
            """, rows: "r b g").Counted(0, 1).Key(0, opens: 1).Spare(Red));
        var counted = game.Map.holeList[0];
        game.TapHoles(2, 1);
        // A green landing does not turn the key, which is on a red hole, so the blue hole stays
        // locked.
        Assert.Equal((0, 1), (game.OnBoard(Green), game.OnBoard(DarkBlue)));
        game.PressHole(0);
        game.Host.RunUntil(() => !game.Map.holeList.Contains(counted));
        // The two waits add up to the one second: a press at 0.9 is refused and a press at 1.0
        // works. OnBoard drops at the press itself, so no landing has to be awaited.
        game.Host.RunFor(0.9f);
        game.PressHole(1);
        Assert.Equal(1, game.OnBoard(DarkBlue));
        game.Host.RunFor(0.1f);
        game.PressHole(1);
        Assert.Equal(0, game.OnBoard(DarkBlue));
    }
}
