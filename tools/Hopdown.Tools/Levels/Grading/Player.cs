namespace Hopdown.Tools.Levels;

/// <summary>A way of choosing taps. How often it wins is our measure of difficulty.</summary>
public sealed class Player(Func<Move[], Yard, Pace, Random, Move> choose)
{
    /// <summary>Taps any hole that would move somebody.</summary>
    public static Player Careless { get; } = new((moves, _, _, random) => random.Pick(moves));

    /// <summary>Looks one tap ahead for the fewest boxes in use, then the fewest people in them.</summary>
    public static Player Careful { get; } = new((moves, yard, pace, random) =>
        moves.MinBy(move => (yard.After(move, pace)?.Strain ?? int.MaxValue) + random.NextDouble())!);

    /// <summary>The same games are played on every call, so equal levels get equal shares.</summary>
    public WinShare Measure(Position start, Yard yard, int games) =>
        new(Share(start, yard, Pace.Together, games), Share(start, yard, Pace.Straggling, games));

    private double Share(Position start, Yard yard, Pace pace, int games)
    {
        var random = new Random(games);
        return Enumerable.Range(0, games).Count(_ => Wins(start, yard, pace, random)) / (double)games;
    }

    private bool Wins(Position position, Yard yard, Pace pace, Random random)
    {
        while (position.Moves.Length > 0)
        {
            var move = choose(position.Moves, yard, pace, random);
            if (yard.After(move, pace) is not { } next)
                return false;
            (position, yard) = (move.Next, next);
        }
        return position.IsCleared;
    }
}
