namespace Hopdown.Game.GamePlay;

/// <summary>The record of a counted hole.</summary>
public sealed class HoleCount : IChecked
{
    /// <summary>The landings that the hole still wants.</summary>
    public int holeCount;

    /// <summary>The colour of the number shown.</summary>
    public GameColor color;

    void IChecked.Check()
    {
        ContentJson.RequireRange(holeCount, 1, int.MaxValue, nameof(holeCount));
        ContentJson.RequireMember(color, nameof(color));
    }
}
