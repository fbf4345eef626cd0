using Hopdown.Game.Datas;

namespace Hopdown.Tools.Levels;

/// <summary>One line of the plan: what a level is to be.</summary>
public sealed record Recipe(int Number, Sketch Sketch, int Colors, int Boxes, int Seed, Features Features)
{
    public required int RowCount { get; init; }

    /// <summary>The rows, when the plan spells them out.</summary>
    public GameColor[][]? Rows { get; init; }

    /// <summary>The share of games that random taps should win.</summary>
    public required double Wins { get; init; }

    /// <summary>The hardest levels must also defeat a player who looks one tap ahead.</summary>
    public bool OutwitsCareful => Wins <= 0.08;

    public string Booster => Number switch
    {
        5 => "Extra Slot",
        10 => "Rainbow Hole",
        15 => "Ufo",
        _ => "",
    };

    /// <summary>From 40 coins to 140 in steps of five, so that about five levels pay for a pack of boosters.</summary>
    public int Reward => 40 + 5 * (int)Math.Round(Math.Sqrt(Math.Max(Number - 4, 0)) + 9 * (1 - Wins));
}
