namespace Hopdown.Tools.Levels;

/// <summary>All that changes on a board in play.</summary>
public record struct BoardState
{
    public Blocks People;
    public Blocks Hidden;

    /// <summary>The waves that each spawner has released.</summary>
    public Counters Released;

    /// <summary>The blocks that taps have sent into each counted hole, which bounds the next tap.</summary>
    public Counters Sent;

    /// <summary>The blocks that each counted hole has counted, those that boosters took included. This closes it.</summary>
    public Counters Counted;

    /// <summary>One bit for each colour whose locks have opened.</summary>
    public int Unlocked;

    /// <summary>The people who have landed in any hole, or been lifted.</summary>
    public int Landed;

    /// <summary>The taps so far, counted only for as long as a barrier still flips.</summary>
    public int Taps;
}
