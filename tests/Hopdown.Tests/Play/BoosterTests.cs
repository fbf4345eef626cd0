/*
 * Uses the three boosters through the real buttons and pointer, and checks what they move, what
 * they cost and what they set free. Most tests draw a board as text, press a booster's button,
 * press a hole or a point on the board, and let the game run until it rests. They then read the
 * free places in the hole-outs, where a full one has sixteen, and the number of uses left. Timing
 * matters: some presses come on purpose before the last action has finished.
 */
namespace Hopdown.Tests.Play;

public sealed class BoosterTests
{
    /// <summary>
    /// The last line is row 0. Parsed anew on each read, so ice or cover added by one test cannot
    /// reach another.
    /// </summary>
    private static MapInfo Mixed => Board.Parse("""
        RRRRrb.gg.BBBBGGGG##
        RRRRgb.gg.BBBBGGGG##
        RRRR.b...gBBBBGGGG@@
        RRRR.bb...BBBBGGGG@@
        """, rows: "r b g");

    [Fact]
    public void The_extra_box_waits_for_the_boxes_to_settle_and_comes_and_is_paid_for_once()
    {
        using var game = TestGame.PlayWithBoosters(TestGame.Trap);
        game.PressHole(0);
        game.Host.RunUntil(() => game.Boxes[0] == (Red, 16));
        game.Press(game.Bar.extraSlotBooster.Button);
        // Enabling the buttons by hand lets the second press through to the booster itself, which
        // must not charge again while the box is still on its way.
        game.Bar.EnableAllButtons();
        game.Click(game.Bar.extraSlotBooster.Button);
        Assert.Equal((1, 1), (game.Boxes.Length, game.Data.ExtraSlotCount));

        game.Host.RunFor(0.6f);
        game.TapHole(1);
        game.Bar.EnableAllButtons();
        game.Click(game.Bar.extraSlotBooster.Button);
        game.Host.RunFor(1);
        // The blue people found room in the new box, and the press after that brought neither a
        // third box nor another charge.
        Assert.Equal([(Red, 16), (DarkBlue, 16)], game.Boxes);
        Assert.Equal(1, game.Data.ExtraSlotCount);
    }

    [Fact]
    public void The_rainbow_takes_every_colour_within_two_cells_frozen_or_hidden_and_one_arming_is_one_use()
    {
        using var game = TestGame.PlayWithBoosters(Mixed.Ice(5, 0, count: 99).Hide(4, 2));
        game.Click(game.Bar.rainbowHoleBooster.Button);
        // The two presses follow each other at once. The first uses up the arming, so the second
        // must not spend another rainbow.
        game.PressHole(0);
        game.TapHole(0);

        // Columns 4 and 5 lie within two cells of the hole and hold one red, four blue and one
        // green. The blue person at (6, 0) is too far away and stays, but the ice must let go of
        // it despite its count of 99.
        Assert.Equal([[15], [12], [15]], game.FreePlaces);
        Assert.Empty(game.At(6, 0)!.Obstacles);
        Assert.Equal((1, false), (game.Data.RainbowHoleCount, BoosterController.Instance.IsUseBooster));
        Assert.Equal(Vector3.One, game.Map.holeList[0].Model.LocalScale);
    }

    [Fact]
    public void The_rainbows_ring_runs_in_its_fixed_order()
    {
        using var game = TestGame.PlayWithBoosters(Mixed);
        var ring = BoosterController.Instance.rainbowHoleBooster.GetSurroundingTwoRowPositions(default);
        // Two cells around a hole of four by four make eight by eight, less the hole: 64 - 16 =
        // 48. The samples below fix the order as well as the cells.
        Assert.Equal(48, ring.Count);
        Assert.Equal(
            [new(-1, 4), new(-1, 5), new(0, -1), new(0, -2), new(-1, -2), new(-2, -2), new(4, 0), new(5, 0)],
            new[] { 0, 7, 14, 20, 26, 32, 40, 44 }.Select(index => ring[index]));
    }

    [Theory]
    [InlineData(4.7f, 0.3f, 2f, DarkBlue, 5)] // The left arm, over the neighbour's truncated cell.
    [InlineData(8f, 1.05f, 2.98f, Green, 4)] // The top of a head, over the floor beyond the board.
    [InlineData(9f, 0f, 0.6f, Green, 1)] // Neighbours by a corner are not connected.
    public void The_carrier_lifts_the_group_of_the_person_drawn_under_the_pointer(
        float x, float y, float z, GameColor color, int lifted)
    {
        using var game = TestGame.PlayWithBoosters(Mixed);
        var before = game.OnBoard(color);
        game.Click(game.Bar.ufoBooster.Button);
        // A hole is no target for the carrier: the press takes nobody and costs nothing, and the
        // booster stays armed for the next one.
        game.PressHole(0);
        Assert.Equal((2, 1), (game.Data.UfoCount, game.OnBoard(Red)));

        game.PressBoard(new Vector3(x, y, z));
        game.Host.RunUntilRest();
        // One use is spent and the whole connected group goes. For five blue people the hole-out
        // then shows 16 - 5 = 11.
        Assert.Equal((1, lifted), (game.Data.UfoCount, before - game.OnBoard(color)));
        Assert.True(game.Shows($"{16 - lifted}"));
    }

    [Theory]
    [InlineData("ice")]
    [InlineData("ice on the group")] // It melts at once, and lets go of the blue one too.
    [InlineData("hidden")]
    [InlineData("hidden in the group")]
    [InlineData("spawner")]
    [InlineData("counted hole")]
    [InlineData("key")]
    public void What_waits_for_people_to_go_is_set_free_when_the_carrier_takes_them(string feature)
    {
        var level = Board.Parse("""
            RRRR....BBBB##
            RRRR....BBBB##
            RRRRrr..BBBB@@
            RRRRrrb.BBBB@@
            """, rows: "r b");
        using var game = TestGame.PlayWithBoosters(feature switch
        {
            "ice" => level.Ice(6, 0, count: 4),
            "ice on the group" => level.Ice(5, 0, count: 99),
            "hidden" => level.Hide(6, 0),
            "hidden in the group" => level.Hide(5, 0),
            "spawner" => level.Spawner(4, 2, PeopleSpawner.Direction.Down, "b"),
            "counted hole" => level.Counted(0, 4).Spare(Red),
            _ => level.Key(0, opens: 1),
        });

        // Off the board, nothing else would uncover or thaw the people whom the carrier lifts.
        var held = new List<People>();
        // Notes anyone who leaves the board while still hidden or held by an obstacle.
        Observer.Instance.AddObserver(ObserverKey.ON_REMOVE_PEOPLE, data =>
        {
            if (data is People person && (!person.Model.Active || person.Obstacles.Count > 0))
                held.Add(person);
        });

        game.Take(new Step.Carrier(new Cell(4, 0)));
        game.TapHole(1);

        Assert.Empty(held);
        // The carrier takes the four reds, which leaves 12 places, and the tap takes the one blue,
        // which leaves 15. The spawner adds four blues to the gap, so there 16 - 5 = 11 are left.
        Assert.Equal([[12], [feature == "spawner" ? 11 : 15]], game.FreePlaces);

        // The counted hole has gone, and the spare one beyond the wall stays.
        GameColor[] left = feature == "counted hole" ? [DarkBlue, Red] : [Red, DarkBlue];
        Assert.Equal(left, game.Map.holeList.ConvertAll(hole => hole.Color));
    }

    [Fact]
    public void Two_flights_at_once_deliver_their_own_groups_to_the_back_of_a_row()
    {
        using var game = TestGame.PlayWithBoosters(TestGame.Trap);
        // The second carrier is sent without waiting for the first to land, so a target kept in
        // common would mix up the two groups.
        foreach (var x in new[] { 1, 5 })
        {
            game.Click(game.Bar.ufoBooster.Button);
            game.PressBoard(new Vector3(x, 0, 5));
        }
        game.Host.RunUntilRest();
        Assert.Equal(Green, Assert.Single(game.Map.HoleOutHolder.holeOutList[0].list).Color);
        Assert.Equal(16, World.All<People>().Count());
    }

    [Fact]
    public void A_person_lifted_out_of_a_glass_spawner_leaves_its_wave()
    {
        using var game = TestGame.PlayWithBoosters(Board.Parse("""
            RRRR....BBBB##
            RRRR....BBBB##
            RRRRr...BBBB@@
            RRRR....BBBB@@
            """, rows: "r b").Spawner(6, 0, PeopleSpawner.Direction.Left, "b", glass: true));
        game.Click(game.Bar.ufoBooster.Button);
        game.PressBoard(new Vector3(7, 0.4f, 0));
        game.Host.RunUntilRest();
        Assert.IsType<TransparentSpawner>(game.Map[new Cell(7, 0)]);

        // The tap takes the red person in front of the spawner and so lets the wave out. Of its
        // four people, three are left.
        game.TapHole(0);
        Assert.Equal(3, game.Map.GridData.OfType<People>().Count(person => person.IsAlive && person.Obstacles.Count == 0));
        // Counting again without conditions shows that the lifted person has left no entry in the
        // grid.
        Assert.Equal(3, game.Map.GridData.OfType<People>().Count());
    }

    [Fact]
    public void A_glass_spawner_whose_wave_was_all_lifted_out_sends_the_next_instead()
    {
        using var game = TestGame.PlayWithBoosters(Board.Parse("""
            GGGG....RRRRBBBB##
            GGGG....RRRRBBBB##
            GGGGr...RRRRBBBB@@
            GGGG....RRRRBBBB@@
            """, rows: "r b g").Spawner(6, 0, PeopleSpawner.Direction.Left, "bg", glass: true));
        // Lifts the four blues out of the spawner one by one, and then the red person who blocks
        // its mouth. Green must follow at once, so that the tap finds four: 16 - 4 = 12.
        foreach (var cell in new Cell(6, 0).Square(2).Append(new Cell(4, 1)))
            game.Take(new Step.Carrier(cell));
        game.TapHole(0);
        Assert.Equal([[15], [12], [12]], game.FreePlaces);
    }

    [Fact]
    public void One_booster_is_armed_at_a_time_and_a_second_press_disarms_it()
    {
        using var game = TestGame.PlayWithBoosters(Mixed);
        var (rainbow, carrier, boosters) = (game.Bar.rainbowHoleBooster.Button, game.Bar.ufoBooster.Button,
            BoosterController.Instance);
        // Arming the carrier disarms the rainbow, and pressing the carrier again leaves neither
        // armed. The colour of each button's face must agree, white meaning not armed.
        foreach (var (button, armed) in new[] { (rainbow, (true, false)), (carrier, (false, true)), (carrier, (false, false)) })
        {
            game.Click(button);
            Assert.Equal(armed, (boosters.rainbowHoleBooster.IsUsing, boosters.ufoBooster.IsUsing));
            Assert.Equal(armed, (rainbow.Face!.Color != Rgba.White, carrier.Face!.Color != Rgba.White));
        }
    }
}
