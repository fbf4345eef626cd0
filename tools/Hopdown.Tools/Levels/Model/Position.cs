namespace Hopdown.Tools.Levels;

/// <summary>
/// A board at rest, linked to the boards that follow from it. The hole-outs have no say in who walks, so the links are
/// worked out once and serve every order of hole-outs that a search tries.
/// </summary>
public sealed class Position
{
    private readonly Dictionary<BoardState, Position> known;

    private Position(Board board, BoardState state, Dictionary<BoardState, Position> known)
    {
        Board = board;
        State = state;
        this.known = known;
        known.Add(state, this);
    }

    public Board Board { get; }

    public BoardState State { get; }

    public bool IsCleared => State.People.IsEmpty;

    public Move[] Moves => field ??= [.. FindMoves()];

    public static Position StartOf(Layout layout)
    {
        var board = new Board(layout);
        return new Position(board, board.Start, []);
    }

    public Move? Tap(int hole) => Array.Find(Moves, move => move.Hole == hole);

    /// <summary>This position and every one that some order of taps leads to.</summary>
    public IEnumerable<Position> Reachable()
    {
        HashSet<Position> seen = [this];
        var waiting = new Stack<Position>(seen);
        while (waiting.TryPop(out var position))
        {
            yield return position;
            foreach (var move in position.Moves.Where(move => seen.Add(move.Next)))
                waiting.Push(move.Next);
        }
    }

    /// <summary>Taps at random until nobody can move, as if the boxes never filled.</summary>
    public IEnumerable<Move> Wander(Random random)
    {
        for (var moves = Moves; moves.Length > 0;)
        {
            var move = random.Pick(moves);
            yield return move;
            moves = move.Next.Moves;
        }
    }

    public bool IsDeadEnd() => !IsCleared && Moves.Length == 0;

    private IEnumerable<Move> FindMoves()
    {
        for (var hole = 0; hole < Board.Layout.Holes.Length; hole++)
        {
            var movers = Board.Movers(State, hole);
            if (movers.IsEmpty)
                continue;

            var state = Board.Send(State, hole, movers);
            var next = known.GetValueOrDefault(state) ?? new Position(Board, state, known);
            yield return new Move(hole, Board.Layout.Holes[hole].Color, movers.Count * Blocks.PeoplePerBlock, next);
        }
    }
}
