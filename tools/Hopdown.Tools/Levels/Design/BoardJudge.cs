namespace Hopdown.Tools.Levels;

/// <summary>Decides whether a board is worth dealing hole-outs for.</summary>
public static class BoardJudge
{
    private const int TrialGames = 6;
    private const int MostTaps = 35;
    private const double FewestChoices = 1.8;

    /// <summary>A board with more positions than this takes too long to prove free of dead ends.</summary>
    private const int MostPositions = 40_000;

    /// <summary>In a few trial games it is cleared in good time, offers choices, and every feature makes a difference.</summary>
    public static bool PlaysWell(Layout layout, Random random)
    {
        var start = Position.StartOf(layout);
        List<Move> played = [];
        for (var trial = 0; trial < TrialGames; trial++)
        {
            var game = start.Wander(random).ToList();
            if (game is not [.., { Next.IsCleared: true }] || game.Count > MostTaps || !FeaturesMatter(layout, game))
                return false;
            played.AddRange(game);
        }
        return played.Average(move => move.Next.Moves.Length) >= FewestChoices;
    }

    public static bool HasNoDeadEnd(Position start) =>
        start.Reachable().Index().All(found => found.Index < MostPositions && !found.Item.IsDeadEnd());

    private static bool FeaturesMatter(Layout layout, List<Move> game) =>
        FeaturePlacer.Simplifications(layout).All(simpler => !PlaysAlike(layout, simpler, game));

    /// <summary>Whether the same holes would move the same numbers of people at every turn of a game.</summary>
    private static bool PlaysAlike(Layout one, Layout other, List<Move> game)
    {
        var (here, there) = (Position.StartOf(one), Position.StartOf(other));
        foreach (var move in game)
        {
            if (!here.Moves.Select(m => (m.Hole, m.People)).SequenceEqual(there.Moves.Select(m => (m.Hole, m.People))))
                return false;
            (here, there) = (here.Tap(move.Hole)!.Next, there.Tap(move.Hole)!.Next);
        }
        return true;
    }
}
