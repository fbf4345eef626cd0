using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>Searches for an order of hole-outs that makes a board as hard as its recipe asks.</summary>
public sealed class Dealer(Recipe recipe, Position start, Random random)
{
    private const int Swaps = 500;
    private const int QuickGames = 100;
    private const int FinalGames = 1500;
    private const double CarefulWins = 0.35;

    private readonly double tolerance = 0.015 + 0.1 * Math.Min(recipe.Wins, 1 - recipe.Wins);

    public GameColor[][]? Deal()
    {
        var order = InClearingOrder();
        var miss = double.MaxValue;
        for (var swap = 0; swap < Swaps; swap++)
        {
            GameColor[] tried = [.. order];
            var (a, b) = (random.Next(order.Length), random.Next(order.Length));
            (tried[a], tried[b]) = (tried[b], tried[a]);

            var triedMiss = Miss(tried, QuickGames);
            if (triedMiss > miss + 0.02 * random.NextDouble())
                continue;

            (order, miss) = (tried, triedMiss);
            if (miss <= tolerance && (miss = Miss(order, FinalGames)) <= tolerance)
                return Rows(order);
        }
        return null;
    }

    /// <summary>The order in which one game needs the hole-outs, which is about as easy as a level can be.</summary>
    private GameColor[] InClearingOrder()
    {
        var landed = new int[Layout.ColorCount];
        var people = start.Wander(random).SelectMany(move => Enumerable.Repeat(move.Color, move.People));
        return [.. people.Where(color => landed[(int)color]++ % Yard.HoleOutPlaces == 0)];
    }

    private GameColor[][] Rows(GameColor[] order) =>
        [.. order.Index().GroupBy(dealt => dealt.Index % recipe.RowCount, dealt => dealt.Item).Select(row => row.ToArray())];

    /// <summary>How far an order is from what is wanted.</summary>
    private double Miss(GameColor[] order, int games)
    {
        var rows = Rows(order);
        if (rows.Count(LevelRules.RepeatsAColor) is > 0 and var repeats)
            return 10 * repeats;

        var yard = new Yard(rows, recipe.Boxes);
        var careless = Player.Careless.Measure(start, yard, games);
        if (careless.Low == 0)
            return 1;

        // The gap between the paces counts against an order, since luck with the timing should not decide a level.
        var miss = Math.Abs(careless.Mean - recipe.Wins) + 0.2 * (careless.High - careless.Low);
        return recipe.OutwitsCareful
            ? miss + 0.3 * Math.Max(0, Player.Careful.Measure(start, yard, games / 3).High - CarefulWins)
            : miss;
    }
}
