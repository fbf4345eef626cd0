/*
 * Plays random moves on random boards and checks that people are conserved: everyone in the level
 * is on the grid, in a box, on the pile, still inside a spawner or delivered. CheckGrid runs after
 * every host step and compares the grid with the lists by colour. CheckHeadCount needs the game at
 * rest, because walkers are in none of the counted places. Board and moves come from one Random,
 * so a seed names a whole game and any extra draw changes all that follows it.
 */
namespace Hopdown.Tests.Play;

/// <summary>Hasty random play, with boosters and continues, on random boards that mix every feature.</summary>
public sealed class RandomPlayTests
{
    private const int Side = 16;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Endurance.Rounds(40, 1500))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Nobody_is_ever_lost_doubled_or_left_behind_in_the_grid(int seed)
    {
        var random = new Random(seed);
        var level = RandomLevel(random);
        using var game = TestGame.Play(
            level, 16, TestGame.Quiet, ("ExtraSlotCount", 2), ("RainbowHoleCount", 4), ("UfoCount", 6), ("Coin", 90_000));
        game.Host.FramesPerSecond = new[] { 10, 30, 60, 144 }[seed % 4];
        // Attached before the first move, so that a fault shows at the step that causes it.
        game.Host.Stepped += () => CheckGrid(game);

        for (var move = 0; move < 80 && !game.Level.IsWon; move++)
        {
            MakeMove(game, random);
            // About one wait in four is zero, so that moves also pile up within a single frame.
            game.Host.RunFor(random.Next(4) == 0 ? 0 : random.NextSingle() * 0.8f);
            // Heads are counted after every sixteenth move, at moves 15, 31, 47, 63 and 79.
            if (move % 16 < 15)
                continue;
            game.Host.RunUntilRest();
            CheckHeadCount(game, level);
        }
    }

    private static void MakeMove(TestGame game, Random random)
    {
        // Popups come first, then a UFO waiting for its target; boosters and holes are pressed
        // only when none of these is pending.
        if (game.Ui.losePopup.IsShown)
            game.Press(game.Ui.losePopup.continueBtn);
        else if (game.Ui.buyBoosterPopup.IsShown)
            game.Press(game.Ui.buyBoosterPopup.buyBtn);
        else if (BoosterController.Instance.ufoBooster.IsUsing)
            game.PressBoard(new Vector3(random.Next(Side), 0.3f, random.Next(Side)));
        else if (random.Next(7) == 0)
            game.Press(new[]
            {
                game.Bar.extraSlotBooster,
                game.Bar.rainbowHoleBooster,
                game.Bar.ufoBooster,
            }[random.Next(3)].Button);
        else
            game.PressHole(random.Next(game.Level.LevelData.holes.Count));
    }

    private static void CheckGrid(TestGame game)
    {
        var listed = 0;
        foreach (var color in Enum.GetValues<GameColor>())
        {
            listed += game.OnBoard(color);
            Assert.True(game.Map.GetPeople(color)
                .TrueForAll(person => person.Color == color && game.Map[person.Position] == person));
        }
        // Each listed person was found at its own cell above, so equal totals mean that the grid
        // holds nobody who is missing from the lists.
        Assert.Equal(listed, game.Map.GridData.OfType<People>().Count());
        Assert.DoesNotContain(game.Map.GridData.OfType<Entity>(), entity => !entity.IsAlive);
    }

    private static void CheckHeadCount(TestGame game, MapInfo level)
    {
        var seen = game.Map.GridData.OfType<People>()
            .Concat(game.Level.BoxHolder.BoxList.SelectMany(box => box.PeopleList))
            .Concat(game.Level.OverflowPile)
            .ToList();
        // A person in the world but in none of the three places would be lost; the next line
        // catches one held in two places.
        Assert.Equal(World.All<People>().Count(), seen.Count);
        Assert.Equal(seen.Count, seen.Distinct().Count());

        var holeOuts = game.Map.HoleOutHolder.holeOutList.SelectMany(row => row.list).ToList();
        // The label never goes below 1, even on a hole-out whose places are all taken.
        Assert.All(holeOuts, holeOut => Assert.Equal($"{Math.Max(1, holeOut.Slot)}", holeOut.slotText.Text));
        foreach (var color in Enum.GetValues<GameColor>())
        {
            // A glass spawner's front wave is on the board already.
            var unborn = 4 * game.Map.spawnerList.Sum(
                spawner => spawner.SpawnColors.Skip(spawner is TransparentSpawner ? 1 : 0).Count(c => c == color));
            // A hole-out that has left is no longer in the list and so counts as 16 delivered.
            // With two of a colour, one gone and one with 13 places free, this gives 32 - 13 = 19.
            var delivered = (16 * level.holeOuts.Sum(row => row.Count(info => info.color == color))) - holeOuts.Where(
                h => h.Color == color).Sum(h => h.Slot);
            Assert.Equal(PeopleIn(level, color), seen.Count(person => person.Color == color) + unborn + delivered);
        }
        Assert.True(game.Data is { Coin: >= 0, ExtraSlotCount: >= 0, RainbowHoleCount: >= 0, UfoCount: >= 0 });
        Assert.Equal(game.Map.holeList.Count, World.All<HoleInteractable>().Count());
    }

    /// <summary>
    /// Counts each spawner wave as four people, including the front wave of a glass spawner, which
    /// is not listed among the level's people.
    /// </summary>
    private static int PeopleIn(MapInfo level, GameColor color) =>
        level.people.Count(person =>
            person.color == color) + (4 * level.spawners.Sum(spawner => spawner.spawnColors.Count(c => c == color)));

    private static MapInfo RandomLevel(Random random)
    {
        // The key is on a dark blue hole: without dark blue people it never turns, and the level is refused.
        var level = DrawLevel(random);
        while (PeopleIn(level, GameColor.DarkBlue) == 0)
            level = DrawLevel(random);
        return level;
    }

    private static MapInfo DrawLevel(Random random)
    {
        // The order matters: a letter's index is used below as its GameColor value.
        const string letters = "bgco";
        var level = new MapInfo { mapWidth = Side, mapHeight = Side, boxCount = random.Next(1, 4), holeOuts = [[], [], []] };
        Cell[] holes = [new(0, 0), new(12, 0), new(0, 12), new(12, 12), new(6, 6), new(6, 0)];
        level.holes = [.. holes.Select((cell, i) => new HoleInfo { position = cell.Point, color = (GameColor)(i % 4) })];
        // Holes 0 and 4 share colour 0, so the key is on that colour whichever is drawn; it opens
        // hole 2 or hole 5, and hole 5 is counted as well.
        level.Counted(4, random.Next(1, 20)).Counted(5, random.Next(1, 20))
            .Key(random.Next(2) * 4, opens: random.Next(2) == 0 ? 2 : 5);

        var stock = new Cell(14, 4);
        // Even columns and rows give 64 two-by-two blocks; the six holes cover 24 and the stock
        // spawner one, which leaves 39.
        var blocks = default(Cell).Square(Side).Where(cell => cell.X % 2 + (cell.Y % 2) == 0)
            .Except(holes.SelectMany(hole => hole.Square(4))).Except([stock]);
        foreach (var (x, y) in blocks)
        {
            // Of 24 draws, 0 is an obstacle, 1 a gate, 2 to 4 a spawner, 5 to 9 an empty block and
            // 10 to 23 people. Draws 10 to 12 are hidden and 12 to 14 frozen, so 12 is both.
            var kind = random.Next(24);
            if (kind == 0)
                level.obstacles.Add(new EntityInfo { position = new Vec3(x, 0, y) });
            else if (kind == 1)
                level.Gate(x, y, random.Next(2) == 0, random.Next(9));
            else if (kind < 5)
                level.Spawner(
                    x, y, (PeopleSpawner.Direction)random.Next(4), random.GetString(letters, random.Next(4)), glass: kind > 2);
            else if (kind >= 10)
                AddBlock(x, y, hidden: kind < 13, frozen: kind is 12 or 13 or 14);
        }

        // People come in fours, and a spawner of its own brings those whom the last hole-out of each colour lacks.
        var lacking = letters.Select(
            (letter, color) => new string(letter, (16 - (PeopleIn(level, (GameColor)color) % 16)) % 16 / 4));
        // With 20 people of a colour, (16 - 4) % 16 / 4 gives three waves; with 32 it gives none.
        // The lazy query is read here, before the new spawner is added and could change the
        // counts.
        level.Spawner(stock.X, stock.Y, PeopleSpawner.Direction.Left, string.Concat(lacking));
        // Evaluated in the loop below, when the stock spawner is already counted and each total is
        // a multiple of 16: 32 people give (32 + 15) / 16 = 2 hole-outs.
        var exits = Enum.GetValues<GameColor>().SelectMany(color => Enumerable.Repeat(color, (PeopleIn(level, color) + 15) / 16));
        foreach (var color in exits.OrderBy(_ => random.Next()))
            level.holeOuts[random.Next(3)].Add(new HoleOutInfo { color = color });
        return level;

        void AddBlock(int x, int y, bool hidden, bool frozen)
        {
            var color = (GameColor)random.Next(4);
            // One colour for all four cells keeps each total a multiple of four, which the whole
            // waves of the stock spawner rely on.
            foreach (var cell in new Cell(x, y).Square(2))
            {
                level.people.Add(new PeopleInfo { position = cell.Point, color = color });
                if (hidden)
                    level.Hide(cell.X, cell.Y);
            }
            if (frozen)
                level.Ice(x, y, random.Next(40));
        }
    }
}
